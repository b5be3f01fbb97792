using Tavi.Gameplay.DressUp;
using Tavi.Scenes.Home;

namespace Tavi.Scenes.DressUp;

/// <summary>Eases the raised rooms up or down a little, so that what is being chosen is hidden by neither the menu nor the HUD.</summary>
internal sealed class RoomsGlance(Dress_Up_Glavna menu) : Component
{
    private const float Easing = 0.12f;
    private const float AtTheWall = 0.9f;
    private const float AtTheFloor = 2.45f;

    protected override void OnLateFrame()
    {
        if (menu.Sobe_Sve.IsPlaying)
        {
            return;
        }

        var height = Shows(Slots.WallDecoration) ? AtTheWall
            : Shows(Slots.Floor) || Shows(Slots.Carpet) || Shows(Slots.Legs) ? AtTheFloor
            : HomeRooms.Lift;
        var rooms = menu.Sobe_Sve.Object;
        rooms.LocalY = Maths.Lerp(rooms.LocalY, height, Easing);
    }

    private bool Shows(Slot slot) => slot.Has(menu.indeks_aktivne_kategorije);
}
