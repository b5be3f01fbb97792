namespace Tavi.Gameplay.Home;

/// <summary>A room's bottom bar that has only plain buttons.</summary>
public abstract class RoomBar : Component
{
    private static readonly Vector3 BeforeTheRoom = new(0, 0, -1);

    /// <summary>The buttons' highlights.</summary>
    public IReadOnlyList<SceneObject> aktivni_dugmici = [];

    private readonly TapRule tap = new();

    /// <summary>Highlights the first button only.</summary>
    public void Aktiviraj_dugme() => aktivni_dugmici.ShowOnly(0);

    /// <summary>Anything at all has been tapped, on the bar or off it.</summary>
    protected abstract void OnTap(SceneObject button);

    protected override void OnEnable()
    {
        Object.LocalPosition = BeforeTheRoom;
        Aktiviraj_dugme();
    }

    protected override void OnFrame()
    {
        if (tap.Poll() is { } button)
        {
            OnTap(button);
        }
    }
}
