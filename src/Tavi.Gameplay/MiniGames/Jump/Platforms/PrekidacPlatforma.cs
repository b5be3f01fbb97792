namespace Tavi.Gameplay.MiniGames.Jump;

/// <summary>A switch platform: slides to the place that the shared state gives it.</summary>
public sealed class PrekidacPlatforma : Component
{
    private const float SlidePerFrame = 0.2f;

    /// <summary>Its x in each state.</summary>
    public required float[] Pozicije;

    /// <summary>It takes the places in the opposite order.</summary>
    public bool Kontra;

    /// <summary>The hero landed.</summary>
    public void PromeniStanje() => Object.Parent!.Send(nameof(HolderPrekidaciPlatforme.PromeniStanje));

    protected override void OnFrame()
    {
        var state = HolderPrekidaciPlatforme.StanjePrekidaci;
        var target = Pozicije[Kontra ? HolderPrekidaciPlatforme.LastState - state : state];
        Object.X = Maths.MoveTowards(Object.X, target, SlidePerFrame * Clock.TimeScale);
    }
}
