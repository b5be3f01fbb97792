namespace Tavi.Scenes.Menus;

/// <summary>The picture of coins to be had.</summary>
internal static class Treasure
{
    /// <summary>A sign before turning rays, with sparkles.</summary>
    public static SceneObject Glittering(string sign) => new SceneObject("Treasure").With(
        Ui.Picture("fx/rays", Palette.Sun).Scaled(0.28f).Spinning(24),
        Rows.Sign(sign).Pulsing(0.02f, 1.6f),
        new SceneObject("Glitter").With(new Particles("fx/sparkle")
        {
            Rate = 4,
            Area = new Vector2(1.8f, 1),
            Speed = (0.1f, 0.4f),
            Colours = [Colour.White, Palette.Sun],
        }));
}
