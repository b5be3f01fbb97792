using Tavi.Gameplay.DressUp;
using Tavi.Gameplay.Home;
using Tavi.Scenes.DressUp;
using Tavi.Tests.Home;

namespace Tavi.Tests.DressUp;

/// <summary>Boots and the tallest hat on a pet of each size: the screens that raise it show all of it.</summary>
public sealed class PetInViewTests
{
    /// <summary>Levels that a growth potion adds, for a pet of each size.</summary>
    private const int Baby = 0, Teen = 45, Adult = 85;

    private const int IdleRound = 9 * 60, GlanceFrames = 5;

    /// <summary>A baby is 3.7 high in the room; a fitted pet is never much smaller.</summary>
    private const float TallEnough = 3.5f;

    /// <summary>How far the shadow and the soles reach below the podium's top.</summary>
    private const float Soles = 0.4f;

    private static readonly Address Boots = new(115, 1);

    [Theory]
    [InlineData(540, 960, Baby, "Dress up", "legs")]
    [InlineData(600, 960, Teen, "Dress up", "legs")]
    [InlineData(768, 1024, Teen, "Dress up", null)]
    [InlineData(540, 960, Adult, "Dress up", "legs")]
    [InlineData(768, 1024, Adult, "Dress up", "outfits")]
    [InlineData(720, 960, Teen, "Decorate", "wall-decorations")]
    public void TheRaisedPetStandsBetweenTheTitleBoardAndTheTopRow(int width, int height, int growth, string menu, string? family)
    {
        using var game = Dressed(width, height, growth);
        game.OpenMenu(menu);
        if (Slots.All.FirstOrDefault(slot => slot.Family == family) is { } slot)
        {
            game.TapItem((slot.IsRoom ? Slots.InRoom : Slots.OnPet).ToList().IndexOf(slot));
        }

        game.Wait(1);
        var (bottom, top) = Drawn(game);
        Assert.InRange(bottom, Top(game.Menu().TitleBoard), top - TallEnough);
        Assert.True(top <= Bottom(game.Find("Top row")));
    }

    [Theory]
    [InlineData(540, 960, Adult)]
    [InlineData(768, 1024, Teen)]
    public void TheNextLevelsPreviewShowsThePetWhollyUnderItsRibbon(int width, int height, int growth)
    {
        using var game = Dressed(width, height, growth);
        game.Tap("Level");
        game.Wait(1);
        var screen = game.Find<Level_progress_Ekran>();
        var (bottom, top) = Drawn(game);
        Assert.InRange(bottom, screen.Podium.Y - Soles, screen.Podium.Y);
        Assert.True(top <= Bottom(screen.Object.Tree().First(part => part.Name == "ribbon")));
    }

    private static GameRig Dressed(int width, int height, int growth)
    {
        var game = new GameRig(new RigOptions { Width = width, Height = height });
        game.Settings.SetInt(Growth.OffsetKey, growth);
        game.Store(Slots.Legs, Boots.Category, Boots.Button);
        var tallest = Designs.Of(Slots.Hat).Index().MaxBy(hat => Slots.Hat.DrawingOf(hat.Item).Bounds.Max.Y).Index;
        game.Store(Slots.Hat, Slots.Hat.FirstLeaf + tallest, 1);
        game.OpenHome();
        return game;
    }

    /// <summary>The lowest and highest points of the pet as drawn, over a whole round of its idle.</summary>
    private static (float Bottom, float Top) Drawn(GameRig game)
    {
        var (bottom, top) = (float.MaxValue, float.MinValue);
        for (var glance = 0; glance < IdleRound / GlanceFrames; glance++)
        {
            game.Frames(GlanceFrames);
            (bottom, top) = (Math.Min(bottom, Bottom(game.Menu().Karakter_ceo)), Math.Max(top, Top(game.Menu().Karakter_ceo)));
        }

        return (bottom, top);
    }

    private static IEnumerable<Box> Drawings(SceneObject thing) =>
        thing.All<Renderer>().Where(each => each is not Particles && each.Object.IsActive).Select(each => each.Bounds);

    private static float Bottom(SceneObject thing) => Drawings(thing).Min(box => box.Min.Y);

    private static float Top(SceneObject thing) => Drawings(thing).Max(box => box.Max.Y);
}
