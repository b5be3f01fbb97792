namespace Tavi.Engine;

/// <summary>Makes one stage the ambient one, and puts the former back.</summary>
internal readonly ref struct StageScope
{
    private readonly SceneStage former;

    public StageScope(SceneStage stage)
    {
        former = World.Current.CurrentStage;
        World.Current.CurrentStage = stage;
    }

    public void Dispose() => World.Current.CurrentStage = former;
}
