/*
 * Closes from either of its two buttons, while any other gets no action, and has TopInterfejs put
 * away the speech and think bubbles whenever it is enabled.
 */
using Tavi.Gameplay.Home;

namespace Tavi.Gameplay.Menus;

/// <summary>Asks the player to turn the sound up.</summary>
public sealed class Pump_up_volume_dijalog : TapPanel
{
    public static Pump_up_volume_dijalog Instance = null!;

    public required SceneObject dugme_close, dugme_OK;
    public required TopInterfejs TopInterfejs;

    public void Close() => Object.SetActive(false);

    protected override Action? ActionOf(SceneObject button) => button == dugme_close || button == dugme_OK ? Close : null;

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable() => TopInterfejs.Deaktiviraj_Speech_I_Think_Bubbles();
}
