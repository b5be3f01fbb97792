/*
 * Enabling looks up the object's sprite once and starts a routine that recolours it every 0.2
 * seconds, a full cycle taking 0.4.
 */
namespace Tavi.Gameplay.Home;

/// <summary>Blinks its object's picture red and white.</summary>
public sealed class shutter : Component
{
    private const float Beat = 0.2f;

    private static readonly Colour Red = Colour.Hex(0xFF0000);

    protected override void OnEnable() => StartRoutine(Blink(Object.Get<Sprite>()));

    private static IEnumerator<Wait> Blink(Sprite picture)
    {
        // No exit condition: the loop itself never ends, and red comes first.
        for (var red = true; ; red = !red)
        {
            picture.Colour = red ? Red : Colour.White;
            yield return Wait.Seconds(Beat);
        }
    }
}
