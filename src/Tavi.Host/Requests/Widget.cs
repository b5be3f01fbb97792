/*
 * Draws the needs as they would stand by now, from the values the game stored and the time since
 * it stored them. Refresh turns that time into points and draws only when their number changes.
 * Picture applies the points to each need, then builds the face and the gauges from the results.
 */
using Tavi.Kit.Pet;

namespace Tavi.Host;

/// <summary>The pet's face and its four needs, in a small window of their own while the game is minimised.</summary>
internal sealed class Widget(IDesktop desktop)
{
    private const int Full = 100;
    private const int Low = 25;
    private const int Middling = 55;
    /// <summary>
    /// One point for each 20 seconds away, so a full need is empty after 2000 seconds.
    /// </summary>
    private const int SecondsPerPoint = 20;
    private const float PixelsPerUnit = 64;
    private const float GaugeSide = 0.66f;
    private const string SleepKey = "EnergijaSpavacaSoba";

    private static readonly Vector2 Size = new(5, 1.7f);

    private static readonly (string Key, string Picture)[] Needs =
    [
        ("EnergijaSobaIgra", "hud/ball"),
        ("EnergijaKuhinja", "hud/apple"),
        ("EnergijaKupatilo", "hud/drop"),
        (SleepKey, "hud/moon"),
    ];

    /// <summary>The time away, in points, that the picture on show was drawn for.</summary>
    private int? drawnFor;

    public bool IsWanted { get; set; }

    private static bool IsAsleep => Settings.GetString("OstavljenDaSpava") == "da";

    public void Refresh(bool minimised)
    {
        // Null means no widget. Coming back to the game resets drawnFor to null, so the next time
        // it is minimised a new picture is drawn.
        int? points = IsWanted && minimised ? PointsAway() : null;
        if (points != drawnFor)
        {
            drawnFor = points;
            desktop.ShowWidget(points is { } lost ? Picture(lost).ToPng(Size, PixelsPerUnit) : null);
        }
    }

    /// <summary>The game stands still in the background, so the needs are carried on from when it stored them.</summary>
    private static int PointsAway() => (int)Math.Clamp(Settings.TimeSince("StaroVremeIzlaz").TotalSeconds / SecondsPerPoint, 0, Full);

    private static SceneObject Picture(int points)
    {
        // Sleep rises while the pet is asleep, and the other needs fall. After ten minutes, or 30
        // points, a stored 40 becomes 10, but sleep becomes 70. A need that was never stored
        // counts as full.
        var values = Array.ConvertAll(Needs, need =>
            Math.Clamp(
                Math.Clamp(Settings.GetInt(need.Key, Full), 0, Full) + (need.Key == SleepKey && IsAsleep ? points : -points), 0, Full));
        return Ui.Patch(Size.X, Size.Y, Palette.Ink, radius: 0)
            .With(Ui.Patch(Size.X - 0.1f, Size.Y - 0.1f, Palette.Paper), Face(values.Min() < Low).At(-1.65f, 0))
            .With(Needs.Select((need, index) => Gauge(need.Picture, values[index]).At(-0.42f + 0.78f * index, 0)));
    }

    private static SceneObject Face(bool sad)
    {
        // Sleep comes before sadness, so a sleeping pet never looks sad, however low its needs.
        var pet = new PetRig { Expression = IsAsleep ? Expression.Asleep : sad ? Expression.Sad : Expression.Content };
        return Vignette.Lawn(new Vector2(1.4f), pet.Root.At(0, -1.05f).Scaled(0.4f));
    }

    private static SceneObject Gauge(string picture, int value)
    {
        const float height = 1.2f;
        // The limits belong to the upper colour: 24 is coral, 25 is already sun, and 55 is leaf.
        var colour = value < Low ? Palette.Coral : value < Middling ? Palette.Sun : Palette.Leaf;
        // The patch keeps its full height and slides down behind the mask. At 25 it sits 0.9
        // lower, which leaves the bottom 0.3 of 1.2 in view.
        return Ui.Card(GaugeSide, height + 0.06f, Palette.Cream).With(
            new SceneObject("Level").With(
                new Mask(GaugeSide - 0.06f, height, 0.19f),
                Ui.Patch(GaugeSide, height, colour, radius: 0).At(0, height * (value - Full) / Full)),
            Vignette.Fitted(Art.Get(picture), 0.46f));
    }
}
