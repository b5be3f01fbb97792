namespace Tavi.Gameplay.MiniGames;

/// <summary>Fades a game's music in, holds it low in a pause, and fades it out for the end screen and the way home.</summary>
public sealed class BackgroundTune(SoundSource music, SceneObject? endScreen) : Component
{
    private const float PlayingVolume = 0.6f;
    private const float PausedVolume = 0.2f;
    private const float FadePerFrame = 0.03f;

    protected override void OnFrame()
    {
        var over = endScreen is { IsActive: true } || Director.IsLeaving;
        music.Volume = Maths.MoveTowards(music.Volume, over ? 0 : Clock.TimeScale == 0 ? PausedVolume : PlayingVolume, FadePerFrame);
    }
}
