namespace Tavi.Scenes.Home;

/// <summary>Undoes its parent's scale, so that what it holds keeps its own shape on a parent stretched to any size.</summary>
internal sealed class KeepsOwnShape : Component
{
    protected override void OnLateFrame() => Object.LocalScale = Vector2.One / (Object.Parent?.LocalScale ?? Vector2.One);
}
