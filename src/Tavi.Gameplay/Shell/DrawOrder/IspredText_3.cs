namespace Tavi.Gameplay.Shell;

/// <summary>Moves a label in front of the dialogs.</summary>
public sealed class IspredText_3 : DrawOrderSetter
{
    protected override void OnEnable() => Place("IspredDijaloga", order: 100);
}
