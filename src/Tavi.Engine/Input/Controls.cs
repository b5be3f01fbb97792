namespace Tavi.Engine;

/// <summary>The one door through which input enters a world. Points are screen pixels from the top left.</summary>
public sealed class Controls(World world, bool devKeys)
{
    /// <summary>A finger stays with the stage that it went down on, so a sheet never gets half of the game's tap.</summary>
    private readonly Dictionary<int, (InputState Owner, Vector2 Place)> fingers = [];

    public bool WantsText => world.FrontStage.Input.Keyboard.IsOpen;

    public void Press(Vector2 point, int finger = 0)
    {
        if (!world.InBackground && fingers.TryAdd(finger, (world.FrontStage.Input, point)))
        {
            Report(finger, TouchPhase.Began, point);
        }
    }

    public void Move(Vector2 point, int finger = 0)
    {
        if (fingers.TryGetValue(finger, out var down) && down.Place != point)
        {
            fingers[finger] = (down.Owner, point);
            Report(finger, TouchPhase.Moved, point);
        }
    }

    public void Release(int finger = 0)
    {
        if (fingers.TryGetValue(finger, out var down))
        {
            Report(finger, TouchPhase.Ended, down.Place);
            fingers.Remove(finger);
        }
    }

    /// <summary>The mouse wheel turned by that many notches, away from the player when positive, with the mouse there.</summary>
    public void Wheel(Vector2 point, float notches)
    {
        if (!world.InBackground)
        {
            world.FrontStage.Input.ReceiveWheel(FromBottom(point), notches);
        }
    }

    public void Back() => world.FrontStage.Input.ReceiveBack();

    public void Type(string text) => world.FrontStage.Input.Keyboard.Type(text);

    public void SetTilt(float tilt) => world.GameStage.Input.Tilt = Math.Clamp(tilt, -1, 1);

    public void DevKey(char key, bool down)
    {
        if (devKeys && !(down && WantsText))
        {
            world.GameStage.Input.ReceiveDevKey(char.ToUpperInvariant(key), down);
        }
    }

    /// <summary>The release of a finger that is down when the window loses focus may never come.</summary>
    internal void LiftFingers()
    {
        foreach (var finger in fingers.Keys.ToList())
        {
            Release(finger);
        }
    }

    private void Report(int finger, TouchPhase phase, Vector2 point) =>
        fingers[finger].Owner.Receive(new Touch(finger, phase, FromBottom(point)));

    private Vector2 FromBottom(Vector2 point) => new(point.X, world.Screen.Height - point.Y);
}
