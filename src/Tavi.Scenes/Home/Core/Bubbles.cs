using Tavi.Gameplay.Home;

namespace Tavi.Scenes.Home;

/// <summary>What the pet says and thinks.</summary>
internal static class Bubbles
{
    private static readonly string[] Wishes = ["hud/ball", "hud/apple", "hud/drop", "hud/moon", "potions/cure"];

    /// <summary>The greeting, whose hand points at the pet, and the kitchen's hint, whose hand points at the food.</summary>
    public static Talk_bubbles Speech()
    {
        var hands = new SceneObject("Hands").InLayer(Layer.Interfejs, 10).With(
            Hand().At(0.5f, -1.8f).Turned(25),
            Hand().At(0.87f, -3.5f).Turned(180));
        var speech = new Talk_bubbles { Ruke = hands };
        new SceneObject("Speech").InLayer(Layer.Ispred).With(speech, Saying(Word.HintGreeting), Saying(Word.HintKitchen));
        return speech;
    }

    public static SceneObject Thoughts() => new SceneObject("Thoughts").InLayer(Layer.Ispred).With(Wishes.Select(Thought));

    /// <summary>A speech bubble above the pet's head, switched off.</summary>
    public static SceneObject Saying(Word words) => new SceneObject($"{words}").At(0, 1.95f).Off().Popping().With(
        Ui.Picture("hud/speech").Bobbing(0.03f).With(Ui.Text(words, TextSize.Body, 3.05f, 1.05f).At(0, 0.02f)));

    /// <summary>A hand that pokes at the object's origin from below, switched off.</summary>
    public static SceneObject Hand() => new SceneObject("Hand").Off().With(Ui.Picture("kit/hand").At(0, -0.12f).Bobbing(0.12f, 0.8f));

    private static SceneObject Thought(string wish)
    {
        const float iconSize = 0.72f;
        var size = Art.Get(wish).Bounds;
        var scale = iconSize / Math.Max(size.Size.X, size.Size.Y);
        return new SceneObject($"Thought of {Art.Get(wish).Name}").At(1.15f, 2.05f).Off().With(
            Ui.Part(Art.Get("hud/thought/small")).Popping(),
            Ui.Part(Art.Get("hud/thought/middle")).Popping(0.12f),
            Ui.Part(Art.Get("hud/thought/cloud")).Popping(0.24f).Bobbing(0.04f).With(
                Ui.Picture(wish).At(-size.Centre * scale).Scaled(scale).Swaying(7, 1.6f)));
    }
}
