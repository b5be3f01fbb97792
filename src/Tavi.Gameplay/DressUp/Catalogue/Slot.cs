namespace Tavi.Gameplay.DressUp;

/// <summary>A place on the pet or in a room that shows one thing at a time, with the categories that hold its things.</summary>
/// <param name="Name">The middle of its stored keys.</param>
/// <param name="Family">The name of its list under content/data/catalogue.</param>
/// <param name="First">Its menu, which its leaves follow, or its only leaf.</param>
/// <param name="Holder">Its place among the part holders of the pet or of a room.</param>
public sealed record Slot(string Name, string Family, int First, int Last, int Holder, Word Title)
{
    public bool IsRoom => First > Catalogue.RoomRoot;

    public bool HasMenu => Last > First;

    public int FirstLeaf => HasMenu ? First + 1 : First;

    /// <summary>Its items only tint what is always there.</summary>
    public bool IsColour { get; init; }

    /// <summary>What a slot that is never empty shows by default, in each room or on the pet.</summary>
    public IReadOnlyList<Address> Defaults { get; init; } = [];

    public Address DefaultIn(int? room) => Defaults.Count > 0 ? Defaults[room ?? 0] : Address.None;

    public bool Has(int category) => category >= First && category <= Last;

    public bool HasLeaf(int category) => category >= FirstLeaf && category <= Last;

    /// <summary>What the two keys of its stored choice begin with.</summary>
    public string Key(int? room = null) => IsRoom ? $"Dress_{Name}_{room}" : $"Dress_{Name}";
}
