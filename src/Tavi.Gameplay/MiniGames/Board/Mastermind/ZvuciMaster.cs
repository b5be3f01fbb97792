namespace Tavi.Gameplay.MiniGames.Mastermind;

/// <summary>Mastermind's sounds, played by their number.</summary>
public sealed class ZvuciMaster : Component
{
    public required SoundSource[] Zvuci;

    public static void Play(MastermindSound sound) => Stage.Find(nameof(ZvuciMaster))?.Send(nameof(PustiZvuk), (int)sound);

    /// <summary>Plays an entry from its start.</summary>
    public void PustiZvuk(int number) => Zvuci.ElementAtOrDefault(number)?.Play();
}
