namespace Tavi.Engine;

/// <summary>An object's shape for taps, rays and contacts: a box with rounded corners, which may be all corner.</summary>
public sealed class Collider : Component
{
    private Collider(Vector2 size, float radius, Contact contact) =>
        (Size, Radius, Contact, TakesTaps) = (size, radius, contact, contact == Contact.None);

    /// <summary>The whole width and height in the object's own units.</summary>
    public Vector2 Size { get; set; }

    public float Radius { get; set; }

    public Vector2 Offset { get; set; }

    public Contact Contact { get; }

    /// <summary>Colliders that make contacts let taps through unless they are told otherwise.</summary>
    public bool TakesTaps { get; set; }

    public Vector2 Centre => Vector2.Transform(Offset, Object.ToWorld);

    public Box Bounds => Shape.Bounds;

    /// <summary>The body on this object or the nearest one above it.</summary>
    public Body? Body
    {
        get
        {
            var holder = Object;
            while (holder is not null && holder.Find<Body>() is null)
            {
                holder = holder.Parent;
            }

            return holder?.Find<Body>();
        }
    }

    internal RoundedBox Shape
    {
        get
        {
            var matrix = Object.ToWorld;
            var across = new Vector2(matrix.M11, matrix.M12);
            var scale = new Vector2(across.Length(), new Vector2(matrix.M21, matrix.M22).Length());
            var radius = Radius * Math.Min(scale.X, scale.Y);
            var core = Vector2.Max(Size * scale / 2 - new Vector2(radius), Vector2.Zero);
            return new RoundedBox(Vector2.Transform(Offset, matrix), scale.X > 0 ? across / scale.X : Vector2.UnitX, core, radius);
        }
    }

    public static Collider Box(float width, float height, Contact contact = Contact.None) => new(new(width, height), 0, contact);

    public static Collider Circle(float radius, Contact contact = Contact.None) => new(new(2 * radius), radius, contact);

    public static Collider Capsule(float width, float height, Contact contact = Contact.None) =>
        new(new(width, height), Math.Min(width, height) / 2, contact);

    public Collider Shifted(float x, float y)
    {
        Offset = new Vector2(x, y);
        return this;
    }

    public Collider Tappable()
    {
        TakesTaps = true;
        return this;
    }

    public bool Contains(Vector2 worldPoint) => Shape.Contains(worldPoint);

    public bool Overlaps(Collider other) => Shape.Meets(other.Shape, out _, out _);

    protected override void OnEnable() => Object.Home!.Physics.Add(this);

    protected override void OnDisable() => Object.Home!.Physics.Remove(this);
}
