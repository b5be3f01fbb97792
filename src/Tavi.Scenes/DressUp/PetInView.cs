namespace Tavi.Scenes.DressUp;

/// <summary>
/// Shrinks and shifts the pet, about its feet, while a screen raises it, so that all of it shows, from its shoes to the top
/// of its hat, in the room that the screen leaves free. It never makes the pet larger than the room has it.
/// </summary>
internal sealed class PetInView(SceneObject figure, SceneObject body) : Component
{
    private const float Easing = 0.12f;
    private const float Settled = 0.001f;

    /// <summary>The idles stretch the body by up to 6 % and lean it a little, so its top reaches this much higher.</summary>
    private const float Stretch = 1.08f;

    private readonly List<PetView> views = [];

    /// <summary>Where the figure stands in its parent when nothing has moved it.</summary>
    private readonly float feet = figure.LocalY;
    private PetView? shown;
    private float scale = 1;
    private float lift;

    public void Add(PetView view) => views.Add(view);

    protected override void OnLateFrame()
    {
        var view = Open();
        if (view is null && scale == 1 && lift == 0)
        {
            return;
        }

        var (toScale, toLift) = view is null ? (1, 0) : Fit(view);
        // A screen that holds the pet still shows it at once; easing is for the menus, which slide in and out.
        var snaps = view != shown && (view?.Floor is null || shown?.Floor is null);
        shown = view;
        scale = snaps ? toScale : Maths.Lerp(scale, toScale, Easing);
        lift = snaps ? toLift : Maths.Lerp(lift, toLift, Easing);
        if (view is null && Math.Abs(scale - 1) < Settled && Math.Abs(lift) < Settled)
        {
            (scale, lift) = (1, 0);
        }

        Object.LocalScale = new Vector2(scale);
        Object.LocalPosition = new Vector3(0, (1 - scale) * feet + lift, Object.LocalPosition.Z);
    }

    private PetView? Open()
    {
        foreach (var view in views)
        {
            if (view.Screen.IsActive)
            {
                return view;
            }
        }

        return null;
    }

    /// <summary>The scale, and the lift in the parent's units, that fit the pet into the view.</summary>
    private (float Scale, float Lift) Fit(PetView view)
    {
        var (bottom, top) = Extent();
        var parent = Object.Parent!;
        var unit = parent.Scale.Y * figure.LocalScale.Y;
        if (view.Floor is not { } floor)
        {
            return (Math.Min(1, (view.Ceiling - figure.Y) / (unit * top)), 0);
        }

        var standing = Vector2.Transform(new Vector2(0, feet), parent.ToWorld).Y;
        var fit = Math.Min(1, (view.Ceiling - floor) / (unit * (top - bottom)));
        var (low, high) = (standing + fit * unit * bottom, standing + fit * unit * top);
        var shift = Math.Max(0, floor - low) - Math.Max(0, high - view.Ceiling);
        return (fit, shift / parent.Scale.Y);
    }

    /// <summary>
    /// How far the drawn pet reaches below and above its feet, in the figure's units, with room for the idles' stretch.
    /// What the body wears is taken in the body's own space, so that the pet does not shrink and grow as it breathes.
    /// </summary>
    private (float Bottom, float Top) Extent()
    {
        var rig = figure[0];
        var (bottom, top) = (0f, 0f);
        foreach (var drawn in rig.All<Renderer>().Where(each => each is not Particles && each.Object.IsActive))
        {
            var space = drawn.Object.IsWithin(body) ? body : rig;
            Matrix3x2.Invert(space.ToWorld, out var toSpace);
            var box = drawn.Bounds.Transformed(toSpace);
            (bottom, top) = (Math.Min(bottom, box.Min.Y), Math.Max(top, box.Max.Y));
        }

        return (bottom, top * Stretch);
    }
}
