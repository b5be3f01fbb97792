namespace Tavi.Scenes.Home;

/// <summary>Shows one look while something holds, and another while it does not.</summary>
internal sealed class ShowWhile(Func<bool> holds, SceneObject look, SceneObject? otherwise = null) : Component
{
    protected override void OnLateFrame()
    {
        look.SetActive(holds());
        otherwise?.SetActive(!look.IsOn);
    }
}
