namespace Tavi.Gameplay.MiniGames.Direz;

/// <summary>The sound list. The scene's <see cref="SoundGate"/> obeys the sound setting for it.</summary>
public sealed class KontrolaZvuka : Component
{
    /// <summary>In the order of <see cref="JellySound"/>.</summary>
    public required SoundSource[] Zvuci;

    /// <summary>A pop or a miss starts afresh; any other sound is left to finish.</summary>
    public void PustiZvuk(JellySound index)
    {
        if (index is JellySound.Pop or JellySound.Miss || !Zvuci[(int)index].IsPlaying)
        {
            Zvuci[(int)index].Play();
        }
    }

    public void PustiPozadinskuMuziku() => Zvuci[(int)JellySound.Music].Resume();

    public void PauzirajPozadinskuMuziku() => Zvuci[(int)JellySound.Music].Pause();

    public void PustiLoop(int index)
    {
        if (!Zvuci[index].IsPlaying)
        {
            Zvuci[index].Play();
        }
    }

    public void ZaustaviLoop(int index) => Zvuci[index].Stop();

    public void ZaustaviZvuk() => Array.ForEach(Zvuci, sound => sound.Stop());

    protected override void OnStart() => PustiZvuk(JellySound.Music);
}
