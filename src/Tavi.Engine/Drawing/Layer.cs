namespace Tavi.Engine;

/// <summary>The sorting layers, from back to front.</summary>
public enum Layer
{
    /// <summary>The layer of the object above.</summary>
    Inherited,

    /// <summary>Behind everything.</summary>
    IzaSvega,

    /// <summary>The backdrop.</summary>
    Zadnji,

    Default,

    /// <summary>In front of the scene, behind its interface.</summary>
    Ispred,

    /// <summary>Just behind the interface.</summary>
    InterfejsIza,

    Interfejs,

    FullScreen,

    /// <summary>The texts of menus.</summary>
    TextMeni,

    Dijalozi,

    /// <summary>In front of the dialogs.</summary>
    IspredDijaloga,

    Loading,
}
