/*
 * Draws small scenes off screen and judges the resulting pixels. Most tests build a scene through
 * Play or Shot and compare two captures that should match, or that should differ; others ask
 * Leaves whether a renderer marks an area at all. Several guard shortcuts in drawing, such as
 * baked pictures, a copied backdrop and stacks drawn as one, by setting the shortcut's picture
 * beside one made without it. Captures hold native memory, so they are disposed with using.
 */
using SkiaSharp;
using Tavi.Kit;
using static Tavi.Tests.Engine.Sandbox;

namespace Tavi.Tests.Engine;

public sealed class DrawingTests
{
    private static readonly Colour Red = new(1, 0, 0);
    private static readonly Colour Blue = new(0, 0, 1);

    [Fact]
    public void LayersBeatOrdersWhichBeatTheTreeAndAMaskCuts()
    {
        using var game = Play(
            Thing(new Mask(1, 1), Square(Red, 4)).At(-1, 0).InLayer(Layer.Interfejs, -9),
            Square(Blue, 4).Ordered(1),
            Square(Red, 5));
        using var screen = SKBitmap.Decode(game.World.CapturePng());

        // At -1 the masked red wins by its layer despite order -9. At 0 the mask has cut that red
        // away, and blue wins by its order over the later red. At 2.2 blue has ended, at 2, and
        // the red of side 5 still reaches 2.5.
        var seen = new[] { -1, 0, 2.2f }.Select(x => screen.GetPixel((int)game.PointAt(x, 0).X, screen.Height / 2));
        Assert.Equal([SKColors.Red, SKColors.Blue, SKColors.Red], seen);
    }

    [Fact]
    public void TheSameSeedGivesTheSameScreenshot()
    {
        static byte[] Shot(int seed)
        {
            // The scene is built in a callback rather than beforehand, so that the Dice roll for
            // its place comes from the rig's seed.
            using var game = Play(new RigOptions { Seed = seed }, () =>
                [Square(Red, 1).At(Dice.Range(-2f, 2f), 0), Thing(new Particles("fx/star") { Rate = 40 })]);
            game.Wait(1);
            return game.World.CapturePng();
        }

        Assert.Equal(Shot(1), Shot(1));
        // Without this, a seed that had no effect would pass.
        Assert.NotEqual(Shot(1), Shot(2));
    }

    [Fact]
    public void AFrameInWhichNothingIsCreatedAllocatesNothing()
    {
        using var game = Play(new RigOptions(), StressScene.Busy.Build);
        Stage.Add(Thing(new Body { IsKinematic = true }, Collider.Box(1, 1, Contact.Trigger), new TapAction(() => { })));
        Stage.Add(Thing(Collider.Box(1, 1, Contact.Trigger), new StateMachine(new Clip("Idle", 1).Looping()), new VisibilityWatch(1, 1)));
        game.Press(Vector2.Zero);
        // Lets whatever is made once, on first use, be made before counting starts. The press is
        // still held, so touch handling is measured too.
        game.Wait(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Wait(2);
        // The counter covers this thread only; work done on another thread would not show here.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void EveryPictureOfEveryFamilyDrawsSomething()
    {
        using var game = Play();
        var drawings = Art.Families.SelectMany(family => Art.Family(family).Select(drawing => (Family: family, Drawing: drawing))).ToList();
        // Reads the bounds only to have them worked out on several threads; the value is dropped
        // and read again below. The list above is made first, so that both passes see the same
        // drawings.
        Parallel.ForEach(drawings, entry => _ = entry.Drawing.Bounds);

        var blank = drawings.Where(entry => !Leaves(new Sprite(entry.Drawing), entry.Drawing.Bounds));
        // Lists the blank pictures by name, so one failure shows all of them.
        Assert.Empty(blank.Select(entry => $"{entry.Family}/{entry.Drawing}"));
    }

    [Theory]
    [InlineData("المستوى 12")]
    [InlineData("เล่นอีกครั้ง")]
    [InlineData("Παίξε ξανά")]
    [InlineData("Играть ещё")]
    [InlineData("Chơi lại nhé, tuyệt vời")]
    public void EachScriptHasItsLettersAndShrinksToFit(string text)
    {
        var label = new Label(text, 0.6f, boxWidth: 2, boxHeight: 1);
        using var game = Play();

        Assert.All(text, letter => Assert.True(Fonts.Covers(letter)));
        Assert.True(Leaves(label, label.LocalBounds));
        // Each text is too long for the box at size 0.6, so it must have been shrunk; the extra
        // 0.01 allows for rounding.
        Assert.True(label is { Overflows: false, FittedSize: < 0.6f, LocalBounds.Size: { X: <= 2.01f, Y: <= 1.01f } });
    }

    [Fact]
    public void ArabicJoinsItsLettersAndKeepsANumberReadableAtItsLeftEnd()
    {
        static Label Text(string text) => new(text, 1, boxWidth: 8, boxHeight: 0) { Alignment = Alignment.Left };
        static byte[] LeftEnd(string text)
        {
            // The label's box is 8 wide about 0, so its text starts at -4. Arabic runs to the
            // left, which puts the number that ends the phrase in this strip.
            using var pixels = Portrait.Of(Thing(Text(text)), new Box(new Vector2(-4, -1), new Vector2(-2.9f, 1)), width: 44);
            return pixels.Bytes;
        }

        static int Difference(string one, string other) => LeftEnd(one).Zip(LeftEnd(other), (a, b) => Math.Abs(a - b)).Sum();

        using var game = Play();
        // Joined letters are narrower than separate ones: three must take less than 2.6 times the
        // width of one.
        Assert.True(Text("سسس").LocalBounds.Size.X < 2.6f * Text("س").LocalBounds.Size.X);
        // The strip must be over four times closer to a plain "12" than to "21", which fails if
        // the digits come out reversed.
        Assert.True(Difference("المستوى 12", "12") * 4 < Difference("المستوى 12", "21"));
    }

    [Fact]
    public void ARightToLeftParagraphSetToTheLeftStaysLeftWithItsLinesFlushRight()
    {
        var label = new Label("سسسسسسسسسس\nسس", 1, boxWidth: 8, boxHeight: 3) { Alignment = Alignment.Left };
        using var game = Play();
        var lines = label.LocalBounds;
        // A quarter of the way up a block of two lines is the middle of the lower one.
        Box OnSecondLine(float x) => Box.Around(new Vector2(x, lines.Min.Y + lines.Size.Y / 4), new Vector2(0.3f));

        Assert.Equal(-4, lines.Min.X, 0.01f);
        Assert.True(Leaves(label, OnSecondLine(lines.Max.X - 0.4f)));
        // The short second line leaves a gap on its left, which shows that it is flush right
        // although the block starts at -4.
        Assert.False(Leaves(label, OnSecondLine(lines.Min.X + 0.4f)));
    }

    [Fact]
    public void AStillPictureAtAnInBetweenSizeLooksAsIfItWereDrawnAtItsOwnSize()
    {
        // Not one of the sizes that moving pictures are baked at, and so shown from a larger bake until it stands still.
        var size = MathF.Pow(2, -0.75f);
        static SceneObject Star() => Thing(new Sprite("fx/star"));
        using var shrunk = Shot(Star().Scaled(size));
        // The camera takes in more of the world by the same factor, so the unscaled star covers as
        // many pixels as the scaled one.
        using var zoomedOut = Shot(Thing(new Camera(Camera.StandardHeight / size)), Star());

        Assert.InRange(LargestDifference(shrunk, zoomedOut), 0, 8);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    public void ATurnTooSlightToMoveAPixelIsDrawnAsNoTurn(float turn)
    {
        // A tenth of a pixel apart: unfiltered, both are put on the same whole pixels.
        static SKBitmap Star(float degrees, float x) => Shot(Thing(new Sprite("fx/star")).At(x, 0.027f).Turned(degrees));
        using var upright = Star(turn, 0.013f);
        using var crumb = Star(turn + 1e-5f, 0.014f);
        using var turned = Star(turn + 1, 0.013f);

        // If the crumb were drawn as a real turn, it would be filtered and the tiny shift in X
        // would show.
        Assert.Equal(0, LargestDifference(upright, crumb));
        // Makes sure that a real turn does show; ignoring turns altogether would pass the check
        // above.
        Assert.NotEqual(0, LargestDifference(upright, turned));
    }

    [Theory]
    [InlineData("watch-out/spotlight")]
    [InlineData("pet/eye/rim")]
    public void AFewPlainShapesTurnedAreFilledAndLookAsTheirBakeDoes(string drawing)
    {
        // A tint of all but white keeps the picture to its bake.
        static SKBitmap Turned(string drawing, Colour tint) => Shot(Thing(new Sprite(drawing) { Colour = tint }).At(0.5f, 1).Turned(30).Scaled(1.3f));
        using var filled = Turned(drawing, Colour.White);
        // 0.998 is about half a step of 255 below full blue, so the tint itself cannot be seen in
        // the comparison.
        using var baked = Turned(drawing, new Colour(1, 1, 0.998f));

        PixelAssert.Alike(baked, filled);
    }

    [Fact]
    public void AStillBackdropIsCopiedOnlyWhileAllOfItStaysAsItWas()
    {
        // Steps add up, each acting on the scene that the earlier ones left. The first changes
        // nothing, so that the untouched scene is compared too; each later one makes one kind of
        // change that a stale copy would miss.
        Action<SceneObject[]>[] steps =
        [
            _ => { },
            scene => scene[2].LocalX += 0.5f,
            scene => scene[1].Get<Plate>().Colour = Red,
            scene => scene[1].Get<Plate>().Size = new Vector2(2, 4),
            scene => scene[1].LocalY -= 1,
            scene => scene[0].Get<Plate>().Outline = Blue,
            scene => scene[1].Get<Particles>().Emit(3),
            scene => scene[1].SetActive(false),
        ];
        // Hands back the objects in a fixed order because the steps reach them by index: the
        // outlined back plate, the plate with particles, the star.
        static (GameRig Game, SceneObject[] Scene) Build()
        {
            SceneObject[] scene = [Square(Blue, 6), Square(Blue, 3).At(1, 1).With(new Particles("fx/dot")), Thing(new Sprite("fx/star"))];
            scene[0].Get<Plate>().OutlineWidth = 0.2f;
            return (Play(scene), scene);
        }

        // One game draws every frame, and so copies its backdrop whenever it can; each of the others draws only once.
        var copied = new List<byte[]>();
        var (drawing, scene) = Build();
        using (drawing)
        {
            using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
            foreach (var step in steps)
            {
                step(scene);
                // Several drawn frames without a change give the backdrop time to settle and be
                // copied before the capture.
                for (var frame = 0; frame < 3; frame++)
                {
                    drawing.Frames();
                    drawing.World.Draw(surface.Canvas);
                }

                copied.Add(drawing.World.CapturePng());
            }
        }

        for (var step = 0; step < steps.Length; step++)
        {
            var (fresh, itsScene) = Build();
            using (fresh)
            {
                // Replays all steps so far with the same three frames each, but undrawn, so that
                // time and particles agree and the capture is this game's first drawing.
                foreach (var earlier in steps[..(step + 1)])
                {
                    earlier(itsScene);
                    fresh.Frames(3);
                }

                Assert.True(copied[step].SequenceEqual(fresh.World.CapturePng()), $"after step {step}");
            }
        }
    }

    [Fact]
    public void OpaquePicturesInOnePlaceAreDrawnAsOneAndLookAsTheyDoApart()
    {
        // The pet's skin, belly and outline squashed, and a coin on them, all set off alike; turned by a quarter, so that
        // the outline is not filled as a shape when apart.
        static (GameRig Game, SceneObject Body) Build(Colour belly)
        {
            var body = Ui.Parts("pet/body", Palette.Mint, belly).With(Thing(new Sprite("kit/coin")));
            for (var i = 0; i < body.ChildCount; i++)
            {
                body[i].Get<Sprite>().Offset = new Vector2(0.4f, -0.3f);
            }

            return (Play(body.Turned(90).Scaled(1.1f, 0.93f)), body);
        }

        var (game, body) = Build(Palette.Cream);
        using (game)
        {
            // Taken before any further frame, while the pictures are still drawn one by one; two
            // frames later they are drawn as one.
            using var apart = SKBitmap.Decode(game.World.CapturePng());
            game.Frames(2);
            using var asOne = SKBitmap.Decode(game.World.CapturePng());
            PixelAssert.Alike(apart, asOne);

            // A stack that has been drawn is not kept once one of its pictures changes.
            body["belly"].Get<Sprite>().Colour = Red;
            game.Frames(2);
            using var changed = SKBitmap.Decode(game.World.CapturePng());
            // A body that was red from the start is the measure: a stale stack would still show
            // the cream belly.
            var (fresh, _) = Build(Red);
            using (fresh)
            {
                using var redFromTheStart = SKBitmap.Decode(fresh.World.CapturePng());
                PixelAssert.Alike(redFromTheStart, changed);
            }
        }
    }

    /// <summary>
    /// Captures without running a further frame. The decoded bitmap outlives the game, and the
    /// caller disposes it.
    /// </summary>
    private static SKBitmap Shot(params SceneObject[] objects)
    {
        using var game = Play(objects);
        return SKBitmap.Decode(game.World.CapturePng());
    }

    /// <summary>
    /// Compares byte by byte, so the result is the largest gap in any one colour channel, from 0 to
    /// 255. Both pictures must have the same size and format.
    /// </summary>
    private static int LargestDifference(SKBitmap a, SKBitmap b)
    {
        var left = a.GetPixelSpan();
        var right = b.GetPixelSpan();
        var largest = 0;
        for (var i = 0; i < left.Length; i++)
        {
            largest = Math.Max(largest, Math.Abs(left[i] - right[i]));
        }

        return largest;
    }

    private static SceneObject Square(Colour colour, float side) => Ui.Patch(side, side, colour, radius: 0);

    /// <summary>Whether the renderer leaves any mark in an area.</summary>
    private static bool Leaves(Renderer renderer, Box area)
    {
        // Widens the area to a square about its centre to fit the square portrait, so marks just
        // outside a long, flat area count too. Untouched pixels are all zero bytes, and even a
        // faint trace counts as a mark.
        var side = Math.Max(area.Size.X, area.Size.Y);
        using var pixels = Portrait.Of(Thing(renderer), Box.Around(area.Centre, new Vector2(side)), width: 32);
        return pixels.GetPixelSpan().ContainsAnyExcept((byte)0);
    }
}
