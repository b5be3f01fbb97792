using Tavi.Gameplay.Home;

namespace Tavi.Gameplay.Tutorial;

/// <summary>The tutorial's HUD: rooms and screens with no sounds, back key or launch logic.</summary>
public sealed class TopInterfejs_Tutorial : RoomHud
{
    protected override void OnStart() => OpenWithBoard(indeks_aktivne_sobe);

    protected override void OnFrame()
    {
        if (Input.Pressed && Input.Hit == dugme_customize_room)
        {
            reclipRecStart?.SetActive(false);
        }

        base.OnFrame();
    }
}
