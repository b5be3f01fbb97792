namespace Tavi.Gameplay.Home;

/// <summary>The objects of a bar with a stock carousel.</summary>
/// <param name="Grip">Where a drag of the shown thing starts.</param>
/// <param name="Holder">Stands at the world's origin. Its children are a picture of each kind, and then one for an empty stock.</param>
/// <param name="Highlights">Only the first is shown.</param>
public sealed record StockControls(
    SceneObject Buy, SceneObject Previous, SceneObject Next, SceneObject Grip, SceneObject Holder, Label Count, SceneObject[] Highlights);
