namespace Tavi.Gameplay.Shell;

/// <summary>A loading screen without a screen: switching it on loads the home at once.</summary>
public sealed class LoadingEkran : Component
{
    protected override void OnEnable() => Director.Load(SceneIndex.Home);
}
