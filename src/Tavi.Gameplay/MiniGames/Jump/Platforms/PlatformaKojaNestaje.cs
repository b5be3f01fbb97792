namespace Tavi.Gameplay.MiniGames.Jump;

/// <summary>A platform that vanishes once the hero has bounced off it.</summary>
public sealed class PlatformaKojaNestaje : Component
{
    public const string VanishTrigger = "UgasiSe";

    /// <summary>Begins to vanish.</summary>
    public void UgasiSeSkocio() => Object.Get<StateMachine>().SetTrigger(VanishTrigger);

    /// <summary>Has vanished, and goes back to its pool.</summary>
    public void Nestajem() => Object.SetActive(false);

    // Told to vanish twice in its last use, it must not do so again now.
    protected override void OnEnable() => Object.Get<StateMachine>().TakeTrigger(VanishTrigger);
}
