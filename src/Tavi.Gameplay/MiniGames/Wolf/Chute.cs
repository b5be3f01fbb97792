namespace Tavi.Gameplay.MiniGames.Wolf;

/// <summary>
/// One of the four ways down for an egg, with its hen, its button and the wolf's pose at its end. Chutes 0 to 3 are
/// the left upper, left lower, right upper and right lower ones, whose fields elsewhere end in LG, LD, DG and DD.
/// </summary>
public sealed record Chute(int Index, ClipPlayer Hen, SceneObject Button, SceneObject Wolf)
{
    public const int Count = 4;
    public const string LayingClip = "AnimacijaSnosi";
    public const string SpinLeftChute = "KontraRotacija";
    public const string SpinRightChute = "KlasicnaRotacija";
    public const string TravelLeftChute = "KlasicnaTranslacija";
    public const string TravelRightChute = "KontraTranslacija";

    /// <summary>The yard is measured in small steps; this is one of them in world units.</summary>
    public const float YardStep = 1f / 18;

    private static readonly Vector2 UpperLeftStart = new(-92.4f, 18.9f);
    private const float LowerStartY = -18.82f;

    public string EggName { get; } = $"{Index}";

    /// <summary>The cue that the hen's voice answers to.</summary>
    public string LayingCue { get; } = $"pustiJaje{Index + 1}";

    public string SpinClip => IsLeft ? SpinLeftChute : SpinRightChute;

    public string TravelClip => IsLeft ? TravelLeftChute : TravelRightChute;

    public bool IsLeft => IsLeftOne(Index);

    /// <summary>Its eggs are caught in the upper band.</summary>
    public bool IsUpper => IsUpperOne(Index);

    /// <summary>Where its eggs begin to roll; set when a game starts.</summary>
    public Vector2 Start { get; set; }

    /// <summary>Its share of the current wave, which may be below zero.</summary>
    public int Quota { get; set; }

    /// <summary>Its eggs released in the current wave.</summary>
    public int Released { get; set; }

    public bool HasQuotaLeft => Released < Quota;

    public static bool IsLeftOne(int index) => index < 2;

    public static bool IsUpperOne(int index) => index % 2 == 0;

    /// <summary>Where an egg of that chute starts, in world units.</summary>
    public static Vector2 StartOf(int index) =>
        YardStep * new Vector2(IsLeftOne(index) ? UpperLeftStart.X : -UpperLeftStart.X, IsUpperOne(index) ? UpperLeftStart.Y : LowerStartY);
}
