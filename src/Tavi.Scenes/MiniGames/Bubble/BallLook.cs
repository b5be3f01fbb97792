using Tavi.Gameplay.MiniGames.Bubble;

namespace Tavi.Scenes.MiniGames.Bubble;

/// <summary>The balls' pictures and tints.</summary>
internal static class BallLook
{
    public static BallPictures Pictures { get; } = new(
        Named("blue"), Named("green"), Named("red"), Named("orange"), Named("purple"),
        Named("rainbow"), Named("bomb"), Named("metal"), Named("water"), Named("fire"));

    /// <summary>The five colours, and then fire.</summary>
    public static IReadOnlyList<Colour> Tints { get; } =
        [Colour.Hex(0x4FA8F5), Palette.Leaf, Colour.Hex(0xF9605C), Colour.Hex(0xFFB52E), Colour.Hex(0xA878EE), Colour.Hex(0xFF7A3B)];

    /// <summary>A ball at its size on the board.</summary>
    public static SceneObject Of(int value) => new SceneObject("Ball").Scaled(BoardLayout.BallScale).With(new Sprite(Pictures[value]));

    private static Picture Named(string name) => Art.Get($"bubbles/{name}");
}
