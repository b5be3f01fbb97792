namespace Tavi.Gameplay.MiniGames;

/// <summary>Silences its whole scene, with whatever is spawned later, when the sound setting is off.</summary>
public sealed class SoundGate : Component
{
    protected override void OnCreate() => Mixer.GameMuted = !Podesavanja.sound_on;

    protected override void OnDestroy() => Mixer.GameMuted = false;
}
