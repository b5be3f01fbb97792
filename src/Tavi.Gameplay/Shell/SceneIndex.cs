/*
 * Gives scenes the fixed numbers and names by which other code loads them, as the start-up screen
 * does with TutorialName, or recognises the current one.
 */
namespace Tavi.Gameplay.Shell;

/// <summary>The scenes' build indices. Stored keys are built from them, so they never change.</summary>
public static class SceneIndex
{
    public const int Start = 0;
    public const int Home = 1;
    public const int Flappy = 2;
    public const int FoodDrop = 3;
    public const int WatchOut = 4;
    public const int Spikes = 5;
    public const int Jump = 6;
    public const int Mastermind = 7;
    public const int XO = 8;
    public const int DirezAdada = 9;
    public const int BubbleShoot = 10;
    public const int WolfAndEggs = 11;
    public const int Tutorial = 12;

    public const string HomeName = "scena_1";
    public const string TutorialName = "Intro_tutorial";

    /// <summary>
    /// Asks Director on each read, so the answer follows the scene changes.
    /// </summary>
    public static bool IsHome => Director.BuildIndex == Home;
}
