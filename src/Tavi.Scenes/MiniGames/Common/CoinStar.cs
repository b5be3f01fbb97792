namespace Tavi.Scenes.MiniGames;

/// <summary>The spinning coin that flies to the HUD with a trail of sparkles.</summary>
public static class CoinStar
{
    /// <param name="cameraHeight">The coin keeps its size and speed on screen whatever the camera shows.</param>
    public static Template Template(float cameraHeight = Camera.StandardHeight) => new(() => Build(cameraHeight / Camera.StandardHeight));

    private static SceneObject Build(float scale)
    {
        const float life = KretanjeZvezdica.Lifetime;
        var coin = Ui.Picture("kit/coin");
        var spin = new Clip("Spin", life)
            .ScaleX(coin, (0, 0.4f), (0.12f, 1.3f), (0.26f, 0.25f), (0.4f, 1.2f), (0.52f, 0.25f), (0.65f, 1), (life, 0.6f))
            .ScaleY(coin, (0, 0.4f), (0.12f, 1.3f), (0.65f, 1), (life, 0.6f));
        return new SceneObject("Coin star").InLayer(Layer.Interfejs, order: 10).Scaled(scale).With(
            new Particles("fx/sparkle", "fx/star")
            {
                Rate = 36,
                Duration = 0.45f,
                Life = (0.2f, 0.35f),
                Size = (0.5f, 1),
                Colours = [Palette.Sun, Colour.White],
            },
            coin,
            new ClipPlayer(spin) { PlayOnEnable = true },
            new KretanjeZvezdica { speed = 13 * scale });
    }
}
