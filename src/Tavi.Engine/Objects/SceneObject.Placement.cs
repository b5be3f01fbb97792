namespace Tavi.Engine;

// Where an object is. X runs right, Y up, and a smaller Z is nearer to the player.
public sealed partial class SceneObject
{
    /// <summary>A longer move within one physics step is a jump to a new place, which must not be drawn as a slide.</summary>
    private const float LongestSmoothedMove = 1.2f;

    private Vector3 localPosition;
    private Vector2 physicsMove;
    private long physicsMoveStep = -1;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (Home is { Clock.InPhysicsStep: true } stage)
            {
                NotePhysicsMove((value - localPosition).Flat(), stage.Clock.PhysicsStep);
            }

            localPosition = value;
        }
    }

    /// <summary>Degrees anticlockwise.</summary>
    public float LocalRotation { get; set; }

    public Vector2 LocalScale { get; set; } = Vector2.One;

    public float LocalX
    {
        get => LocalPosition.X;
        set => LocalPosition = LocalPosition with { X = value };
    }

    public float LocalY
    {
        get => LocalPosition.Y;
        set => LocalPosition = LocalPosition with { Y = value };
    }

    /// <summary>The place in the world.</summary>
    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : new(Vector2.Transform(LocalPosition.Flat(), Parent.ToWorld), Depth);
        set => LocalPosition = Parent is null ? value : new(Parent.ToLocal(value.Flat()), value.Z - Parent.Depth);
    }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    public float Depth => LocalPosition.Z + (Parent?.Depth ?? 0);

    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public Vector2 Scale => LocalScale * (Parent?.Scale ?? Vector2.One);

    public Matrix3x2 ToWorld => Parent is null ? ToParent(LocalPosition.Flat()) : ToParent(LocalPosition.Flat()) * Parent.ToWorld;

    /// <summary>As <see cref="ToWorld"/>, with the smoothing of <see cref="DrawnToParent"/>.</summary>
    internal Matrix3x2 DrawnToWorld => Parent is null ? DrawnToParent : DrawnToParent * Parent.DrawnToWorld;

    /// <summary>Fifty physics steps fall unevenly on sixty frames, so what they move is drawn part of the way.</summary>
    internal Matrix3x2 DrawnToParent
    {
        get
        {
            var clock = Home?.Clock;
            var smoothed = clock?.PhysicsStep == physicsMoveStep && physicsMove.Length() < LongestSmoothedMove;
            return ToParent(LocalPosition.Flat() - (smoothed ? physicsMove * clock!.PhysicsLead : Vector2.Zero));
        }
    }

    /// <summary>A world point in this object's own space.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(ToWorld, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    private Matrix3x2 ToParent(Vector2 position)
    {
        var axis = LocalRotation == 0 ? Vector2.UnitX : Maths.Direction(LocalRotation);
        var (x, y) = (LocalScale.X, LocalScale.Y);
        return new Matrix3x2(axis.X * x, axis.Y * x, -axis.Y * y, axis.X * y, position.X, position.Y);
    }

    private void NotePhysicsMove(Vector2 move, long step)
    {
        physicsMove = physicsMoveStep == step ? physicsMove + move : move;
        physicsMoveStep = step;
    }
}
