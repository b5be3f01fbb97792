namespace Tavi.Gameplay.MiniGames.Direz;

/// <summary>A jelly is named by its kind and then its place in the pool.</summary>
public static class JellyNames
{
    public const string Ordinary = "ZombiObican";
    public const string Zigzag = "ZombiCikCak";
    public const string LetThrough = "ZombiPropus";
    public const string Accelerating = "ZombiUbrzav";
    public const string DoubleStrong = "ZombiDuploJ";

    public static int CoinsOf(string name) => name switch
    {
        "ZombiObican5" or "ZombiCikCak16" or "ZombiObican59" or "ZombiObican70" or "ZombiObican36" => 1,
        "ZombiObican31" or "ZombiCikCak44" or "ZombiObican65" => 2,
        "ZombiObican80" or "ZombiObican72" => 3,
        _ => 0,
    };
}
