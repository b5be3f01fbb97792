namespace Tavi.Scenes.DressUp;

/// <summary>
/// A screen that raises the pet, and the heights in the world between which all of the pet must show while it is open.
/// Without a floor the pet keeps its feet where the screen puts them.
/// </summary>
internal sealed record PetView(SceneObject Screen, float? Floor, float Ceiling);
