namespace Tavi.Tests.Tutorial;

/// <summary>Where a pointing hand is drawn, turned and mirrored as it is shown. Its first child is the picture.</summary>
internal static class HandPicture
{
    /// <summary>About two pixels of the screen, between the points of a text's box that are looked at.</summary>
    private const float Step = 0.02f;

    private const int PortraitWidth = 200;

    /// <summary>The drawing points up, with the finger on its origin's vertical and the tip at its top.</summary>
    public static Vector2 Fingertip(SceneObject hand)
    {
        var picture = hand[0].Find<Sprite>()!;
        return Vector2.Transform(new Vector2(0, picture.LocalBounds.Max.Y), picture.Object.ToWorld);
    }

    /// <summary>The texts on screen, other than the hand's own, in whose box some point shows the drawing.</summary>
    public static List<string> WordsUnder(GameRig rig, SceneObject hand)
    {
        var picture = hand[0].Find<Sprite>()!;
        var area = picture.LocalBounds;
        var scale = PortraitWidth / area.Size.X;
        using var portrait = Portrait.Of(new SceneObject("Portrait").With(new Sprite(picture.Picture)), area, PortraitWidth);
        bool Shows(Vector2 point)
        {
            var local = picture.Object.ToLocal(point);
            var (column, row) = ((int)((local.X - area.Min.X) * scale), (int)((area.Max.Y - local.Y) * scale));
            return column >= 0 && row >= 0 && column < portrait.Width && row < portrait.Height && portrait.GetPixel(column, row).Alpha > 0;
        }

        return [.. rig.Labels().Where(label => !label.Object.IsWithin(hand) && Points(label.Bounds).Any(Shows)).Select(label => label.Text)];
    }

    private static IEnumerable<Vector2> Points(Box box)
    {
        for (var x = box.Min.X; x <= box.Max.X; x += Step)
        {
            for (var y = box.Min.Y; y <= box.Max.Y; y += Step)
            {
                yield return new Vector2(x, y);
            }
        }
    }
}
