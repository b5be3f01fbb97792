namespace Tavi.Gameplay.MiniGames.Wolf;

/// <summary>The cue player. The sounds of the yard keep quiet behind the end panel and the loading screen.</summary>
public sealed class SkriptaZvuciNoviDizajn : Component
{
    private const string MutedKey = "ZvukUgasen";

    public required SoundSource button_click, egg_collect, egg_drop, game_over, game_start;
    public required SoundSource kokos_ponekad, pilistorac_sound, zec_pojavljivanje;

    /// <summary>Each hen's voice as she lays.</summary>
    public required SoundSource[] jaje;

    public required SceneObject splash, tablaGameOver;

    public void pustiButtonClick() => Play(button_click);

    public void pustiGameOver() => Play(game_over);

    public void pustiGameStart() => Play(game_start);

    public void pustiEggCollect() => PlayInYard(egg_collect);

    public void pustiEggBrake() => PlayInYard(egg_drop);

    public void pustiKokosPonekad() => PlayInYard(kokos_ponekad);

    public void pustiPilistoracSound() => PlayInYard(pilistorac_sound);

    public void pustiZecZaPojavljivanje() => PlayInYard(zec_pojavljivanje);

    public void PlayLaying(int chute) => PlayInYard(jaje[chute]);

    private static void Play(SoundSource cue)
    {
        if (Settings.GetInt(MutedKey) == 0)
        {
            cue.Play();
        }
    }

    private void PlayInYard(SoundSource cue)
    {
        if (!splash.IsActive && !tablaGameOver.IsActive)
        {
            Play(cue);
        }
    }
}
