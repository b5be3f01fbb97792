/*
 * Builds one reusable item card with every state already in place, mostly switched off. Build lays
 * out the masked picture window, the pressed and released faces and the small signs, then gives
 * references to them to an ItemButton, which works on the card from then on. ThumbnailArt fits its
 * pictures to WindowSize, so a change to the card's measures also rescales the thumbnails.
 */
using Tavi.Gameplay.DressUp;

namespace Tavi.Scenes.DressUp;

/// <summary>The card that shows an item. Child 0 is its window and child 1 holds its faces and signs.</summary>
public static class ItemCard
{
    private const float Width = 1.64f;
    private const float Height = 1.3f;
    private const float Radius = 0.22f;
    private const float Rim = 0.09f;
    /// <summary>
    /// Lifts the window over the card faces, which are given no order of their own; the signs go
    /// one higher, so pictures don't cover them.
    /// </summary>
    private const int WindowOrder = 1;
    private const int SignOrder = 2;

    /// <summary>
    /// The rim is taken off on both sides: 1.64 - 0.18 = 1.46 wide and 1.3 - 0.18 = 1.12 high.
    /// </summary>
    public static Vector2 WindowSize => new(Width - 2 * Rim, Height - 2 * Rim);

    /// <summary>
    /// Without whenEmpty a bare object stands in, so ItemButton gets a placeholder either way.
    /// </summary>
    public static SceneObject Build(string name, SceneObject? whenEmpty = null) =>
        new SceneObject(name) { DrawsAsOne = true }.With(
            Collider.Box(Width, Height),
            new SceneObject("Window") { DrawsAsOne = true }.Ordered(WindowOrder).Off().Popping().As(out var window).With(
                new Mask(WindowSize.X, WindowSize.Y, Radius - Rim),
                new SceneObject("Pictures").As(out var pictures)),
            new SceneObject("Signs").With(
                Ui.Card(Width, Height, Palette.Sky.Lighter(0.6f), Radius, lip: 0).At(0, -Ui.Lip / 2).Off().As(out var pressed),
                Ui.Card(Width, Height, Colour.White, Radius).As(out var released),
                SelectionMark().Off().As(out var mark),
                (whenEmpty ?? new SceneObject("Empty")).As(out var placeholder),
                Ui.Picture("dress-up/gift").At(0.62f, -0.42f).Ordered(SignOrder).Swaying(6, 2).Off().As(out var gift),
                LockSign().At(0.55f, -0.38f).Ordered(SignOrder).Off().As(out var padlock),
                NewBadge().At(-0.42f, 0.56f).Turned(12).Ordered(SignOrder).Pulsing().Off().As(out var badge)),
            new PressedLook(pressed, released),
            new ItemButton
            {
                Window = window,
                Placeholder = placeholder,
                PictureHolder = pictures,
                SelectionMark = mark,
                GetItBadge = gift,
                LockSign = padlock,
                LockLevel = padlock[1].Get<Label>(),
                NewBadge = badge,
            });

    /// <summary>
    /// The plate is one stroke smaller on each side, with its corner radius reduced to match, so
    /// the card's outline stays visible round it.
    /// </summary>
    private static SceneObject SelectionMark() => new SceneObject("Selected").With(
        new Plate(Width - 2 * Ui.Stroke, Height - 2 * Ui.Stroke, Radius - Ui.Stroke) { Colour = Palette.Sun.Lighter(0.45f) },
        Ui.Picture("dress-up/tick").At(0.66f, 0.5f).Ordered(SignOrder).Popping());

    /// <summary>
    /// The heading must stay the second child, because Build takes the level label from padlock[1].
    /// </summary>
    private static SceneObject LockSign() => new SceneObject("Lock").With(
        Ui.Picture("kit/padlock").Scaled(0.85f),
        Ui.Heading("", TextSize.Body, 0.7f).At(0, 0.38f));

    private static SceneObject NewBadge() =>
        Ui.Card(0.86f, 0.34f, Palette.Coral, radius: 0.17f, lip: 0.03f).Named("New").With(Ui.Heading(Word.NewBadge, TextSize.Small, 0.76f));
}
