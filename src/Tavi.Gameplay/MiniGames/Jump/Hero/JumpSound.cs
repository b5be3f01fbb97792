namespace Tavi.Gameplay.MiniGames.Jump;

/// <summary>The places in the hero's list of sounds.</summary>
public enum JumpSound
{
    Propeller,
    Spring,
    Rocket,
    Bounce,
    Trampoline,
    PickUp,
    Death,
    Crack,
    Stomp,
    Switch,
    Shielded,
}
