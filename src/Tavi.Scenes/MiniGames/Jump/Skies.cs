using Tavi.Gameplay.MiniGames.Jump;

namespace Tavi.Scenes.MiniGames.Jump;

/// <summary>The sky, which hangs under the camera and turns from day through dusk and night to space.</summary>
internal sealed class Skies : Component
{
    private const float ZoneHeight = 130;
    private const float FadeHeight = 30;
    private const int DrifterCount = 40;

    private static readonly (string Sky, string[] Drifters)[] Zones =
    [
        ("day", ["haze", "haze", "balloon"]),
        ("dusk", ["haze", "birds", "balloon"]),
        ("night", ["lantern", "comet", "lantern"]),
        ("space", ["planet", "comet"]),
    ];

    /// <summary>The zone that has begun to show at the camera's height.</summary>
    private static int Zone => Math.Clamp((int)(Stage.Camera.Object.Y / ZoneHeight), 0, Zones.Length - 1);

    public static SceneObject Build(out SceneObject drifters) => new SceneObject("Sky").InLayer(Layer.Zadnji).With(
        new SceneObject("Zones").With(new Skies()).With(Zones.Select(zone => Ui.Picture($"jump-sky/{zone.Sky}"))),
        drifters = new SceneObject("Drifters").With(Enumerable.Range(0, DrifterCount).Select(Drifter)));

    protected override void OnLateFrame()
    {
        var fade = Zone == 0 ? 1 : Math.Min(1, (Object.Y - Zone * ZoneHeight) / FadeHeight);
        for (var i = 0; i < Zones.Length; i++)
        {
            Object[i].Opacity = i == Zone ? fade : i == Zone - 1 && fade < 1 ? 1 : 0;
        }
    }

    private static SceneObject Drifter(int index)
    {
        var picture = new SceneObject("Picture").Drifting(0.3f, 7 + index % 4).With(
            new Sprite(), new VisibilityWatch(3, 2), new Disguise(index), index % 2 == 0 ? new OblakSprite() : new PozadinskiDelovi());
        return new SceneObject("Drifter").At(2.6f * MathF.Sin(index * 2.4f + 4), index * Oblak.Period / DrifterCount - 1)
            .With(new Oblak(), picture);
    }

    /// <summary>Gives a drifter a picture that suits the zone in which it comes into view.</summary>
    private sealed class Disguise(int index) : Component
    {
        protected override void OnBecameVisible()
        {
            var choices = Zones[Zone].Drifters;
            Object.Get<Sprite>().Picture = Art.Get($"jump-sky/{choices[index % choices.Length]}");
        }
    }
}
