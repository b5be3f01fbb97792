namespace Tavi.Gameplay.Menus;

/// <summary>Shows one of two objects, as the player is signed in or out.</summary>
public sealed class SignInState(SceneObject signedIn, SceneObject signedOut) : Component
{
    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame()
    {
        signedIn.SetActive(Platform.GameServices.IsAuthenticated);
        signedOut.SetActive(!signedIn.IsOn);
    }
}
