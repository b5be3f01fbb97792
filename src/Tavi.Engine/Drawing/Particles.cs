using System.Runtime.InteropServices;

namespace Tavi.Engine;

/// <summary>Small pictures that fly out from the object, in world space, and fade. Lengths follow the object's scale.</summary>
public sealed class Particles(params string[] pictures) : Renderer
{
    private const float FadeShare = 0.3f;

    private readonly Picture[] pictures = [.. pictures.Select(Art.Get)];
    private readonly List<Particle> alive = [];
    private Memo<bool> wasEmpty;
    private float age;
    private float owed;

    /// <summary>How many appear at once when it starts to play.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear in a second while it plays.</summary>
    public float Rate { get; set; }

    /// <summary>How long the rate goes on; by default, until it is stopped.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public bool PlayOnEnable { get; init; } = true;

    public (float Min, float Max) Life { get; init; } = (0.6f, 1);

    public (float Min, float Max) Speed { get; init; } = (1, 2);

    /// <summary>Degrees anticlockwise from the right.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    public (float Min, float Max) Size { get; init; } = (1, 1);

    /// <summary>The size at the end of life, as a share of the first.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The most degrees a second, either way.</summary>
    public float Spin { get; init; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>The rectangle about the object in which they appear.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Tints to choose from; with none, the renderer's colour.</summary>
    public IReadOnlyList<Colour> Colours { get; set; } = [];

    public bool IsEmitting { get; private set; }

    public bool IsPlaying => IsEmitting || alive.Count > 0;

    public override Box LocalBounds => Box.Around(Vector2.Zero, Area);

    public void Play()
    {
        (IsEmitting, age, owed) = (Rate > 0, 0, 0);
        Emit(Burst);
    }

    /// <summary>Makes no more; those in the air live on.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => alive.Clear();

    public void Emit(int count)
    {
        var dice = World.Current.EffectDice;
        var scale = Math.Abs(Object.Scale.Y);
        for (var i = 0; i < count && Object.IsActive; i++)
        {
            alive.Add(new Particle
            {
                Picture = dice.Pick(pictures),
                Colour = Colours.Count > 0 ? dice.Pick(Colours) : Colour,
                Place = Vector2.Transform(Area * new Vector2(dice.Range(-0.5f, 0.5f), dice.Range(-0.5f, 0.5f)), Object.ToWorld),
                Velocity = Maths.Direction(dice.Range(Direction) + Object.Rotation) * dice.Range(Speed) * scale,
                Size = dice.Range(Size) * scale,
                Spin = dice.Range(-Spin, Spin),
                Life = dice.Range(Life),
            });
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    protected override void OnAnimate()
    {
        var delta = Clock.Delta;
        if (IsEmitting)
        {
            owed += Rate * delta;
            Emit((int)owed);
            owed %= 1;
            IsEmitting = (age += delta) < Duration;
        }

        foreach (ref var particle in CollectionsMarshal.AsSpan(alive))
        {
            particle.Age += delta;
            particle.Velocity.Y -= Gravity * delta;
            particle.Place += particle.Velocity * delta;
        }

        alive.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    /// <summary>Only while none are alive, which draws nothing.</summary>
    private protected override bool IsUnaltered() => wasEmpty.Same(alive.Count == 0) && alive.Count == 0;

    internal override void Draw(Brush brush)
    {
        if (alive.Count == 0 || !Matrix3x2.Invert(Object.DrawnToWorld, out var toObject))
        {
            return;
        }

        var worldToScreen = toObject * brush.Matrix;
        foreach (var particle in alive)
        {
            var spent = particle.Age / particle.Life;
            var matrix = Matrix3x2.CreateScale(particle.Size * Maths.Lerp(1, Growth, spent))
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Spin * particle.Age))
                * Matrix3x2.CreateTranslation(particle.Place);
            var fade = Math.Min(1, (1 - spent) / FadeShare);
            brush.Draw(particle.Picture, matrix * worldToScreen, particle.Colour.WithAlpha(particle.Colour.A * fade), bakeTint: true);
        }
    }

    private struct Particle
    {
        public Picture Picture;
        public Colour Colour;
        public Vector2 Place;
        public Vector2 Velocity;
        public float Size;
        public float Spin;
        public float Life;
        public float Age;
    }
}
