namespace Tavi.Gameplay.MiniGames.Direz;

/// <summary>Puts labels into a language on request. The scene's captions follow the chosen language without it.</summary>
public sealed class xmlParserSmash : Component
{
    public Label[] Tekstovi = [];

    /// <summary>For each label, the position of its line in a language file.</summary>
    public int[] brojkeZaTekstove = [];

    public void PromeniJezik(string nazivXML)
    {
        var aset = LanguageFile.Of(nazivXML);
        foreach (var (label, position) in Tekstovi.Zip(brojkeZaTekstove))
        {
            var line = aset[(Word)position];
            label.Text = line.Text;
            label.Object.Scaled(line.Scale);
        }
    }

    protected override void OnEnable() => Log.Info(Settings.GetString(Languages.NameKey));
}
