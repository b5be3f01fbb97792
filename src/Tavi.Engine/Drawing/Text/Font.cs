namespace Tavi.Engine;

/// <summary>The bundled fonts. Greek, Arabic and Thai letters always use their own; a label's font draws the rest.</summary>
public enum Font
{
    /// <summary>Latin and Cyrillic.</summary>
    Rounded,
    Greek,
    Arabic,
    Thai,
}
