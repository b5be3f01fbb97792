namespace Tavi.Gameplay.Shell;

/// <summary>Labels a mini-game's end screen: game over, score, best, coins and play again.</summary>
public sealed class XMLMini : Component
{
    private static readonly Word[] Shown = [Word.GameOver, Word.Score, Word.Best, Word.Coins, Word.PlayAgain];

    public required Label[] Tekstovi;

    /// <summary>Shows the texts in the stored language.</summary>
    public void PromeniJezik()
    {
        var language = Settings.GetString(Languages.NameKey);
        foreach (var (label, word) in Tekstovi.Zip(Shown))
        {
            label.Font = language == Languages.Thai ? Font.Thai : Font.Rounded;
            label.Text = LanguageFile.Of(language)[word].Text;
        }

        SrediArapski();
    }

    /// <summary>Readies the texts for right-to-left showing.</summary>
    public void SrediArapski() => Array.ForEach(Tekstovi, label => label.Text = Label.Shape(label.Text));
}
