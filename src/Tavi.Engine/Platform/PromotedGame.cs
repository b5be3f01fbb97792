namespace Tavi.Engine;

/// <summary>Another game, with the address of its page.</summary>
public sealed record PromotedGame(string Name, string Link, Picture Icon);
