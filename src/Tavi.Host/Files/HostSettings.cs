/*
 * Reads the host's settings from JSON and turns some of them into the Promotions object. Read is
 * the entry point: it deserialises the file, passes the result through Checked, and folds a JSON
 * or file fault into a default instance whose Fault holds the message. ToPromotions comes later
 * and does more disk work, since each game loads its icon then.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tavi.Host;

/// <summary>The optional file host.json of the data folder. docs/host.md explains every setting.</summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
internal sealed record HostSettings
{
    public const string FileName = "host.json";

    public bool Interstitials { get; init; } = true;

    public bool NativeTips { get; init; } = true;

    public bool Analytics { get; init; } = true;

    public string CloudFolder { get; init; } = "";

    public string UpdateManifest { get; init; } = "";

    public string ShareLink { get; init; } = "";

    public string RatingLink { get; init; } = "";

    public string LikeLink { get; init; } = "";

    public string ChannelLink { get; init; } = "";

    public string MoreGamesLink { get; init; } = "";

    public string PrivacyLink { get; init; } = "";

    public string AdInfoLink { get; init; } = "";

    /// <summary>The game's own web page.</summary>
    public string ProductPage { get; init; } = "";

    public string ContactMail { get; init; } = "";

    public OtherGame[] PromotedGames { get; init; } = [];

    public OtherGame[] CrossPromotions { get; init; } = [];

    /// <summary>What is wrong with the file, in which case these are the defaults.</summary>
    internal string? Fault { get; private init; }

    public static HostSettings Read(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            // A missing file is no fault and gives plain defaults. Checked runs inside the try, so
            // its JsonException ends up in Fault like a syntax error.
            return (File.Exists(path) ? JsonFile.Read<HostSettings>(path) : new HostSettings()).Checked();
        }
        catch (Exception exception) when (exception is JsonException || SafeFile.IsFileFault(exception))
        {
            return new HostSettings { Fault = exception.Message };
        }
    }

    /// <summary>
    /// The rating link itself is not passed on, only whether it has any characters.
    /// </summary>
    public Promotions ToPromotions(string dataFolder) => new()
    {
        ShareLink = ShareLink,
        CanRate = RatingLink.Length > 0,
        PrivacyLink = PrivacyLink,
        ContactMail = ContactMail,
        AdInfoLink = AdInfoLink,
        ProductPage = ProductPage,
        Games = [.. PromotedGames.Select(game => game.Load(dataFolder))],
        CrossPromotions = [.. CrossPromotions.Select(game => game.Load(dataFolder))],
    };

    /// <summary>
    /// The serializer's nullable checks do not reach array elements, so a list such as [null] gets
    /// this far and would otherwise fail in ToPromotions.
    /// </summary>
    private HostSettings Checked() =>
        PromotedGames.Concat(CrossPromotions).Any(game => game is null) ? throw new JsonException("A list of games holds null.")
        : (CloudFolder + UpdateManifest).Contains('\0') ? throw new JsonException("A path holds a null character.")
        : this;
}
