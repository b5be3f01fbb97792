/*
 * Plays the bathroom through the real home scene: washing, potions, cures and the mouth that
 * follows a dragged potion. A test prepares stock and needs, opens the home, goes to the room,
 * acts by touch, and reads the result from stored settings, visible objects and sounds. Stock has
 * to be set before the home opens.
 */
using Tavi.Gameplay.Home;

namespace Tavi.Tests.Home;

public sealed class BathroomTests
{
    [Fact]
    public void TheSpongeWashesOnlyWhileItIsOnThePetAndACleanPetPays()
    {
        using var game = new GameRig().OpenHome(hygiene: 40, level: 30).In(Room.Bathroom);

        game.Press(game.Reach(game.Find("Sponge")));
        game.Move(game.PetPoint());
        game.Frames(10);
        Assert.Equal(43, game.Needs()[Room.Bathroom]);

        // The finger stays down but away from the pet, so hygiene must hold at 43.
        game.Move(game.PointAt(0, 2.5f));
        game.Wait(0.5);
        Assert.Equal(43, game.Needs()[Room.Bathroom]);

        game.Move(game.PetPoint());
        game.Wait(6.5);
        game.Release();
        // The pet starts with 200 coins, so a full wash pays 5.
        Assert.Equal((100, 205), (game.Needs()[Room.Bathroom], game.Coins()));
        Assert.Equal(BathBar.reset_pozicija_sundjera, game.Find("Sponge")[0].LocalPosition);
        Assert.True(game.Find<PetController>().dozvoljeno_pustanje_animacija);
    }

    [Theory]
    [InlineData(Potion.Shrink, "shrink", 0.75f, new[] { 30, 30, 30, 30 })]
    [InlineData(Potion.Energy, "sleep", 0.85f, new[] { 30, 30, 30, 100 })]
    [InlineData(Potion.Hunger, "hunger", 0.85f, new[] { 30, 0, 30, 30 })]
    [InlineData(Potion.Growth, "grow", 0.95f, new[] { 30, 30, 30, 30 })]
    [InlineData(Potion.Everything, "everything", 0.85f, new[] { 100, 100, 100, 100 })]
    public void EachPotionWorksItsMagicAndEarnsNothing(Potion kind, string sound, float size, int[] needs)
    {
        // The single potion makes the empty stock at the end prove that it was used up. Potions
        // that do not touch size leave it at 0.85, while shrinking and growing move it by 0.1 down
        // or up.
        using var game = new GameRig().Stocked(Stock.Potions, ((int)kind, 1)).OpenHome(30, 30, 30, 30, level: 45).In(Room.Bathroom);
        var experience = game.Experience();

        game.Give();
        Assert.True(game.Shows($"{kind} effect"));
        game.Wait(3);

        Assert.False(game.Shows($"{kind} effect"));
        Assert.Contains($"home/potion-{sound}", game.Sounds.Take());
        Assert.Equal(needs, game.Needs());
        Assert.Equal(size, game.Find<Leveli_Glavna>().Karakter_root.LocalScale.X);
        Assert.Equal((experience, 200), (game.Experience(), game.Coins()));
        Assert.Empty(game.Holds(Stock.Potions));
    }

    [Theory]
    [InlineData("cure")]
    [InlineData("heart-cure")]
    [InlineData("all-needs")]
    public void ABoughtCureHealsAPetThatWasLeftForThirtyHours(string potion)
    {
        using var game = new GameRig().OpenHome(level: 30);
        game.Away(30 * 3600);
        game.In(Room.Bathroom);
        // Makes sure that the pet is ill before the cure, or the last check would prove nothing.
        Assert.True(game.Shows("Thermometer"));

        game.Tap("Buy potions");
        game.Tap($"Buy {potion}");
        game.Tap("Leave shop");
        game.Give();
        // Restarting shows that the cure was stored and does not live just in the running scene.
        game.Restart();

        // LoadHome runs first, so the static bolestanJe is read after the home has loaded.
        Assert.False(game.LoadHome().Shows("Thermometer") || EnergyKontroler.bolestanJe);
    }

    [Fact]
    public void TheMouthOpensWiderAsThePotionComesNearer()
    {
        using var game = new GameRig().Stocked(Stock.Potions, (0, 1)).OpenHome().In(Room.Bathroom);
        var pet = game.Find<PetController>();
        // The point lies 1.6 above the origin of Karakter_anim in its own space, so the pet's size
        // and place are taken into account.
        var mouth = Vector2.Transform(new Vector2(0, 1.6f), pet.Karakter_anim.ToWorld);
        game.Press(game.Reach(game.Find("Item")));

        // Offsets to the right of and below the mouth, with the index of the shape expected there.
        // The distances are 1.41, 0.81, 0.95, 0.6 and 0, and a nearer potion gives a lower index.
        // Single also fails if two shapes are on at once.
        foreach (var (x, y, shape) in new[] { (1f, 1f, 3), (0.4f, 0.7f, 2), (0.3f, 0.9f, 2), (0.6f, 0f, 1), (0f, 0f, 0) })
        {
            game.Move(game.PointAt(mouth.X + x, mouth.Y - y));
            Assert.Equal(pet.usta_poredjana_po_velicini[shape], pet.usta_poredjana_po_velicini.Single(each => each.IsOn));
        }
    }
}
