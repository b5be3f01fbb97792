namespace Tavi;

/// <summary>The game cannot start, for a reason that the player can mend.</summary>
internal sealed class StartUpException(string reason) : Exception(reason);
