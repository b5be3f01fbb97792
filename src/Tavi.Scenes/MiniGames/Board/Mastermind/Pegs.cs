namespace Tavi.Scenes.MiniGames.Mastermind;

/// <summary>The pictures of the six pegs and of the key pegs.</summary>
internal static class Pegs
{
    public const float Radius = 0.72f;

    public static IReadOnlyList<string> Names { get; } = ["red", "yellow", "green", "blue", "purple", "pink"];

    public static SceneObject Picture(int colour) => Ui.Picture($"mastermind/{Names[colour]}");

    public static SceneObject Key(bool black) => Ui.Picture(black ? "mastermind/black-key" : "mastermind/white-key");

    public static Template Playable(int colour) => new(() => Picture(colour).Named("Peg").With(Collider.Circle(Radius)).Popping());

    /// <summary>Pegs side by side about the origin, at their size on the board.</summary>
    public static SceneObject Line(params int[] colours) => new SceneObject("Pegs")
        .With(colours.Select((colour, slot) => Picture(colour).At(1.6f * (slot - (colours.Length - 1) / 2f), 0)));
}
