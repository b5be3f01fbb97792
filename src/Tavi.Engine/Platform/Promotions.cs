namespace Tavi.Engine;

/// <summary>What the host has been set up to offer. A scene leaves out whatever is empty.</summary>
public sealed record Promotions
{
    public string ShareLink { get; init; } = "";

    /// <summary>There is an address at which the game can be rated.</summary>
    public bool CanRate { get; init; }

    /// <summary>The privacy policy's web address.</summary>
    public string PrivacyLink { get; init; } = "";

    public string ContactMail { get; init; } = "";

    /// <summary>The game's own web page.</summary>
    public string ProductPage { get; init; } = "";

    /// <summary>The page that explains the advertisements.</summary>
    public string AdInfoLink { get; init; } = "";

    /// <summary>Other games, for the mini-games menu.</summary>
    public IReadOnlyList<PromotedGame> Games { get; init; } = [];

    /// <summary>Other games, for the native advertisement's panel.</summary>
    public IReadOnlyList<PromotedGame> CrossPromotions { get; init; } = [];
}
