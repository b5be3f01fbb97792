using Tavi.Gameplay.Home;

namespace Tavi.Gameplay.Menus;

/// <summary>A dialog about coins, with a close button and one more.</summary>
public abstract class CoinDialog : TapPanel
{
    public required SceneObject dugme_close;

    /// <summary>The second button, whatever it does.</summary>
    public required SceneObject dugme_Go_to_shop;

    public required TopInterfejs TopInterfejs;

    public virtual void Close() => Object.SetActive(false);

    /// <summary>What the second button does.</summary>
    protected abstract void Accept();

    protected override Action? ActionOf(SceneObject button) => button == dugme_close ? Close : button == dugme_Go_to_shop ? Accept : null;

    protected override void OnEnable() => TopInterfejs.Deaktiviraj_Speech_I_Think_Bubbles();
}
