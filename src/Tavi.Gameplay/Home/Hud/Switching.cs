namespace Tavi.Gameplay.Home;

/// <summary>Switching whole groups of objects.</summary>
public static class Switching
{
    public static void SetActive(this IEnumerable<SceneObject?> group, bool on)
    {
        foreach (var member in group)
        {
            member?.SetActive(on);
        }
    }

    /// <summary>Leaves one of the group on, or none if there is no such position.</summary>
    public static void ShowOnly(this IReadOnlyList<SceneObject> group, int position)
    {
        for (var i = 0; i < group.Count; i++)
        {
            group[i].SetActive(i == position);
        }
    }

    public static SceneObject? FirstActive(this IEnumerable<SceneObject?> group) =>
        group.FirstOrDefault(member => member?.IsActive == true);
}
