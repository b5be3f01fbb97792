/*
 * Drains SDL's event queue for the game loop and turns events into calls on the world, its
 * controls or a helper. Take passes the window's own events first to RouteWindow, for focus,
 * closing and exposure, then to RouteInput, for mouse, touch, keys and text. Both use the same
 * Attention, so a focus event seen by the one decides whether the other lets a press through. Key
 * state outlasts its events: BeginFrame eases the tilt once for each frame that is run.
 */
namespace Tavi;

/// <summary>Hands each of the window's events to whoever deals with its kind.</summary>
internal sealed unsafe class EventRouter(World world, GameWindow window)
{
    private readonly Attention attention = new(world, TimeProvider.System);
    private readonly Keys keys = new(world.Controls);
    private readonly Fingers fingers = new();
    private bool exposed;

    /// <summary>Deals with all waiting events, after waiting that long for the first.</summary>
    public void Take(int milliseconds = 0)
    {
        SDL_Event next;
        // Only the first event is waited for; polling then empties the queue without blocking.
        // With 0 milliseconds an empty queue returns at once.
        for (bool any = SDL_WaitEventTimeout(&next, milliseconds); any; any = SDL_PollEvent(&next))
        {
            // A quit event belongs to no window, so it is handled before the question of
            // ownership.
            if (next.Type == SDL_EventType.SDL_EVENT_QUIT)
            {
                world.Quit();
            }
            else if (window.Owns(&next))
            {
                RouteWindow(next.Type);
                RouteInput(next);
            }
        }
    }

    public void BeginFrame() => keys.EaseTilt();

    /// <summary>Whether the window has needed painting anew since this was last asked.</summary>
    public bool TakeExposure() => Interlocked.Exchange(ref exposed, false);

    private void RouteWindow(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                world.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                attention.Leave();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
            // The condition holds for the restored event alone. A window restored without the
            // focus leaves the game in the background until the focus or a press comes.
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED when window.HasFocus:
                attention.Return();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                exposed = true;
                break;
        }
    }

    private void RouteInput(SDL_Event input)
    {
        var controls = world.Controls;
        switch (input.Type)
        {
            // AdmitsPress stands before the button check because it also wakes the game: a right
            // click must wake it too, though it presses nothing.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when attention.AdmitsPress() && IsLeft(input.button):
                controls.Press(OnScreen(input.button.x, input.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                controls.Move(OnScreen(input.motion.x, input.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when IsLeft(input.button):
                controls.Release();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                controls.Wheel(OnScreen(input.wheel.mouse_x, input.wheel.mouse_y), TurnOf(input.wheel));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN when attention.AdmitsPress():
                controls.Press(OnScreen(input.tfinger), fingers.Number(input.tfinger.fingerID));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                controls.Move(OnScreen(input.tfinger), fingers.Number(input.tfinger.fingerID));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                // Lift returns the finger's number and frees it. If fingers 0 and 1 are down and 0
                // is lifted, the next new finger becomes 0.
                controls.Release(fingers.Lift(input.tfinger.fingerID));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                keys.Take(input.key.key, input.key.down, input.key.repeat);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                controls.Type(input.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>
    /// A flipped wheel reports the opposite sign, so y = 1 counts as -1 there.
    /// </summary>
    private static float TurnOf(SDL_MouseWheelEvent wheel) =>
        wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -wheel.y : wheel.y;

    private static bool IsLeft(SDL_MouseButtonEvent click) => click.Button == SDLButton.SDL_BUTTON_LEFT;

    /// <summary>
    /// Mouse positions come in window units and are divided into fractions first: (200, 300) in a
    /// 400 by 600 window is (0.5, 0.5).
    /// </summary>
    private Vector2 OnScreen(float x, float y) => window.ToScreen(new Vector2(x, y) / window.Size, world.Screen);

    /// <summary>
    /// SDL already gives touches as fractions of the window, so nothing is divided here.
    /// </summary>
    private Vector2 OnScreen(SDL_TouchFingerEvent touch) => window.ToScreen(new Vector2(touch.x, touch.y), world.Screen);
}
