using Tavi.Gameplay.Menus;

namespace Tavi.Scenes.Menus;

/// <summary>Shows how much more of a list there is, above and below. A list that fits shows no bar.</summary>
internal sealed class ScrollThumb(TapList list, Plate thumb, float trackLength) : Component
{
    protected override void OnLateFrame()
    {
        var scrolls = list.desno_kraj > 0;
        var length = trackLength * MenuPage.WindowHeight / (MenuPage.WindowHeight + list.desno_kraj);
        var travelled = scrolls ? list.objekat_koji_se_pomera.LocalY / list.desno_kraj : 0;
        Object.Opacity = scrolls ? 1 : 0;
        thumb.Size = thumb.Size with { Y = length };
        thumb.Offset = new Vector2(0, Maths.Lerp(1, -1, travelled) * (trackLength - length) / 2);
    }
}
