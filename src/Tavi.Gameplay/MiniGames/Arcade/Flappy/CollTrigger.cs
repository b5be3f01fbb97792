namespace Tavi.Gameplay.MiniGames.Flappy;

/// <summary>Spans a pole's gap: flying through scores, and turns the sweet there into a coin.</summary>
public sealed class CollTrigger : Component
{
    private const float RearmTime = 1.5f;

    /// <summary>The sweet.</summary>
    public required SceneObject Dete;

    /// <summary>The coin star.</summary>
    public required Template zvezdice;

    public required SceneObject novcicHud;

    /// <summary>The trigger is armed.</summary>
    public bool moze = true;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!moze)
        {
            return;
        }

        moze = false;
        CallAfter(RearmTime, () => moze = true);
        Log.Info($"PROSAO JE: {other.Object.Name}");
        Stage.Find(nameof(Kontrola))?.Send(nameof(Kontrola.PovecajBroj));
        Dete.SetActive(false);
        KretanjeZvezdica.Launch(zvezdice, Object.Position, novcicHud);
    }
}
