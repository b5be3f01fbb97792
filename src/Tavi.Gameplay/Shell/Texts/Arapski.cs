namespace Tavi.Gameplay.Shell;

/// <summary>Arabic: readies the label on its own object for right-to-left showing, whatever the language.</summary>
public sealed class Arapski : Component
{
    protected override void OnStart() => Object.Get<Label>().Text = Label.Shape(Object.Get<Label>().Text);
}
