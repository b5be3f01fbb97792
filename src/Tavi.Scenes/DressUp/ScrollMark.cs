using Tavi.Gameplay.DressUp;

namespace Tavi.Scenes.DressUp;

/// <summary>A little bar that shows how much more of the strip there is, and on which side.</summary>
internal sealed class ScrollMark(SnappingRow strip, Plate thumb, float trackWidth) : Component
{
    protected override void OnLateFrame()
    {
        var onScreen = Stage.Camera.Width;
        var whole = onScreen - strip.levo_kraj;
        var width = trackWidth * onScreen / whole;
        var travelled = strip.levo_kraj < 0 ? strip.objekat_koji_se_pomera.LocalX / strip.levo_kraj : 0;
        Object.Opacity = strip.levo_kraj < 0 ? 1 : 0;
        thumb.Size = thumb.Size with { X = width };
        thumb.Offset = new Vector2(Maths.Lerp(-1, 1, travelled) * (trackWidth - width) / 2, 0);
    }
}
