namespace Tavi.Gameplay.MiniGames;

/// <summary>Camera follower: eases sideways to a point a little ahead of the player.</summary>
public sealed class kameraPomeraj : Component
{
    public const float Lead = 1.5f;

    private const float ShareOfGap = 0.2f;

    /// <summary>The player.</summary>
    public required SceneObject igrac;

    /// <summary>The camera's own object.</summary>
    private SceneObject pom => Object;

    protected override void OnPhysicsStep() => pom.X = Maths.Lerp(pom.X, igrac.X + Lead, ShareOfGap);
}
