namespace Tavi.Gameplay.Tutorial;

/// <summary>The numbers of the tutorial's steps.</summary>
public static class TutorialStep
{
    public const int Hello = 0;
    public const int Home = 1;
    public const int Feed = 2;
    public const int Wash = 3;
    public const int Play = 4;
    public const int Sleep = 5;
}
