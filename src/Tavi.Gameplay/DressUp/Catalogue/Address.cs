namespace Tavi.Gameplay.DressUp;

/// <summary>Where an item is in the catalogue: its category's number and its button on the strip.</summary>
public readonly record struct Address(int Category, int Button)
{
    private const string CategorySuffix = "_kategorija";
    private const string ButtonSuffix = "_dugme";

    public static Address None => new(-1, -1);

    /// <summary>The address that is stored under a prefix. It may lie outside the catalogue.</summary>
    public static Address Stored(string prefix) =>
        new(Settings.GetInt(prefix + CategorySuffix, -1), Settings.GetInt(prefix + ButtonSuffix));

    public void Store(string prefix)
    {
        Settings.SetInt(prefix + CategorySuffix, Category);
        Settings.SetInt(prefix + ButtonSuffix, Button);
    }
}
