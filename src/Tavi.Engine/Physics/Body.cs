namespace Tavi.Engine;

/// <summary>Lets an object's colliders make contacts, and moves the object unless it is kinematic.</summary>
public sealed class Body : Component
{
    private Vector2 force;

    public Vector2 Velocity { get; set; }

    public float Mass { get; set; } = 1;

    public float GravityScale { get; set; } = 1;

    /// <summary>Takes the place of the world's gravity for this body.</summary>
    public Vector2? OwnGravity { get; set; }

    /// <summary>The share of its speed that the body loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>The share of its speed into a solid that the body gets back.</summary>
    public float Bounciness { get; set; }

    /// <summary>A kinematic body is moved only by code and animation, and still reports triggers.</summary>
    public bool IsKinematic { get; set; }

    public void AddImpulse(Vector2 impulse) => Velocity += IsKinematic ? Vector2.Zero : impulse / Mass;

    /// <summary>Pushes for the length of the next physics step.</summary>
    public void AddForce(Vector2 push) => force += push;

    protected override void OnEnable() => Object.Home!.Physics.Add(this);

    protected override void OnDisable() => Object.Home!.Physics.Remove(this);

    internal void Move(Vector2 gravity)
    {
        const float step = GameClock.PhysicsStepLength;
        if (!IsKinematic)
        {
            Velocity += ((OwnGravity ?? gravity) * GravityScale + force / Mass) * step;
            Velocity *= Math.Max(0, 1 - Drag * step);
            Object.Position += (Velocity * step).AtDepth();
        }

        force = Vector2.Zero;
    }

    internal void PushOut(Vector2 direction, float distance)
    {
        Object.Position += (direction * distance).AtDepth();
        Velocity -= direction * Math.Min(0, Vector2.Dot(Velocity, direction)) * (1 + Bounciness);
    }
}
