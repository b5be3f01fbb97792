/*
 * Plays with the pet through taps and swipes at world points, and checks its reactions, its
 * droppings and its thoughts of food. PetAnimation gives the running reaction as a number, with 0
 * once it has ended, so the tests wait for 0 before they expect a new one. Droppings are checked
 * both on screen and in the settings that remember them.
 */
using Tavi.Gameplay.Home;

namespace Tavi.Tests.Home;

public sealed class PetTouchTests : IDisposable
{
    private readonly GameRig game = new();

    private Kontroler_Animacije_Karaktera Pet => game.Find<Kontroler_Animacije_Karaktera>();

    private Vector2 Belly => game.PointAt(0, -2);

    public void Dispose() => game.Dispose();

    [Fact]
    public void HeadAndBellyHaveTheirOwnReactionsAndOnlyFiveInARowAreRewarded()
    {
        game.OpenHome(fun: 40);
        int[] headReactions = [3, 4, 35, 41, 6];
        for (var tap = 0; tap < 6; tap++)
        {
            var onHead = tap % 2 == 0;
            game.Tap(onHead ? game.PointAt(0, -0.5f) : Belly);
            game.Frames(3);
            var reaction = game.PetAnimation();
            Assert.NotEqual(0, reaction);
            Assert.Equal(onHead, headReactions.Contains(reaction));
            // A tap during a reaction must not replace it, wherever the first one landed.
            game.Tap(Belly);
            Assert.Equal(reaction, game.PetAnimation());
            game.WaitUntil(() => game.PetAnimation() == 0);
        }

        // Five rewarded taps add 5 fun and 5 experience each, 40 to 65 and 0 to 25; the sixth
        // still plays but adds nothing.
        Assert.Equal((65, 25), (game.Needs()[0], game.Experience()));
        Assert.InRange(Wallet.Coins, 210, 225);
    }

    [Theory]
    [InlineData(0.35f, 0.5f, 17)]
    [InlineData(-0.35f, 0, 17)]
    [InlineData(0.2f, -0.35f, 16)]
    [InlineData(0.25f, 0.25f, 0)]
    public void SwipesPlayEvenWhileTapsAreRefusedAndPayNothing(float x, float y, int reaction)
    {
        game.OpenHome();
        Pet.dozvoljeno_pustanje_animacija = false;
        game.Drag(Belly, game.PointAt(x, y - 2), frames: 1);
        game.Frames(4);
        Assert.Equal((reaction, 0), (game.PetAnimation(), game.Experience()));
    }

    [Fact]
    public void HidingThePetInMidReactionLeavesNeitherItsMoodNorItsTapsStuck()
    {
        game.OpenHome(food: 3);
        game.Tap(Belly);
        game.Wait(0.2);
        TopInterfejs.Instance.Deaktiviraj_Sve_Sobe_i_Lika();
        game.GoTo(Room.LivingRoom);
        Assert.Equal(32, game.PetAnimation());
        game.Tap(Belly);
        // Two paid taps of 5 each; a tap lock left over from the interrupted reaction would keep
        // this at 5.
        Assert.Equal(10, game.Experience());
    }

    [Fact]
    public void ACleanedDroppingIsForgottenAndCanComeBackInTheSameVisit()
    {
        game.OpenHome().Away(17 * 3600);
        game.Frames();
        game.Tap("Dropping 2");
        game.GoTo(Room.Kitchen);
        game.Wait(0.6);
        game.GoTo(Room.LivingRoom);
        Assert.Equal((true, false), (game.Shows("Dropping 1"), game.Shows("Dropping 2")));
        Assert.Equal((true, false), (game.Settings.GetBool(Skripta_Govno.FirstKey), game.Settings.GetBool(Skripta_Govno.SecondKey)));

        // No restart comes between, so the dropping has to return within the same scene.
        game.Away(17 * 3600);
        Assert.True(game.Find("Dropping 2")[0].IsActive);
    }

    [Fact]
    public void TheDroppingBehindStaysTappableWhenBothLandOnTheSameSpot()
    {
        const float spot = -0.5f;
        game.OpenHome().Away(17 * 3600);
        game.Frames();
        var (behind, front) = (game.Find("Dropping 1"), game.Find("Dropping 2"));
        behind.X = front.X = spot;

        // The point lies high enough above the rear dropping to miss the front one, so only the
        // first key is cleared.
        game.Tap(game.PointAt(spot, behind.Y + 0.7f));
        Assert.Equal((false, true), (game.Settings.GetBool(Skripta_Govno.FirstKey), game.Settings.GetBool(Skripta_Govno.SecondKey)));
        game.Tap("Dropping 2");
        Assert.False(game.Settings.GetBool(Skripta_Govno.SecondKey));
    }

    [Fact]
    public void AHungryPetThinksOfFoodWithoutNaggingOrTalkingOverAHint()
    {
        const string thought = "Thought of apple";
        game.OpenHome(food: 3);
        Talk_bubbles.Instance.Aktiviraj_talk_bubbles(0);
        // Asked for directly while the hint is up, the thought is refused; later it comes by
        // itself, once the hint has gone.
        Pet.FjeStanja_GladanJe();
        Assert.False(game.Shows(thought));

        game.WaitUntil(() => game.Shows(thought), seconds: 15);
        Assert.DoesNotContain(Word.HintGreeting.Text(), game.Texts());
        game.Wait(12.9);
        Assert.False(game.Shows(thought));
        game.WaitUntil(() => game.Shows(thought), seconds: 15);
    }
}
