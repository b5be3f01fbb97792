namespace Tavi.Gameplay.MiniGames.Wolf;

/// <summary>One of the four ways down for an egg, with its hen, its button and the wolf's pose at its end.</summary>
public sealed record Chute(int Index, ClipPlayer Hen, SceneObject Button, SceneObject Wolf, SceneObject Band)
{
    public const int Count = 4;
    public const string LayingClip = "AnimacijaSnosi";
    public const string SpinLeftChute = "KontraRotacija";
    public const string SpinRightChute = "KlasicnaRotacija";
    public const string TravelLeftChute = "KlasicnaTranslacija";
    public const string TravelRightChute = "KontraTranslacija";

    /// <summary>The yard is measured in small steps; this is one of them in world units.</summary>
    public const float YardStep = 1f / 18;

    public string EggName { get; } = $"{Index}";

    public string SpinClip => IsLeft(Index) ? SpinLeftChute : SpinRightChute;

    public string TravelClip => IsLeft(Index) ? TravelLeftChute : TravelRightChute;

    /// <summary>How many more eggs it may have in this wave.</summary>
    public int EggsLeft { get; set; }

    public static bool IsLeft(int index) => index < 2;

    public static bool IsUpper(int index) => index % 2 == 0;

    public static Vector2 StartOf(int index) => YardStep * new Vector2(IsLeft(index) ? -92.4f : 92.4f, IsUpper(index) ? 18.9f : -18.82f);

    public bool Catches(JajeSkripta egg) =>
        egg.Object.IsActive && egg.Object.Name == EggName && Math.Abs(egg.MovingPart.Y - Band.Y) < Band.Scale.Y / 2;
}
