/*
 * Builds the Mastermind tablet and exposes the pieces that the game has to move or fill. The
 * property initialisers create the rows, the buttons and the marker before the constructor's body
 * runs, and the body then arranges them under Root. The shutter's player and the onlooker's state
 * machine come out of their builders, to be published as Cover and Reactions. Root starts switched
 * off.
 */
using Tavi.Gameplay.MiniGames.Mastermind;

namespace Tavi.Scenes.MiniGames.Mastermind;

/// <summary>The temple's tablet: eight rows of sockets, the shutter over the code, and the tray of colours.</summary>
internal sealed class CodeBoard
{
    public const float MiddleX = 0.65f;

    private const float RowX = 1.2f;
    private const float FirstRowY = -6.225f;
    private const float TrayY = -8.95f;
    private const float ButtonGap = 2;
    private const float ButtonScale = 1.22f;

    public CodeBoard()
    {
        // The socket pictures take their heights from Rows, so they stay in line with them, though
        // they are centred on 0 and the rows on 1.2.
        Root = new SceneObject("Master").Off().With(
            Ui.Picture("mastermind/tablet"),
            new SceneObject("Sockets").With(Rows.Select(row => Ui.Picture("mastermind/row").At(0, row.LocalY))),
            RowMarker,
            Code,
            Shutter(out var cover),
            new SceneObject("Rows").With(Rows),
            Keys,
            new SceneObject("Submit").At(0.205f, -4.925f).With(Submit),
            Ui.Picture("mastermind/tray").At(MiddleX, TrayY),
            new SceneObject("Colours").With(ColourButtons),
            Onlooker.Build(out var reactions).At(-2.85f, 8.85f).Scaled(0.62f));
        (Cover, Reactions) = (cover, reactions);
    }

    public SceneObject Root { get; }

    public ClipPlayer Cover { get; }

    public StateMachine Reactions { get; }

    /// <summary>
    /// Like Keys, this begins as an empty holder that only has its place in the tree.
    /// </summary>
    public SceneObject Code { get; } = new("Code");

    public SceneObject Keys { get; } = new("Key pegs");

    public SceneObject RowMarker { get; } = new SceneObject("Row marker").At(0, FirstRowY).With(
        Ui.Picture("mastermind/lit-row"),
        Ui.Picture("mastermind/arrow").At(-4.75f, 0).Drifting(0.12f, 1));

    /// <summary>
    /// The position is relative to the Submit holder, which the constructor puts at (0.205,
    /// -4.925), so SubmitPlace's result has to be read in that space.
    /// </summary>
    public SceneObject Submit { get; } = Buttons.Round("DugmeOK", "icons/tick", Palette.Leaf, 1.7f)
        .At(Galavana.SubmitPlace(0)).Popping().Off();

    public SceneObject[] Rows { get; } =
    [
        .. Enumerable.Range(0, Galavana.Rows)
            .Select(row => new SceneObject($"Row {row + 1}").At(RowX, FirstRowY + row * Galavana.razlikavelikay)),
    ];

    /// <summary>
    /// Subtracting 2.5 centres six buttons on MiddleX: with a gap of 2 they run from 0.65 - 5 =
    /// -4.35 to 0.65 + 5 = 5.65. Another number of colours needs another middle index. The index is
    /// also what picks the peg's picture.
    /// </summary>
    public SceneObject[] ColourButtons { get; } =
    [
        .. Pegs.Names.Select((name, colour) => Buttons.Custom($"Colour {name}", Collider.Circle(Pegs.Radius), Pegs.Picture(colour))
            .At(MiddleX + ButtonGap * (colour - 2.5f), TrayY).Scaled(ButtonScale).Popping(0.05f * colour)),
    ];

    /// <summary>It rattles, and rolls up in a puff of sparkles.</summary>
    private static SceneObject Shutter(out ClipPlayer player)
    {
        var shutter = Ui.Picture("mastermind/shutter");
        var sparkles = new Particles("fx/sparkle", "fx/star")
        {
            PlayOnEnable = false,
            Burst = 30,
            Area = new Vector2(6, 1),
            Size = (1.2f, 2.4f),
            Speed = (2, 5),
            Colours = [Palette.Sun, Colour.White],
        };
        // The shutter shakes for 0.32 seconds and is back at x = 0 before it starts to shrink. It
        // ends as a strip of 6% of its height, at 0.9 seconds. The event at 0.4 is what sets off
        // the sparkles, since they don't play on enabling.
        player = new ClipPlayer(new Clip(Galavana.RevealClip, 1)
            .X(shutter, (0, 0), (0.08f, -0.12f), (0.16f, 0.12f), (0.24f, -0.12f), (0.32f, 0))
            .ScaleY(shutter, (0.32f, 1), (0.9f, 0.06f, Ease.Bounce))
            .Event(0.4f, sparkles.Play));
        // The sparkles are the shutter's sibling, so its shrinking doesn't flatten them.
        return new SceneObject("Tabla").At(1.856f, 10.75f).With(shutter, new SceneObject("Sparkles").At(0, -1).With(sparkles), player);
    }
}
