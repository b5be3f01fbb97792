namespace Tavi.Kit.Pet;

/// <summary>A face that the pet can make, put together from the drawings of the family "face".</summary>
public sealed class Expression(string mouth, string? lids = null, string? brows = null, string? gaze = null, string? cheeks = null)
{
    public static readonly Expression Content = new("smile");
    public static readonly Expression Calm = new("grin");
    public static readonly Expression Happy = new("laugh", "happy", cheeks: "blushing");
    public static readonly Expression Pleased = new("cat", "happy", cheeks: "blushing");
    public static readonly Expression Thrilled = new("laugh", brows: "raised", gaze: "star");
    public static readonly Expression InLove = new("smile", gaze: "heart", cheeks: "blushing");
    public static readonly Expression Surprised = new("open", brows: "raised", gaze: "tiny");
    public static readonly Expression Curious = new("small", brows: "raised");
    public static readonly Expression Determined = new("grin", "cross", "cross");
    public static readonly Expression Straining = new("wavy", "tight", "cross", cheeks: "blushing");
    public static readonly Expression Worried = new("wavy", brows: "worried");
    public static readonly Expression Sad = new("sad", "sad", "worried");
    public static readonly Expression Hurt = new("wail", "tight", "worried");
    public static readonly Expression Dizzy = new("wavy", brows: "worried", gaze: "spiral") { Whirls = true };
    public static readonly Expression Asleep = new("small", "shut");

    /// <summary>Where the eyes are turned, from -1 to 1 each way. With none they glance about.</summary>
    public Vector2? Look { get; init; }

    /// <summary>The gaze goes round and round.</summary>
    public bool Whirls { get; init; }

    internal Picture Mouth { get; } = Art.Get($"face/mouth-{mouth}");

    internal Picture Cheeks { get; } = Find("cheeks", cheeks) ?? Art.Get("face/cheeks");

    internal Picture? Lids { get; } = Find("lid", lids);

    internal Picture? Brows { get; } = Find("brows", brows);

    /// <summary>Shown in place of iris and pupil.</summary>
    internal Picture? Gaze { get; } = Find("gaze", gaze);

    internal bool Blinks { get; } = gaze is null && lids is not ("shut" or "happy" or "tight");

    private static Drawing? Find(string feature, string? name) => name is null ? null : Art.Get($"face/{feature}-{name}");
}
