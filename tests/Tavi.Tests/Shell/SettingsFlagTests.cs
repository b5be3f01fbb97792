/*
 * Checks how Podesavanja reads its three switches from the stored settings and how it sorts screen
 * shapes into classes 1 to 5. The switch test stores its values before the first frame runs,
 * because the component reads them as the scene starts.
 */
namespace Tavi.Tests.Shell;

public sealed class SettingsFlagTests
{
    /// <summary>
    /// A null stands for a key that was not stored. The last row shows that 7 counts as off and
    /// stays stored as 7.
    /// </summary>
    [Theory]
    [InlineData(null, null, null, true, true, false)]
    [InlineData(2, 0, 1, false, false, true)]
    [InlineData(1, 1, 7, true, true, false)]
    public void TheSwitchesAreOnOnlyForAStoredOneAndMissingOnesAreWrittenWithTheirDefaults(
        int? sound, int? reminders, int? widget, bool soundOn, bool remindersOn, bool widgetOn)
    {
        var scene = new SceneDefinition("Settings", () => [new SceneObject("Camera").With(new Camera(), new Podesavanja())]);
        using var game = new GameRig(new RigOptions { Scenes = [scene] });
        (string Key, int? Value)[] stored =
            [(Podesavanja.SoundKey, sound), (Podesavanja.NotificationsKey, reminders), (Podesavanja.WidgetKey, widget)];
        foreach (var (key, value) in stored.Where(entry => entry.Value is not null))
        {
            game.Settings.SetInt(key, value!.Value);
        }

        game.Frames();

        Assert.Equal((soundOn, remindersOn, widgetOn), (Podesavanja.sound_on, Podesavanja.notifications_on, Podesavanja.widget_on));
        // The fallback of -1 would show up here if a missing key had not been written.
        Assert.Equal([sound ?? 1, reminders ?? 1, widget ?? 0], stored.Select(entry => game.Settings.GetInt(entry.Key, -1)));
    }

    /// <summary>
    /// The class follows height divided by width: 1.711 is still class 1, while exactly 1.71 is
    /// class 2.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1)]
    [InlineData(1000, 1711, 1)]
    [InlineData(1000, 1710, 2)]
    [InlineData(1000, 1610, 3)]
    [InlineData(1000, 1600, 3)]
    [InlineData(1000, 1510, 4)]
    [InlineData(1000, 1410, 5)]
    [InlineData(960, 540, 5)]
    public void AnAspectRatioOnABoundaryFallsIntoTheNextClass(int width, int height, int aspectClass) =>
        Assert.Equal(aspectClass, Podesavanja.AspectClass(width, height));
}
