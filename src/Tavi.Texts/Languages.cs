namespace Tavi.Texts;

/// <summary>The game's languages, by the Serbian names that are stored and that name their files.</summary>
public static class Languages
{
    public const string English = "Engleski";
    public const string Arabic = "Arapski";
    public const string Thai = "Tajlandski";
    public const string Russian = "Ruski";
    public const string Greek = "Grcki";

    /// <summary>The language that the player chose.</summary>
    public const string ChosenKey = "setovan_jezik";

    /// <summary>The same name again; this is the key that a snapshot carries.</summary>
    public const string NameKey = "jezik";

    public const string SlotKey = "setovan_indeks_jezik_a";

    /// <summary>This slot repeats Croatian, and selects English.</summary>
    public const int RepeatedSlot = 17;

    private static readonly string[] Slots =
    [
        English, "Francuski", "Spanski", Russian, "Portugalski", "Nemacki", "Italijanski", Arabic, "Indonezanski", "Malajski",
        Thai, "Turski", "Poljski", "Holandski", "Hrvatski", "Vijetnamski", "Srpski", "Hrvatski", Greek,
    ];

    public static IReadOnlyList<string> Names => Slots;

    public static string Current => Known(Settings.GetString(ChosenKey));

    /// <summary>The chosen language is written from the right.</summary>
    public static bool ReadsRightToLeft => Current == Arabic;

    /// <summary>The first slot of that name, or English's for a name outside the list.</summary>
    public static int SlotOf(string name) => Math.Max(0, Array.IndexOf(Slots, name));

    /// <summary>A stored name is never trusted as part of a path: one outside the list becomes English.</summary>
    public static string Known(string name) => Slots[SlotOf(name)];
}
