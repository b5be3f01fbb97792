/*
 * Pairs each scene's name with the method that builds it, in one fixed list that serves as the
 * game's table of scenes.
 */
using Tavi.Scenes.Home;
using Tavi.Scenes.MiniGames.Bubble;
using Tavi.Scenes.MiniGames.Direz;
using Tavi.Scenes.MiniGames.Flappy;
using Tavi.Scenes.MiniGames.FoodDrop;
using Tavi.Scenes.MiniGames.Jump;
using Tavi.Scenes.MiniGames.Mastermind;
using Tavi.Scenes.MiniGames.Spikes;
using Tavi.Scenes.MiniGames.WatchOut;
using Tavi.Scenes.MiniGames.Wolf;
using Tavi.Scenes.MiniGames.XO;
using Tavi.Scenes.Shell;
using Tavi.Scenes.Tutorial;

namespace Tavi.Scenes;

/// <summary>The game's scenes, in the order of <see cref="SceneIndex"/>.</summary>
public static class SceneList
{
    /// <summary>
    /// An entry holds its Build method without calling it, so reading the list builds no scene.
    /// Positions count from zero: Start is 0, the home 1 and the tutorial 12, so an entry put in
    /// the middle shifts those after it out of step with SceneIndex.
    /// </summary>
    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
        new("Start", StartScene.Build),
        new(SceneIndex.HomeName, HomeScene.Build),
        new("Flappy", FlappyScene.Build),
        new("Food Drop", FoodDropScene.Build),
        new("Watch Out", WatchOutScene.Build),
        new("Spikes", SpikesScene.Build),
        new("Jump", JumpScene.Build),
        new("Mastermind", MastermindScene.Build),
        new("X-O", XoScene.Build),
        new("Direz Adada", DirezScene.Build),
        new("Bubble Shoot", BubbleScene.Build),
        new("Wolf and eggs", WolfScene.Build, IsLandscape: true),
        new(SceneIndex.TutorialName, TutorialScene.Build),
    ];
}
