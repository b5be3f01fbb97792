namespace Tavi.Kit;

/// <summary>Makes its object swell and settle whenever a label's text changes, as a score should.</summary>
public sealed class PopOnChange(Label label) : Component
{
    private const float Swell = 0.3f;
    private const float KeptPerFrame = 0.85f;

    private string shown = "";
    private float size;
    private float swelling;

    protected override void OnStart() => (shown, size) = (label.Text, Object.LocalScale.X);

    protected override void OnAnimate()
    {
        swelling = label.Text != shown ? Swell : swelling < 0.005f ? 0 : swelling * KeptPerFrame;
        shown = label.Text;
        Object.Scaled(size * (1 + swelling));
    }
}
