namespace Tavi.Gameplay.DressUp;

/// <summary>The lists under content/data/catalogue, plainest first, and the rule that gives each design its level and price.</summary>
public static class Designs
{
    private const int FirstLevel = 1;
    private const int TopLevel = 100;
    private const int BasePrice = 30;

    /// <summary>One design in this many is there from the start.</summary>
    private const int StarterShare = 3;

    private static readonly Dictionary<Slot, Design[]> Listed = Slots.All.ToDictionary(slot => slot, Read);
    private static readonly Dictionary<Design, int> EarnedAt = DealLevels();

    public static IReadOnlyList<Design> Of(Slot slot) => Listed[slot];

    public static int Level(this Design design) => EarnedAt.GetValueOrDefault(design, FirstLevel);

    public static int Price(this Design design) => BasePrice + design.Level();

    private static Design[] Read(Slot slot)
    {
        var path = $"data/catalogue/{slot.Family}.json";
        return slot.IsColour
            ? [.. Content.ReadJson<Entry>(path).Colourways.Select(colours => new Design(colours, [Parse(colours)]))]
            : [.. Content.ReadJson<Entry[]>(path).Select(Drawn)];
    }

    /// <summary>A drawing that is never tinted still makes one item.</summary>
    private static Design Drawn(Entry entry) => new(entry.Drawing, entry.Colourways is [] ? [[]] : [.. entry.Colourways.Select(Parse)]);

    private static Colour[] Parse(string colourway) => [.. colourway.Split(' ').Select(Colour.Parse)];

    /// <summary>Merges the families, each spread over the whole game, and deals the row out evenly over the levels.</summary>
    private static Dictionary<Design, int> DealLevels()
    {
        var row = Slots.All.SelectMany(Earned).OrderBy(earned => earned.Lateness).ToList();
        return row.Index().ToDictionary(
            entry => entry.Item.Design, entry => FirstLevel + 1 + entry.Index * (TopLevel - FirstLevel) / row.Count);
    }

    private static IEnumerable<(Design Design, float Lateness)> Earned(Slot slot, int place)
    {
        // The default wall and floor come last in their lists.
        var defaults = slot is { IsRoom: true, Defaults.Count: > 0 } ? 1 : 0;
        var earned = Listed[slot][(Listed[slot].Length / StarterShare)..^defaults];

        // The golden ratio staggers the families, so that those of one size do not always arrive together.
        var stagger = (place + 1) * 0.618f % 1;
        return earned.Select((design, i) => (design, (i + stagger) / earned.Length));
    }

    private sealed record Entry(string Drawing, string[] Colourways);
}
