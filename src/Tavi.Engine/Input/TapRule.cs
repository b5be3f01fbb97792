namespace Tavi.Engine;

/// <summary>The press-and-release rule: a tap counts when the release is on the button that the press was on.</summary>
/// <param name="isButton">Which objects a press remembers; without it, any object.</param>
/// <param name="keepsLastButton">A press that hits no button leaves the last one remembered.</param>
public sealed class TapRule(Predicate<SceneObject>? isButton = null, bool keepsLastButton = false)
{
    public SceneObject? Remembered { get; private set; }

    /// <summary>Call this once a frame. It answers the button that was tapped in this frame.</summary>
    public SceneObject? Poll()
    {
        if (Input.Pressed)
        {
            var hit = Input.Hit;
            var onButton = hit is not null && (isButton?.Invoke(hit) ?? true);
            Remembered = onButton ? hit : keepsLastButton ? Remembered : null;
        }

        return Input.Released && Remembered is not null && Input.Hit == Remembered ? Remembered : null;
    }

    public void Forget() => Remembered = null;
}
