namespace Tavi;

/// <summary>What the command line asked for.</summary>
/// <param name="DataFolder">With none, the user's own data folder is used.</param>
internal sealed record LaunchOptions(string? DataFolder, int Width, int Height, bool DevKeys);
