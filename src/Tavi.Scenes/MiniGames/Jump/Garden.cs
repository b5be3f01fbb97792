using Tavi.Gameplay.MiniGames.Jump;

namespace Tavi.Scenes.MiniGames.Jump;

/// <summary>Where the climb begins: the lawn, and the first run's lesson.</summary>
internal static class Garden
{
    public const float GroundTop = -4.6f;

    /// <summary>They lead round the notes, up to the first chunk.</summary>
    private static readonly Vector2[] Steps =
    [
        new(-1.5f, -2.8f), new(1.5f, -2.8f), new(-2.1f, -1), new(2.1f, -1), new(-1.9f, 0.9f), new(1.9f, 0.9f),
        new(-1.1f, 4.3f), new(0, 4.3f), new(1.1f, 4.3f), new(-2, 6), new(2, 6), new(-1, 7.5f), new(1, 7.5f),
        new(-2, 10.7f), new(0, 10.7f), new(2, 10.7f), new(-1, 12.2f), new(1, 12.2f), new(-2, 13.7f), new(0, 13.7f), new(2, 13.7f),
    ];

    /// <summary>The hero lands only near the middle of a platform, so the lawn is a row of them.</summary>
    public static SceneObject Build() => Ui.Picture("jump-sky/garden").At(0, GroundTop).With(
        Enumerable.Range(-6, 13).Select(i => Platforms.Pad(Touchable.Platform).At(i * Platforms.PadWidth, -Platforms.Top)));

    public static SceneObject Tutorial() => new SceneObject("Tutorijal").Off()
        .With(Key(-1), Key(1), Note(Word.JumpHelp, 2.25f), Note(Word.JumpMonsters, 8.9f))
        .With(Steps.Select(step => Platforms.Ordinary().At(step)));

    private static SceneObject Note(Word text, float y) => Instructions.Note(text).At(0, y).With(new VisibilityWatch(5, 3), new Platt(), new XMLJump());

    private static SceneObject Key(int side) =>
        Ui.Picture("jump-hero/key").At(0.75f * side, 0.75f).Scaled(-side, 1).Bobbing(0.06f * side, 1);
}
