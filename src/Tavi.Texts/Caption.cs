namespace Tavi.Texts;

/// <summary>Marks a label as showing one fixed text, and fills it in. The scene's text table follows language changes.</summary>
public sealed class Caption(Word word) : Component
{
    public Word Word => word;

    protected override void OnCreate() => Fill();

    protected override void OnEnable() => Fill();

    private void Fill() => Object.Get<Label>().Text = word.Text();
}
