namespace Tavi.Gameplay.MiniGames.Jump;

/// <summary>The pool of bones, which also counts those that are collected.</summary>
public sealed class SveKoske : JumpPool
{
    /// <summary>The bones of this run.</summary>
    public static int BrojKoske;

    public required Label BrojKoskeText;
    public required SoundSource zvuk_novcic;

    /// <summary>Counts one bone.</summary>
    public void PovecajBrojKoski()
    {
        BrojKoskeText.Text = $"{++BrojKoske}";
        zvuk_novcic.Play();
    }

    protected override void OnStart() => BrojKoske = 0;
}
