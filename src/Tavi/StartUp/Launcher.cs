/*
 * Builds the game's parts in order of need, loads the first scene before the window is shown, then
 * runs the loop until the world or a signal asks to quit. Each using declaration is disposed in
 * reverse, also when a later step throws. A StartUpException passes through to the caller.
 */
using System.Security.Cryptography;
using Tavi.Gameplay.Shell;
using Tavi.Host;
using Tavi.Scenes;

namespace Tavi;

/// <summary>Puts the game together, plays it until it is quit, and takes it apart in the opposite order.</summary>
internal static class Launcher
{
    public static void Play(LaunchOptions options)
    {
        // Claimed first and released last, so the lock outlasts the log and all else that uses the
        // folder.
        using var folder = DataFolder.Claim(options.DataFolder);
        var warmUp = WarmUp.Start();
        using var signals = new QuitSignals();
        using var log = new FileLog(folder.Path);
        using var window = new GameWindow(options.Width, options.Height, log);
        using var desktop = new SystemDesktop(folder.Path, privateFolder: options.DataFolder is not null, log);
        using var host = new DesktopHost(folder.Path, desktop, TimeProvider.System, log);
        using var world = new World(new WorldOptions
        {
            Scenes = SceneList.All,
            Settings = folder.ReadSettings(log),
            Platform = host.Services,
            Log = log,
            Time = TimeProvider.System,
            Seed = RandomNumberGenerator.GetInt32(int.MaxValue),
            Width = options.Width,
            Height = options.Height,
            DevKeys = options.DevKeys,
        });
        // Declared after the world so that it is disposed before it: the audio callback stops
        // while its mixer's world still stands.
        using var speaker = new Speaker(world.Mixer, log);

        host.Start();
        world.Director.LoadNow(SceneIndex.Start);
        warmUp.Wait();
        WindowIcon.Set(window);
        window.Show(world);
        new GameLoop(world, window, speaker) { BetweenFrames = TendHost }.Run(until: () => signals.Received);
        log.Info("Quitting");

        void TendHost()
        {
            host.Tick(window.IsMinimised);
            desktop.RepaintWidget();
        }
    }
}
