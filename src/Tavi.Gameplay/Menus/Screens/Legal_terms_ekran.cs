/*
 * An about screen that leaves the speech and thought bubbles showing.
 */
namespace Tavi.Gameplay.Menus;

/// <summary>The legal-terms screen.</summary>
public sealed class Legal_terms_ekran : AboutScreen
{
    protected override bool HidesBubbles => false;
}
