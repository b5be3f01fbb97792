namespace Tavi.Engine;

/// <summary>Destroys its object some time after the object has joined a stage.</summary>
internal sealed class Fuse(float seconds) : Component
{
    protected override void OnCreate() => CallAfter(seconds, Object.Destroy);
}
