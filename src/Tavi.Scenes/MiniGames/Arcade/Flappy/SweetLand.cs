/*
 * Builds a still sky and sliding strips, each a picture with its copy one Period to the right.
 * Clouds and balloons drift by the clock and are returned as state machines, while mountains,
 * hills and ground follow the camera's travel through Parallax.
 */
using Tavi.Gameplay.MiniGames.Flappy;

namespace Tavi.Scenes.MiniGames.Flappy;

/// <summary>Flappy's landscape. It hangs under the camera, and each of its layers goes by at a speed of its own.</summary>
internal static class SweetLand
{
    private const float Period = 8;
    /// <summary>
    /// The ground's trigger is 2 high with its middle 1 lower, so its upper edge lies here.
    /// </summary>
    private const float GroundTop = -4;

    public static SceneObject Build(out StateMachine clouds, out StateMachine balloons) =>
        new SceneObject("Sweet land").InLayer(Layer.Zadnji).With(
            Ui.Picture("flappy/sky").With(new IzaSvegaPoz()),
            Drifting("flappy/clouds", seconds: 45, out clouds),
            Passing("flappy/mountains", share: 0.15f),
            Drifting("flappy/balloons", seconds: 28, out balloons),
            Passing("flappy/hills", share: 0.45f),
            Passing("flappy/ground", share: 1).InLayer(Layer.Ispred),
            new SceneObject("Ground").At(0, GroundTop - 1).With(Collider.Box(2 * Period, 2, Contact.Trigger), new Impact()));

    /// <summary>
    /// With the camera at 20 and a share of 0.45, the strip stands at -(9 % 8) = -1. The jump from
    /// -8 to 0 is unseen, as the copy then stands where the first picture began.
    /// </summary>
    private static SceneObject Passing(string picture, float share) => Strip(picture).With(new Parallax(share, Period));

    private static SceneObject Drifting(string picture, float seconds, out StateMachine drift)
    {
        var strip = Strip(picture);
        drift = new StateMachine(new Clip("Drift", seconds).Looping().X(strip, (0, 0), (seconds, -Period, Ease.Linear)));
        return strip.With(drift);
    }

    private static SceneObject Strip(string picture) => Ui.Picture(picture).With(Ui.Picture(picture).At(Period, 0));
}
