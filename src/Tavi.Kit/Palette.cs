namespace Tavi.Kit;

/// <summary>The game's colours.</summary>
public static class Palette
{
}
