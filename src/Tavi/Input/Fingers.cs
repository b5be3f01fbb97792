namespace Tavi;

/// <summary>Numbers the fingers of a touch screen from 0, giving each the lowest number that is free.</summary>
internal sealed class Fingers
{
    private readonly Dictionary<SDL_FingerID, int> down = [];

    public int Number(SDL_FingerID finger)
    {
        if (!down.TryGetValue(finger, out var number))
        {
            while (down.ContainsValue(number))
            {
                number++;
            }

            down[finger] = number;
        }

        return number;
    }

    public int Lift(SDL_FingerID finger)
    {
        var number = Number(finger);
        down.Remove(finger);
        return number;
    }
}
