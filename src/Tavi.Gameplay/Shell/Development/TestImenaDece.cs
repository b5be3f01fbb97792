namespace Tavi.Gameplay.Shell;

/// <summary>Logs the names of its object's children.</summary>
public sealed class TestImenaDece : Component
{
    protected override void OnStart()
    {
        foreach (var (index, child) in Object.Children.Index())
        {
            Log.Info($"dete : {index} ima ime : {child.Name}");
        }
    }
}
