namespace Tavi.Gameplay.MiniGames.Jump;

// The end of a run, and the way back from it.
public sealed partial class Pudla
{
    private const float ReviveSpeed = 40;
    private const float ReviveTime = 2;

    public required SceneObject GameOverEkran;
    public required Label ScoreText;
    public required Label HighScoreText;
    public required Label Coins;

    /// <summary>The poodle, knocked off the screen by a monster.</summary>
    public required SceneObject Tumble;

    /// <summary>The cloud that lifts a revived hero.</summary>
    public required SceneObject HoverManja;

    /// <summary>The run was ended by a monster, and not by a fall.</summary>
    public bool UbioGaMonster = true;

    /// <summary>A revival is under way.</summary>
    public bool Ozivljavanje;

    // When the run began and ended.
    public float PocetnoVreme;
    public float KrajnjeVreme;

    public Label Score_Hud => HighScoreHud;

    /// <summary>Dies: keeps the best score and the statistics, pays the bones and shows the end panel.</summary>
    public void PoginuoSiSkroz()
    {
        SetAlive(false);
        PrekiniDupli();
        Sound(JumpSound.Death).Play();
        SacuvajVrednosti();
        var best = MiniGame.Current.Finish((int)PoeniBroj, SveKoske.BrojKoske);
        (ScoreText.Text, HighScoreText.Text, Coins.Text, Score_Hud.Text) = ($"{PoeniBroj}", $"{best}", $"{SveKoske.BrojKoske}", "");
    }

    /// <summary>Adds this run to the stored statistics.</summary>
    public void SacuvajVrednosti()
    {
        KrajnjeVreme = Clock.Time;
        RunStatistics.Add(KrajnjeVreme - PocetnoVreme, PoeniBroj, UbioGaMonster);
    }

    /// <summary>Comes back to life, shielded, with a great leap.</summary>
    public void Ozivi()
    {
        SetAlive(true);
        Body.Velocity = new Vector2(0, ReviveSpeed);
        SetReviving(true);
        CallAfter(ReviveTime, () => SetReviving(false));
    }

    private void SetAlive(bool alive)
    {
        (Mrtav, Collider.Enabled, Body.IsKinematic, Body.GravityScale) = (!alive, alive, !alive, alive ? 1 : 0);
        ManjaPudla.Object.SetActive(alive);
        HUD.SetActive(alive);
        GameOverEkran.SetActive(!alive);
    }

    private void SetReviving(bool reviving)
    {
        PokupljenStit = Ozivljavanje = reviving;
        HoverManja.SetActive(reviving);
    }
}
