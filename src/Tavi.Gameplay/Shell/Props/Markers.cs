namespace Tavi.Gameplay.Shell;

// Components with no behaviour, which only mark an object.

/// <summary>Marks an object under trial.</summary>
public sealed class TestSkriptaK : Component;

/// <summary>Marks a scratch object.</summary>
public sealed class test : Component;

/// <summary>Marks a bubble that changes colour.</summary>
public sealed class menjanjeBojeMehurica : Component;

/// <summary>Marks a mini-game's sound switch.</summary>
public sealed class ZvuciMiniGamesOff : Component;

/// <summary>Marks Food Drop's texts.</summary>
public sealed class XMLFood : Component;

/// <summary>Marks Jump's texts.</summary>
public sealed class XMLJump : Component;

/// <summary>Marks the code game's texts.</summary>
public sealed class XMLMastermind : Component;

/// <summary>Marks the code game's further texts.</summary>
public sealed class XMLMastermind2 : Component;

/// <summary>Marks Spikes' texts.</summary>
public sealed class XMLSpikes : Component;

/// <summary>Marks Watch Out's texts.</summary>
public sealed class XMLWatchOut : Component;

/// <summary>Marks the bubble game's texts.</summary>
public sealed class xmlParserbubble : Component;
