/*
 * Walks the tree from a root, parents before children, and keeps the best collider found so far in
 * one Candidate passed by reference. Each object's rank is built on its parent's, so ranks compare
 * across branches.
 */
namespace Tavi.Engine;

/// <summary>Finds the collider under a point: the nearest in depth, and among equals the one drawn last.</summary>
internal static class Picker
{
    public static SceneObject? Pick(SceneObject root, Vector2 point)
    {
        Candidate best = default;
        Search(root, point, default, ref best);
        return best.Object;
    }

    private static void Search(SceneObject subject, Vector2 point, DrawRank above, ref Candidate best)
    {
        var rank = above.Then(subject.Layer, subject.Order);
        for (var i = 0; i < subject.Components.Count; i++)
        {
            if (subject.Components[i] is Collider { IsRunning: true, TakesTaps: true } collider && collider.Contains(point))
            {
                var candidate = new Candidate(subject, subject.Depth, rank);
                best = candidate.Beats(best) ? candidate : best;
            }
        }

        // Tested after the object's own colliders, so a mask cuts off taps on the children but not
        // on the object that carries it.
        if (subject.Find<Mask>() is { IsRunning: true } mask && !mask.Contains(point))
        {
            return;
        }

        for (var i = 0; i < subject.ChildCount; i++)
        {
            if (subject[i].IsActive)
            {
                Search(subject[i], point, rank, ref best);
            }
        }
    }

    private readonly record struct Candidate(SceneObject? Object, float Depth, DrawRank Rank)
    {
        /// <summary>
        /// Rank matters only at exactly equal depth. With equal ranks too, the one met later in the
        /// walk wins.
        /// </summary>
        public bool Beats(Candidate earlier) =>
            earlier.Object is null || Depth < earlier.Depth || (Depth == earlier.Depth && Rank.CompareTo(earlier.Rank) >= 0);
    }
}
