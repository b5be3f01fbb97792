using Tavi.Gameplay.Home;

namespace Tavi.Gameplay.Menus;

/// <summary>The how-to-play screen. One entry of its list replays the tutorial.</summary>
public sealed class How_to_play_ekran() : SettingsSubscreen(HomeScreen.Information)
{
    private const int TutorialEntry = 1;

    protected override bool ButtonsClick => false;

    /// <summary>An entry of the list was tapped.</summary>
    public void Kliknuto_dugme(int index)
    {
        if (index == TutorialEntry)
        {
            Otvori_Tutorial();
        }
    }

    public void Otvori_Tutorial()
    {
        TutorialReplay.Stage = ReplayStage.Running;
        Director.Load(SceneIndex.Start);
    }
}
