namespace Tavi.Gameplay.Shell;

/// <summary>The kind of a listed text.</summary>
public enum Tip_teksta
{
    /// <summary>Filled in by the text table.</summary>
    Standardan_3d_Text,

    /// <summary>Left alone.</summary>
    Easy_Font,
}
