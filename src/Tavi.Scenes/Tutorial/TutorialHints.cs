using Tavi.Gameplay.Home;
using Tavi.Scenes.DressUp;
using Tavi.Scenes.Home;
using Tavi.Scenes.Shell;

namespace Tavi.Scenes.Tutorial;

/// <summary>What guides the player through the tutorial: speech bubbles, hands that act out each task, and room marks.</summary>
internal sealed class TutorialHints
{
    private static readonly Vector2 Mouth = new(0, -1.5f);
    private static readonly Vector2 Belly = new(0, -1.9f);

    /// <summary>
    /// How each room's hand meets its button, by room number: the point it pokes, from the button's middle, how far it
    /// is turned, and whether it is mirrored. The room's name board hangs just under the buttons, so no hand comes up
    /// from below: the middle two lie along the row, over the slot on their right that is still empty in their lesson,
    /// and the outer two come in aslant from beside the board, the bedroom's steeply to keep off the skip button's label.
    /// </summary>
    private static readonly (Vector2 Poke, float Turn, bool Mirrored)[] RoomPoses =
    [
        (new(-0.12f, -0.15f), -30, false),
        (new(0.12f, -0.1f), 90, false),
        (new(0.12f, -0.1f), 90, false),
        (new(0.12f, -0.15f), 15, true),
    ];

    private static readonly Word[] Lines =
    [
        Word.TutorialHello, Word.TutorialHungry, Word.TutorialFeed, Word.TutorialDirty,
        Word.TutorialPlay, Word.TutorialSleepy, Word.TutorialLampOff, Word.TutorialLampOn,
    ];

    /// <param name="buttons">The room buttons, by room number.</param>
    public TutorialHints(IReadOnlyList<SceneObject> buttons)
    {
        RoomHands = [.. buttons.Select((button, room) => PokingAt(button, RoomPoses[room]))];
        Marks = [.. buttons.Select(Mark)];
        Hands =
        [
            RoomHands[Room.Kitchen], Dragging(FoodBar.reset_pozicija_namirnica.Flat(), Mouth, rub: 0),
            RoomHands[Room.Bathroom], Dragging(BathBar.reset_pozicija_sundjera.Flat(), Belly, rub: 0.55f),
            RoomHands[Room.LivingRoom], Poking().At(0.45f, -2).With(Ui.Heading("", 0.5f, 1).At(1.05f, -0.35f).Pulsing(0.08f).As(out var tapsLeft)),
            RoomHands[Room.Bedroom], Poking().At(-1.15f, -3.7f).Turned(160),
        ];
        TapsLeft = tapsLeft.Get<Label>();
        Root = new SceneObject("Hints").Ordered(10).With(Speech).With(Hands);
    }

    public SceneObject Root { get; }

    public SceneObject[] Speech { get; } = [.. Lines.Select(Bubbles.Saying)];

    /// <summary>In the order of the lessons: each room's button, then its task.</summary>
    public SceneObject[] Hands { get; }

    /// <summary>By room number.</summary>
    public SceneObject[] RoomHands { get; }

    public SceneObject[] Marks { get; }

    /// <summary>Beside the hand at the pet in the play lesson.</summary>
    public Label TapsLeft { get; }

    public static SceneObject SkipButton(string name) => Buttons.Custom(
        name,
        Collider.Box(0.9f, 1),
        Ui.Parts("kit/round-button", Palette.Plum).At(0, 0.13f).Scaled(0.86f).With(Ui.Picture("icons/skip")),
        Ui.Heading(Word.SkipTutorial, TextSize.Small, 1.05f).At(0, -0.35f)).At(SceneFrame.HalfWidth - 0.56f, 4.46f, Depth.Dialogs);

    public static SceneObject Celebration() => new SceneObject("Celebration").Ordered(20).Off().With(
        Party.ConfettiRain(),
        Party.Popper().At(-1.6f, -2),
        Party.Popper().At(1.6f, -2),
        Party.Ribbon(Palette.Coral).At(0, 1.9f).Popping().With(Ui.Heading(Word.TutorialWellDone, 0.46f, 3.2f)));

    /// <summary>A hand that pokes at the object's origin and sets off ripples there, switched off.</summary>
    public static SceneObject Poking()
    {
        var ripple = Ui.Picture("fx/ring", Palette.Sun);
        ripple.Repeating(new Clip("Ripple", 0.8f).Scale(ripple, (0, 0.3f), (0.8f, 1.3f, Ease.Out)).Opacity(ripple, (0, 1), (0.8f, 0)));
        var hand = Bubbles.Hand();
        ripple.SetParent(hand);
        return hand;
    }

    private static SceneObject PokingAt(SceneObject button, (Vector2 Poke, float Turn, bool Mirrored) pose) =>
        Poking().At(button.Position.Flat() + pose.Poke).Turned(pose.Turn).Scaled(pose.Mirrored ? -1 : 1, 1);

    /// <summary>A hand that carries something to the pet over and over, and rubs that far to either side there.</summary>
    private static SceneObject Dragging(Vector2 from, Vector2 to, float rub)
    {
        var hand = Ui.Picture("kit/hand").Turned(20);
        var end = rub > 0 ? 2.8f : 2;
        hand.Repeating(new Clip("Drag", end)
            .X(hand, (0.5f, from.X), (1.3f, to.X - rub), (1.55f, to.X + rub), (1.8f, to.X - rub), (end - 0.1f, to.X + rub))
            .Y(hand, (0.5f, from.Y), (1.3f, to.Y))
            .Scale(hand, (0.2f, 1.1f), (0.4f, 0.9f))
            .Opacity(hand, (0, 0), (0.15f, 1), (end - 0.25f, 1), (end, 0)));
        return new SceneObject("Hand").Off().With(hand);
    }

    private static SceneObject Mark(SceneObject button)
    {
        button.With(Ui.Patch(0.94f, 0.98f, Palette.Sun, 0.32f).Named("Mark").At(0, -0.02f).Off().As(out var mark));
        button["Face"].Ordered(1);
        return mark;
    }
}
