namespace Tavi.Gameplay.Shell;

/// <summary>Marks Spikes' texts. It has no behaviour of its own.</summary>
public sealed class XMLSpikes : Component;
