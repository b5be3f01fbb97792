/*
 * Builds the strip, gives its picture and labels to a NativeADUnit, and hangs it in the home's
 * interface beside a NativeADControl, which also receives the cross promotions. OnlyOver checks in
 * late frames whether a level screen is still open, and tells the unit to deactivate the ad when
 * none is.
 */
using Tavi.Gameplay.Home;
using Tavi.Scenes.Home;

namespace Tavi.Scenes.Bridge;

/// <summary>The strip at the foot of the level screens, which shows a tip or another game.</summary>
internal static class NativeAdPanel
{
    private const float Width = 5.2f;
    private const float Height = 0.94f;

    public static void AddTo(HomeParts home)
    {
        var root = new SceneObject(HostReceivers.NativeAds).At(0, -4.45f, Depth.Dialogs + 1).InLayer(Layer.IspredDijaloga);
        var panel = Buttons.Custom("Native ad", Collider.Box(Width, Height), Ui.Card(Width, Height, Palette.Cream).With(
            new SceneObject("Picture").At(-1.82f, 0).With(new Sprite().As(out var picture)),
            Ui.Text("", TextSize.Body, 1.85f, 0.8f).At(-0.13f, 0).As(out var headline),
            Ui.Glossy(1.6f, 0.62f, Palette.Leaf).At(1.68f, 0.03f).With(Ui.Heading("", TextSize.Small, 1.4f, 0.54f).As(out var action))));
        // Comes after the panel, since it takes the sprite and the labels that building the panel
        // hands out.
        var unit = new NativeADUnit
        {
            autoRefresh = true,
            nativeAdTexture = picture,
            headlineContent = headline.Get<Label>(),
            callToActionContent = action.Get<Label>(),
            rootObject = root,
        };
        // The panel starts off. OnlyOver gets a function, not a value, so that the screens are
        // looked at anew on each check.
        panel.Off().OnTap(unit.AdOnClick).With(unit, new OnlyOver(() => ShowsLevelScreen(home), unit));
        // With an empty link there is no info button at all.
        if (Platform.Promotions.AdInfoLink.Length > 0)
        {
            panel.With(Buttons.Round("Ad info", "icons/info", Palette.Sky, 0.6f).At(-2.4f, 0.55f).OnTap(unit.AdInfo));
        }

        home.Frame.Interface.With(root.With(panel, new NativeADControl
        {
            _mainMenuAd = unit,
            _crossPromos = [.. Platform.Promotions.CrossPromotions.Select(game => new CrossPromo(game.Name, game.Icon, game.Link))],
        }));
    }

    /// <summary>
    /// Either screen is enough. A null one fails the pattern and counts as closed.
    /// </summary>
    private static bool ShowsLevelScreen(HomeParts home) =>
        home.Hud.Full_Screen[HomeScreen.LevelProgress] is { IsActive: true } || home.Levels.Ekran_Reached_Level is { IsActive: true };

    /// <summary>A level screen can also go without closing, as when the room is switched, and the panel goes with it.</summary>
    private sealed class OnlyOver(Func<bool> screenIsOpen, NativeADUnit unit) : Component
    {
        protected override void OnLateFrame()
        {
            if (!screenIsOpen())
            {
                unit.DeactivateAd();
            }
        }
    }
}
