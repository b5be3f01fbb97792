/*
 * Keeps one listener alive across scenes through the static scrsh, and on release of the key
 * captures the picture and writes it under a name made from the clock. File faults end as a logged
 * warning, while other exceptions pass through.
 */
namespace Tavi.Gameplay.Shell;

/// <summary>The development key S writes the screen, at three times its size, into the data folder.</summary>
public sealed class ScreenShot : Component
{
    private const char Key = 'S';
    private const float Zoom = 3;

    public static ScreenShot? scrsh;

    protected override void OnCreate()
    {
        // A living earlier instance wins and the newcomer destroys itself; a dead one is replaced.
        if (scrsh is { IsAlive: true })
        {
            Object.Destroy();
            return;
        }

        scrsh = this;
        Object.KeepAcrossScenes();
    }

    protected override void OnFrame()
    {
        if (Input.DevKeyReleased(Key))
        {
            Save(Path.Combine(Platform.DataFolder, "Screen"));
        }
    }

    private static void Save(string folder)
    {
        try
        {
            var file = Path.Combine(Directory.CreateDirectory(folder).FullName, $"Screen{Clock.Now:yyyy-MM-dd HH.mm.ss}.png");
            SafeFile.Write(file, World.Current.CapturePng(Zoom));
            Log.Info(file);
        }
        catch (Exception exception) when (SafeFile.IsFileFault(exception))
        {
            Log.Warning($"The screenshot could not be saved: {exception.Message}");
        }
    }
}
