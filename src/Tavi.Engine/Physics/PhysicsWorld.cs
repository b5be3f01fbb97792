/*
 * Moves bodies, pushes solid colliders apart, reports contacts and answers ray queries. Bodies and
 * colliders join and leave the lists as their components are enabled and disabled. Simulate moves
 * the bodies, takes a snapshot of the collider shapes and tests the pairs. Only then does it tell
 * the components, by comparing this step's pairs with those of the step before.
 */
namespace Tavi.Engine;

/// <summary>Gravity, overlaps and walls: all the physics that the games need. Two colliders meet only if one has a body.</summary>
public sealed class PhysicsWorld
{
    private readonly List<Body> bodies = [];
    private readonly List<Collider> colliders = [];
    private readonly List<Placed> placed = [];
    private List<Pair> touching = [];
    private List<Pair> touchedBefore = [];

    /// <summary>It keeps its value when the scene changes.</summary>
    public Vector2 Gravity { get; set; } = new(0, -9.81f);

    /// <summary>The first collider along a ray in the plane of the screen, passing those that the ray starts in.</summary>
    public RayHit? Cast(Vector2 origin, Vector2 direction, float length, Predicate<Collider>? accepts = null)
    {
        direction = Vector2.Normalize(direction);
        RayHit? nearest = null;
        foreach (var collider in colliders)
        {
            var distance = accepts?.Invoke(collider) == false ? float.NaN : collider.Shape.DistanceAlong(origin, direction);
            // NaN marks a refused collider. The limit begins at length and shrinks to the nearest
            // hit so far; on a tie the later collider wins.
            if (float.IsFinite(distance) && distance <= (nearest?.Distance ?? length))
            {
                nearest = new RayHit(collider, origin + direction * distance, distance);
            }
        }

        return nearest;
    }

    internal void Add(Body body) => bodies.Add(body);

    internal void Remove(Body body) => bodies.Remove(body);

    internal void Add(Collider collider) => colliders.Add(collider);

    internal void Remove(Collider collider)
    {
        colliders.Remove(collider);

        // A collider that comes back, as pooled ones do, meets everything anew.
        Forget(touching, collider);
        Forget(touchedBefore, collider);
    }

    internal void Simulate()
    {
        foreach (var body in bodies)
        {
            body.Move(Gravity);
        }

        (touchedBefore, touching) = (touching, touchedBefore);
        // After the swap this list holds the pairs from two steps ago, which are dropped before it
        // is refilled.
        touching.Clear();
        // With no body left, touching stays empty, so triggers from the step before still get
        // their exit below.
        if (bodies.Count > 0)
        {
            PlaceColliders();
            FindContacts();
        }

        ReportContacts();
    }

    private static void Forget(List<Pair> pairs, Collider collider)
    {
        for (var i = 0; i < pairs.Count; i++)
        {
            // Blanking instead of removing keeps the indices valid for a loop in ReportContacts
            // that may be running. A blanked pair gets no TriggerExit.
            pairs[i] = pairs[i].First == collider || pairs[i].Second == collider ? default : pairs[i];
        }
    }

    private static void Report(Pair pair, Step step)
    {
        Tell(pair.First, step, pair.Second);
        Tell(pair.Second, step, pair.First);
    }

    private static void Tell(Collider collider, Step step, Collider other)
    {
        Tell(collider.Object, step, other);
        // A body's object also hears of contacts made by colliders below it; the check keeps one
        // object from being told twice.
        if (collider.Body is { } body && body.Object != collider.Object)
        {
            Tell(body.Object, step, other);
        }
    }

    private static void Tell(SceneObject listener, Step step, Collider other)
    {
        for (var i = 0; i < listener.Components.Count; i++)
        {
            if (listener.Components[i].IsRunning)
            {
                listener.Components[i].Run(step, other);
            }
        }
    }

    private void PlaceColliders()
    {
        placed.Clear();
        foreach (var collider in colliders)
        {
            if (collider.Contact != Contact.None)
            {
                var shape = collider.Shape;
                // Shapes are measured once, after the moves, so a push during FindContacts does
                // not alter the pairs tested later in this step.
                placed.Add(new Placed(collider, collider.Body, shape, shape.Bounds));
            }
        }
    }

    private void FindContacts()
    {
        for (var i = 0; i < placed.Count; i++)
        {
            for (var j = 0; placed[i].Body is not null && j < placed.Count; j++)
            {
                // A partner without a body is met only from the side that has one, and two with
                // bodies only when j > i. With bodies at 0 and 2 but none at 1, the candidates are
                // (0,1), (0,2) and (2,1).
                var firstTimeSeen = placed[j].Body is null || j > i;
                if (firstTimeSeen && placed[i].Body != placed[j].Body && placed[i].Bounds.Overlaps(placed[j].Bounds))
                {
                    Meet(placed[i], placed[j]);
                }
            }
        }
    }

    private void Meet(Placed first, Placed second)
    {
        var pair = new Pair(first.Collider, second.Collider);
        var freeBodies = (first.IsFree ? 1 : 0) + (second.IsFree ? 1 : 0);
        // Two solids that cannot be pushed, such as those of two kinematic bodies, are not
        // recorded and so report no collision.
        if ((pair.IsSolid && freeBodies == 0) || !first.Shape.Meets(second.Shape, out var away, out var depth))
        {
            return;
        }

        touching.Add(pair);
        if (pair.IsSolid && first.IsFree)
        {
            // Two free bodies share the overlap: a depth of 0.2 moves each by 0.1, while a single
            // free body moves the full 0.2.
            first.Body!.PushOut(away, depth / freeBodies);
        }

        if (pair.IsSolid && second.IsFree)
        {
            second.Body!.PushOut(-away, depth / freeBodies);
        }
    }

    // A listener may switch colliders off, which blanks their pairs in both lists.
    private void ReportContacts()
    {
        for (var i = 0; i < touchedBefore.Count; i++)
        {
            if (touchedBefore[i] is { First: not null, IsSolid: false } pair && !touching.Contains(pair))
            {
                Report(pair, Step.TriggerExit);
            }
        }

        for (var i = 0; i < touching.Count; i++)
        {
            if (touching[i] is { First: not null } pair && !(pair.IsSolid && touchedBefore.Contains(pair)))
            {
                // A solid pair is reported only when its contact begins; a trigger pair enters,
                // then stays in each further step of overlap.
                Report(pair, pair.IsSolid ? Step.CollisionEnter : touchedBefore.Contains(pair) ? Step.TriggerStay : Step.TriggerEnter);
            }
        }
    }

    private readonly record struct Placed(Collider Collider, Body? Body, RoundedBox Shape, Box Bounds)
    {
        public bool IsFree => Body is { IsKinematic: false };
    }

    private readonly record struct Pair(Collider First, Collider Second)
    {
        public bool IsSolid => First.Contact == Contact.Solid && Second.Contact == Contact.Solid;
    }
}
