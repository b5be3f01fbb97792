namespace Tavi.Gameplay.MiniGames.XO;

/// <summary>What both ways of playing share: the marks, the lines, the result message, the sounds and the way home.</summary>
public sealed class Table
{
    /// <summary>The X and the O of each cell.</summary>
    public required SceneObject[] PoljaXPolja, PoljaYPolja;

    /// <summary>The stroke through each of <see cref="Grid.Lines"/>.</summary>
    public required SceneObject[] Linije;

    /// <summary>The result message, its texts for a win and a draw, and the winning marks.</summary>
    public required SceneObject Poruka, PobedioText, NereshenoText, PorukaX, PorukaY;

    /// <summary>The sounds of a move, a win and a button.</summary>
    public required SoundSource zvukPotez, zvukPobedioSi, DugmeZvuk;

    public required SceneObject Loading_Ekran;
    public required StateMachine onlooker;

    public void ShowMarks(int[] cells)
    {
        for (var cell = 0; cell < Grid.Cells; cell++)
        {
            PoljaXPolja[cell].SetActive(cells[cell] == Grid.X);
            PoljaYPolja[cell].SetActive(cells[cell] == Grid.O);
        }
    }

    public void ShowResult(Outcome outcome)
    {
        PobedioText.SetActive(outcome != Outcome.Draw);
        NereshenoText.SetActive(outcome == Outcome.Draw);
        PorukaX.SetActive(outcome == Outcome.XWon);
        PorukaY.SetActive(outcome == Outcome.OWon);
        Poruka.SetActive(true);
        onlooker.Play(outcome switch { Outcome.XWon => Reaction.Cheer, Outcome.OWon => Reaction.Sigh, _ => Reaction.Ponder });
    }
}
