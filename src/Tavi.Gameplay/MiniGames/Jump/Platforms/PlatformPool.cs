namespace Tavi.Gameplay.MiniGames.Jump;

/// <summary>The platforms of one kind.</summary>
public abstract class PlatformPool : JumpPool
{
    /// <param name="pomoc">An item code or an arming code, for the kinds that take one.</param>
    public void NamestiNaPoziciji(Vector3 position, int pomoc) => Prepare(NamestiNaPoziciji(position), pomoc);

    protected virtual void Prepare(SceneObject platform, int code)
    {
    }
}
