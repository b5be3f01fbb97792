namespace Tavi.Gameplay.MiniGames.Bubble;

/// <summary>Bubble Shoot's sounds, by slot. A slot that is playing is left to finish, so many pops at once make one sound.</summary>
public sealed class KontrolaZvukaBubble : Component
{
    public required IReadOnlyList<SoundSource> Zvuci;

    public void Play(BubbleSound sound) => PustiZvuk((int)sound);

    public void PustiZvuk(int slot) => Zvuci[slot].Resume();

    public void PustiLoop(int slot) => PustiZvuk(slot);

    public void ZaustaviLoop(int slot) => Zvuci[slot].Stop();

    /// <summary>Stops every slot.</summary>
    public void ZaustaviZvuk()
    {
        foreach (var sound in Zvuci)
        {
            sound.Stop();
        }
    }

    /// <summary>Plays the music, from where it was paused.</summary>
    public void PustiPozadinskuMuziku() => Play(BubbleSound.Music);

    public void PauzirajPozadinsku() => Zvuci[(int)BubbleSound.Music].Pause();

    protected override void OnStart() => PustiPozadinskuMuziku();
}
