namespace Tavi.Gameplay.Bridge;

/// <summary>Has the record toggle refresh its icon whenever the button is shown.</summary>
public sealed class KamcordIconDugme : Component
{
    public required SceneObject KamcordSkripta;

    protected override void OnEnable() => KamcordSkripta.Send(nameof(KamcordKontrola.UpaliloSeDugme));
}
