namespace Tavi.Gameplay.MiniGames.Direz;

/// <summary>The places in the sound list.</summary>
public enum JellySound { Pop, Miss, Oops, Bonk, End, Music, Coin }
