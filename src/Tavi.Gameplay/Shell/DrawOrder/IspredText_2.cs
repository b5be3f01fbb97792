namespace Tavi.Gameplay.Shell;

/// <summary>Moves a label to the front of the dialogs' layer.</summary>
public sealed class IspredText_2 : DrawOrderSetter
{
    protected override void OnEnable() => Place("Dijalozi", order: 100);
}
