namespace Tavi.Gameplay.MiniGames.Jump;

/// <summary>A pool whose free members are its children that are off. It grows when it has none.</summary>
public abstract class JumpPool : Component
{
    /// <summary>Makes one more member.</summary>
    public required Template Member;

    /// <summary>Puts the first free member at a place, and answers it.</summary>
    public SceneObject NamestiNaPoziciji(Vector3 position)
    {
        var member = Object.Children.FirstOrDefault(child => !child.IsOn) ?? Member.Spawn(Object);
        member.Position = position;
        member.SetActive(true);
        return member;
    }
}
