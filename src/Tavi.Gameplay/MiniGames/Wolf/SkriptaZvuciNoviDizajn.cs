namespace Tavi.Gameplay.MiniGames.Wolf;

/// <summary>
/// The cue player, on the object "Zvuci". A cue restarts its sound. The sounds of the yard keep quiet behind the end
/// panel and the loading screen; the click, the crow at the start and the howl at the end do not.
/// </summary>
public sealed class SkriptaZvuciNoviDizajn : Component
{
    /// <summary>Not 0: every cue is cut and none plays. Nothing in the game writes it.</summary>
    private const string MutedKey = "ZvukUgasen";

    public required SoundSource button_click, egg_collect, egg_drop, game_over, game_start;
    public required SoundSource jaje1, jaje2, jaje3, jaje4;
    public required SoundSource kokos_ponekad, pilistorac_sound, zec_pojavljivanje;

    /// <summary>While either shows, the yard is silent.</summary>
    public required SceneObject splash, tablaGameOver;

    public void pustiButtonClick() => Restart(button_click);

    public void pustiGameOver() => Restart(game_over);

    public void pustiGameStart() => Restart(game_start);

    public void pustiEggCollect() => RestartInYard(egg_collect);

    public void pustiEggBrake() => RestartInYard(egg_drop);

    public void pustiJaje1() => RestartInYard(jaje1);

    public void pustiJaje2() => RestartInYard(jaje2);

    public void pustiJaje3() => RestartInYard(jaje3);

    public void pustiJaje4() => RestartInYard(jaje4);

    public void pustiKokosPonekad() => RestartInYard(kokos_ponekad);

    public void pustiPilistoracSound() => RestartInYard(pilistorac_sound);

    public void pustiZecZaPojavljivanje() => RestartInYard(zec_pojavljivanje);

    /// <summary>A cue still sounding is cut and begins again.</summary>
    private static void Restart(SoundSource cue)
    {
        cue.Stop();
        if (Settings.GetInt(MutedKey) == 0)
        {
            cue.Play();
        }
    }

    private void RestartInYard(SoundSource cue)
    {
        if (!splash.IsActive && !tablaGameOver.IsActive)
        {
            Restart(cue);
        }
    }
}
