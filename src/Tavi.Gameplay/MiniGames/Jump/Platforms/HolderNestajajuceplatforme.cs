namespace Tavi.Gameplay.MiniGames.Jump;

/// <summary>The vanishing platforms. An armed one does not wait for the hero.</summary>
public sealed class HolderNestajajuceplatforme : PlatformPool
{
    public const int Armed = 1;

    protected override void Prepare(SceneObject platform, int code)
    {
        if (code == Armed)
        {
            platform[0][0].Send(nameof(NestajanjeSprite.PotvrdiGashenje));
        }
    }
}
