namespace Tavi.Gameplay.MiniGames.Jump;

/// <summary>A bone, the coin of this game. It counts at once, or after it has flown to the hero.</summary>
public sealed class Koska : Component
{
    private const float CurvesPerSecond = 1.3f;
    private const float CurvesPerSecondInFlight = 3.7f;
    private const float BackSwing = 0.5f;
    private const float CatchingDistance = 0.15f;
    private const float LingeringTime = 0.1f;

    /// <summary>The effect that flies to the HUD.</summary>
    public required Template zvezdice;

    public required SceneObject iconHUDcoin;

    /// <summary>The hero, while the bone flies to it.</summary>
    public SceneObject? Kuche;

    /// <summary>How far along its curve it is, from 0 to 1.</summary>
    public float BezierTime;

    private Vector2 start;

    /// <summary>It is flying.</summary>
    public bool PokupioTeBre => Kuche is not null;

    /// <summary>Counts at once.</summary>
    public void PokupioTeBezMagnet()
    {
        Count();
        Object.SetActive(false);
    }

    /// <summary>Flies to the hero. On its way it is out of reach, so that it counts once.</summary>
    public void PokupioTe(SceneObject hero)
    {
        (Kuche, start, BezierTime) = (hero, Object.Position.Flat(), 0);
        Object.Get<Collider>().Enabled = false;
    }

    protected override void OnEnable() => Object.Get<Collider>().Enabled = true;

    protected override void OnDisable() => Kuche = null;

    protected override void OnFrame()
    {
        if (Kuche is null)
        {
            return;
        }

        BezierTime += Clock.Delta * (Pudla.ZmajKoske ? CurvesPerSecondInFlight : CurvesPerSecond);
        BezierTime = BezierTime < 1 ? BezierTime : 0;
        var end = Kuche.Position.Flat();
        var control = start + (start - end) * BackSwing;
        var place = Vector2.Lerp(Vector2.Lerp(start, control, BezierTime), Vector2.Lerp(control, end, BezierTime), BezierTime);
        Object.Position = place.AtDepth();
        if (Vector2.Abs(place - end) is { X: < CatchingDistance, Y: < CatchingDistance })
        {
            Count();
            CallAfter(LingeringTime, () => Object.SetActive(false));
        }
    }

    private void Count()
    {
        (Kuche, Object.Get<Collider>().Enabled) = (null, false);
        Object.Parent!.Send(nameof(SveKoske.PovecajBrojKoski));
        KretanjeZvezdica.Launch(zvezdice, Object.Position, iconHUDcoin);
    }
}
