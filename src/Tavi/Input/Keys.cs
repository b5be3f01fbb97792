namespace Tavi;

/// <summary>The keyboard in a phone's terms: Escape is the back key, and Left and Right tilt.</summary>
internal sealed class Keys(Controls controls)
{
    /// <summary>A full tilt takes a fifth of a second, so that a short press steers a little.</summary>
    private const float TiltPerFrame = 5 * GameClock.FrameLength;

    private bool left;
    private bool right;
    private float tilt;

    public void Take(SDL_Keycode key, bool down, bool repeat)
    {
        switch (key)
        {
            case SDL_Keycode.SDLK_LEFT: left = down; break;
            case SDL_Keycode.SDLK_RIGHT: right = down; break;
            case SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK when down && !repeat: controls.Back(); break;
            case SDL_Keycode.SDLK_BACKSPACE when down: controls.Type("\b"); break;
            case SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER when down: controls.Type("\n"); break;
            case >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z when !repeat: controls.DevKey((char)key, down); break;
        }
    }

    public void EaseTilt()
    {
        tilt = Maths.MoveTowards(tilt, (right ? 1 : 0) - (left ? 1 : 0), TiltPerFrame);
        controls.SetTilt(tilt);
    }
}
