/*
 * Builds the banner, switched off, with the clip that lowers it, and sets it under a holder whose
 * UpdateBanner component is handed to the home's bridge. The install and close buttons go to the
 * banner's own component.
 */
using Tavi.Scenes.Home;

namespace Tavi.Scenes.Bridge;

/// <summary>The banner that comes down over the home when there is a newer version.</summary>
internal static class UpdateNotice
{
    /// <summary>
    /// At 6.2 the lower edge of the 1.75 high banner is at 5.325, above the screen's top at 5.
    /// </summary>
    private const float Hidden = 6.2f;
    private const float Lowered = 2.7f;

    public static void AddTo(HomeParts home)
    {
        var banner = Ui.Panel(5, 1.75f).Named("Update banner").Off().With(
            Collider.Box(5, 1.75f),
            Ui.Picture("host/gift").At(-1.7f, 0).Scaled(0.9f).Swaying(6, 1.5f),
            Ui.Text(Word.UpdateAvailable, TextSize.Body, 3, 0.66f).At(0.5f, 0.43f),
            Buttons.Wide("Install", Word.Install, Palette.Leaf, icon: "icons/down").At(0.5f, -0.33f).Scaled(0.85f).As(out var install),
            Buttons.Close("Not now").At(2.35f, 0.75f).Scaled(0.85f).As(out var quit));
        // A second step, because the clip needs the banner to exist already.
        banner.With(
            new ClipPlayer(new Clip(UpdateAvailableBanner.ClipName, 0.6f).Y(banner, (0, Hidden), (0.6f, Lowered, Ease.Back))),
            new UpdateAvailableBanner { DugmeInstall = install, DugmeQuit = quit });

        var holder = new SceneObject(nameof(UpdateBanner)).At(0, 0, Depth.Screens - 1).InLayer(Layer.TextMeni, 100);
        home.Frame.Interface.With(holder.With(banner, home.Frame.Bridge.UpdateBanner = new UpdateBanner()));
    }
}
