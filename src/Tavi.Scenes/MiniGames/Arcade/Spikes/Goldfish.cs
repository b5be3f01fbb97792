/*
 * Builds the goldfish as nested objects, so that each movement has a transform to itself. The root
 * holds the body and the collider, facing is mirrored to turn the fish, and the look inside it is
 * squashed and tipped. The state machine picks the clips from two flags named by KontrolaRibe.
 * Bubble stands apart from the fish and makes a short-lived effect.
 */
using Tavi.Gameplay.MiniGames.Spikes;

namespace Tavi.Scenes.MiniGames.Spikes;

/// <summary>The fish of Spikes. It is drawn facing right.</summary>
internal sealed class Goldfish
{
    private const string Drawing = "reef/goldfish";
    private const float Stroke = 0.4f;

    private readonly SceneObject look = Ui.Parts(Drawing);
    /// <summary>
    /// Kept apart from the look because a swim clip mirrors this object while it squashes the look.
    /// On one object the two would both write the scale.
    /// </summary>
    private readonly SceneObject facing = new("Facing");

    public Goldfish()
    {
        var body = new Body();
        look["tail"].Swaying(16, Stroke);
        look["fin"].Swaying(25, 0.3f);
        facing.With(look.With(Tail, new NoseIntoMotion(body)));
        var crash = ArcadeEffects.Crash(Drawing).InLayer(Layer.InterfejsIza);
        // The beaten flag leads to Pricked from whatever state the fish is in. Wait can otherwise
        // lead only to Right, so the fish idles until it is told to face right, and after that the
        // same flag swaps Right and Left.
        Animation = new StateMachine(
                new Clip("Wait", 1.6f).Looping().Y(look, (0, -0.07f), (0.8f, 0.07f), (1.6f, -0.07f)),
                Swim("Right", 1),
                Swim("Left", -1),
                new Clip("Pricked", 1).Hide(look).Show(crash))
            .When(state => state.GetBool(KontrolaRibe.BeatenFlag), "Pricked")
            .When("Wait", FacesRight, "Right")
            .When("Right", state => !FacesRight(state), "Left")
            .When("Left", FacesRight, "Right");
        Root = new SceneObject("Riba").With(body, Collider.Capsule(0.62f, 0.42f, Contact.Solid), Animation, facing, crash);
    }

    public SceneObject Root { get; }

    public SceneObject Tail { get; } = new SceneObject("Tail").At(-0.45f, 0);

    public StateMachine Animation { get; }

    public static SceneObject Bubble()
    {
        const float life = DestroyEffect.Lifetime;
        var bubble = Ui.Picture("reef/bubble");
        var rise = new Clip("Rise", life).Y(bubble, (0, 0), (life, 0.15f)).Opacity(bubble, (life / 2, 1), (life, 0));
        return new SceneObject("Mehuric").With(bubble, new ClipPlayer(rise) { PlayOnEnable = true }, new DestroyEffect());
    }

    private static bool FacesRight(StateMachine state) => state.GetBool(KontrolaRibe.FacesRightFlag);

    private Clip Swim(string name, int side) =>
        new Clip(name, Stroke).Looping().ScaleX(facing, (0, side)).Squash(look, (0, 0.95f), (Stroke / 2, 1.05f), (Stroke, 0.95f));
}
