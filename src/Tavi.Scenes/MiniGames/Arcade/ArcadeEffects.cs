namespace Tavi.Scenes.MiniGames;

/// <summary>Effects that several arcade games show.</summary>
internal static class ArcadeEffects
{
    /// <summary>Switched off. When it is switched on, a figure is knocked spinning off the screen in a burst of stars.</summary>
    public static SceneObject Crash(string figure)
    {
        var picture = new SceneObject("Figure").With(new Sprite(figure) { Offset = -Art.Get(figure).Bounds.Centre });
        var ring = Ui.Picture("fx/ring");
        var tumble = new Clip("Tumble", 1.3f)
            .X(picture, (0, 0), (1.3f, -0.8f, Ease.Linear))
            .Y(picture, (0, 0), (0.4f, 1.8f, Ease.Out), (1.3f, -11, Ease.In))
            .Rotation(picture, (0, 0), (1.3f, 800, Ease.Linear))
            .Scale(ring, (0, 0.5f), (0.35f, 4, Ease.Out))
            .Opacity(ring, (0, 1), (0.35f, 0));
        return new SceneObject("Crash").Off().Entering(tumble).With(
            ring,
            new Particles("fx/puff") { Burst = 8, Life = (0.3f, 0.6f), Size = (1.2f, 2), Growth = 0.4f },
            new Particles("kit/star") { Burst = 7, Speed = (2, 4), Size = (0.4f, 0.8f), Gravity = 5, Spin = 400 },
            picture);
    }
}
