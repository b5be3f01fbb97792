namespace Tavi.Gameplay.Shell;

/// <summary>Text in front: moves a label into the menus' text layer.</summary>
public sealed class IspredText : DrawOrderSetter
{
    protected override void OnEnable() => Place("TextMeni");
}
