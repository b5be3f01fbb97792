namespace Tavi.Engine;

/// <summary>What the player is doing in this frame. Points are screen pixels from the lower left.</summary>
public sealed class InputState(SceneStage stage)
{
    private readonly Queue<Touch> arriving = new();
    private readonly List<Touch> touches = [];
    private readonly HashSet<char> devKeysHeld = [];
    private char? devKeyReleased;
    private char? devKeyArriving;
    private bool backArriving;
    private int? primaryFinger;
    private float wheelTurning;
    private Vector2 wheelPointer;

    /// <summary>The primary pointer went down in this frame. That is the first finger on the screen.</summary>
    public bool Pressed { get; private set; }

    public bool Released { get; private set; }

    public bool Held => primaryFinger is not null;

    public Vector2 Pointer { get; private set; }

    public Vector2 PointerInWorld => stage.Camera.ScreenToWorld(Pointer);

    /// <summary>The object under the primary pointer, as the scene is at this moment.</summary>
    public SceneObject? Hit => stage.Pick(Pointer);

    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>The back key was used. It is true for one frame.</summary>
    public bool Back { get; private set; }

    /// <summary>
    /// Whole notches that the mouse wheel turned in this frame; positive is away from the player, toward the top of a page.
    /// A fine wheel's parts of a notch add up over the frames.
    /// </summary>
    public int Wheel { get; private set; }

    /// <summary>The object under the mouse when its wheel turned.</summary>
    public SceneObject? WheelHit => stage.Pick(wheelPointer);

    /// <summary>The sideways tilt, from -1 (left) to 1.</summary>
    public float Tilt { get; internal set; }

    public TextEntry Keyboard { get; } = new();

    internal bool IsDeaf { get; set; }

    /// <summary>Development keys are capital letters. They act only when allowed, and never while text is typed.</summary>
    public bool DevKeyHeld(char key) => !Keyboard.IsOpen && devKeysHeld.Contains(key);

    public bool DevKeyReleased(char key) => !Keyboard.IsOpen && devKeyReleased == key;

    internal void Receive(Touch touch) => arriving.Enqueue(touch);

    internal void ReceiveBack() => backArriving = true;

    internal void ReceiveWheel(Vector2 point, float notches) => (wheelPointer, wheelTurning) = (point, wheelTurning + notches);

    internal void ReceiveDevKey(char key, bool down)
    {
        if (down)
        {
            devKeysHeld.Add(key);
        }
        else if (devKeysHeld.Remove(key))
        {
            devKeyArriving = key;
        }
    }

    internal void BeginFrame()
    {
        AgeTouches();
        (Pressed, Released, Back, devKeyReleased) = (false, false, backArriving, devKeyArriving);
        (backArriving, devKeyArriving) = (false, null);
        Wheel = (int)wheelTurning;
        wheelTurning -= Wheel;
        while (arriving.TryPeek(out var touch) && TryApply(touch))
        {
            arriving.Dequeue();
        }

        if (IsDeaf)
        {
            ForgetFrame();
        }
    }

    /// <summary>Drops the fingers that are down and the keyboard, so that nothing carries over into another scene.</summary>
    internal void ForgetFrame()
    {
        (Pressed, Released, Back, primaryFinger) = (false, false, false, null);
        (Wheel, wheelTurning) = (0, 0);
        touches.Clear();
        Keyboard.Close();
    }

    private void AgeTouches()
    {
        touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (var i = 0; i < touches.Count; i++)
        {
            touches[i] = touches[i] with { Phase = TouchPhase.Stationary, Delta = default };
        }
    }

    /// <summary>A finger that went down or up in this frame does nothing more in it, however quick the click was.</summary>
    private bool TryApply(Touch touch)
    {
        var index = IndexOf(touch.Finger);
        if (index >= 0 && touches[index].Phase is TouchPhase.Began or TouchPhase.Ended)
        {
            return false;
        }

        if (index >= 0 && touch.Phase == TouchPhase.Ended && touches[index].Phase == TouchPhase.Moved)
        {
            // A drag is seen at its last place for a frame before it is dropped there.
            return false;
        }

        if (index >= 0 && touch.Phase != TouchPhase.Began)
        {
            touches[index] = touch with { Delta = touches[index].Delta + touch.Position - touches[index].Position };
            FollowPrimary(touch);
        }
        else if (index < 0 && touch.Phase == TouchPhase.Began)
        {
            touches.Add(touch);
            primaryFinger ??= Released ? null : touch.Finger;
            FollowPrimary(touch);
        }

        return true;
    }

    private void FollowPrimary(Touch touch)
    {
        if (touch.Finger != primaryFinger)
        {
            return;
        }

        Pointer = touch.Position;
        Pressed |= touch.Phase == TouchPhase.Began;
        Released |= touch.Phase == TouchPhase.Ended;
        primaryFinger = Released ? null : primaryFinger;
    }

    private int IndexOf(int finger)
    {
        var index = touches.Count - 1;
        while (index >= 0 && touches[index].Finger != finger)
        {
            index--;
        }

        return index;
    }
}
