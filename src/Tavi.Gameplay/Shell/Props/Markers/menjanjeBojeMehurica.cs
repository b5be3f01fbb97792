namespace Tavi.Gameplay.Shell;

/// <summary>Marks a bubble that changes colour. It has no behaviour of its own.</summary>
public sealed class menjanjeBojeMehurica : Component;
