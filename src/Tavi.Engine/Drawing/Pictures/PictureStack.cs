using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tavi.Engine;

/// <summary>
/// Opaque pictures that are drawn one over another with the same origin, as one picture: a turned or squashed picture
/// costs the processor the same to draw whatever it holds, so a stack of them costs as one.
/// </summary>
internal sealed class PictureStack(StackedPicture[] members) : Picture
{
    public StackedPicture[] Members { get; } = members;

    public long LastPass { get; set; }

    public override Box Bounds { get; } = Around(members);

    public bool Holds(List<StackedPicture> others) => CollectionsMarshal.AsSpan(others).SequenceEqual(Members);

    internal override void Paint(SKCanvas canvas)
    {
        using var tinting = new SKPaint();
        foreach (var member in Members)
        {
            var saved = canvas.Save();
            tinting.ColorFilter = Tint.Filter(member.Tint);
            if (tinting.ColorFilter is not null)
            {
                canvas.SaveLayer(tinting);
            }

            member.Picture.Paint(canvas);
            canvas.RestoreToCount(saved);
            tinting.ColorFilter?.Dispose();
        }
    }

    private static Box Around(StackedPicture[] members)
    {
        var around = members[0].Picture.Bounds;
        foreach (var member in members)
        {
            around = new Box(Vector2.Min(around.Min, member.Picture.Bounds.Min), Vector2.Max(around.Max, member.Picture.Bounds.Max));
        }

        return around;
    }
}
