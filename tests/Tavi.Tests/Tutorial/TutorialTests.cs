/*
 * Plays the tutorial in a running game and checks its lessons, pointing hands, skipping, replay
 * and ending. A test usually calls Launch to reach the tutorial's scene and PlayTutorialUntil to
 * reach a step, then taps, and may finish with ArriveHome. The hands in Ruke come in pairs by
 * lesson: the even one points to the room's button and the odd one after it to the task there. The
 * game's state lives in the rig, so a test must keep to the order of scenes that a player would go
 * through.
 */
using Tavi.Gameplay.Home;
using Tavi.Gameplay.Tutorial;
using Tavi.Tests.Home;
using Tavi.Tests.Menus;

namespace Tavi.Tests.Tutorial;

public sealed class TutorialTests : IDisposable
{
    /// <summary>How long a pointing hand takes to poke once.</summary>
    private const double PokeTime = 0.8;

    private readonly GameRig game = new();

    /// <summary>
    /// It is looked up at each use, because a restart or a new load of the scene brings another
    /// one, and a stored reference would go stale.
    /// </summary>
    private Tutorial_main Driver => game.Find<Tutorial_main>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFirstRunEndsInTheDressUpAndTheNextStartGoesStraightHome()
    {
        game.PlayFirstRun("Mila");
        Assert.True(game.Find<TopInterfejs>().Meniji!.IsActive);
        Assert.False(game.Shows("HintGreeting"));
        Assert.Equal(("Mila", 3), (game.Settings.GetString("ime_karaktera_"), game.Settings.GetInt("tutorial_upravo_zavrsen")));

        game.Restart();
        // The second start still passes through the tutorial's scene, but shows the splash in
        // place of the greeting.
        Assert.True(game.Launch().Find<Tutorial_main>().Splash.IsActive);
        Assert.False(game.Shows("TutorialHello"));
        Assert.False(game.ArriveHome().Shows("Name your pet"));
    }

    /// <summary>The room's name board hangs just under the room buttons, and the texts are longest in some languages.</summary>
    [Theory]
    [InlineData(540, 960, Languages.English)]
    [InlineData(540, 960, Languages.Greek)]
    [InlineData(768, 1024, Languages.Arabic)]
    [InlineData(540, 960, Languages.Thai)]
    public void TheHandsLeadToEachLessonsRoomAndThenToItsTaskWithoutHidingAWord(int width, int height, string language)
    {
        // The window's size is set when a rig is built, so this test makes its own.
        using var rig = new GameRig(new RigOptions { Width = width, Height = height });
        rig.Launch().Find<Spisak_Tekstova>().Promeni_Jezik(language);
        var hands = rig.Find<Tutorial_main>().Ruke;
        int[] rooms = [Room.Kitchen, Room.Bathroom, Room.LivingRoom, Room.Bedroom];
        foreach (var (lesson, room) in rooms.Index())
        {
            // The kitchen, lesson 0, has hands 0 and 1; the bedroom, lesson 3, has hands 6 and 7.
            var (roomHand, taskHand) = (hands[2 * lesson], hands[2 * lesson + 1]);
            // The sum relies on the steps Feed, Wash, Play and Sleep having consecutive numbers in
            // the order of the rooms above.
            rig.PlayTutorialUntil(TutorialStep.Feed + lesson).WaitUntil(() => roomHand.IsActive);
            var button = rig.Find($"{(Need)room}").Find<Collider>()!;
            // The hand is checked from each other room whose button is already shown, since the
            // name board differs there.
            foreach (var shown in Enumerable.Range(0, Room.Count).Where(other => other != room && rig.Shows($"{(Need)other}")))
            {
                // Each room has its own name on the board, which swings down as the room opens.
                rig.Enter(shown);
                // The board needs time to come down before it can be judged whether the hand
                // covers it.
                rig.Wait(1);
                AssertPointsWithoutHidingAWord(rig, roomHand, button.Contains);
            }

            rig.Enter(room);
            // Entering the room must switch its own hand off and leave the task's hand as the only
            // one.
            Assert.Equal([taskHand], hands.Where(hand => hand.IsActive));
            Assert.DoesNotContain(rig.Targets(), target => target.Name.StartsWith("Buy", StringComparison.Ordinal));

            // The food and the sponge are carried off by a hand that grips them over their bar, as a finger would.
            var task = room switch { Room.LivingRoom => rig.Find<PetController>().Karakter_anim, Room.Bedroom => rig.Find("Lamp"), _ => null };
            // The task is null in the kitchen and the bathroom, so only the pet and the lamp are
            // checked as targets.
            if (task?.Find<Collider>() is { } target)
            {
                AssertPointsWithoutHidingAWord(rig, taskHand, target.Contains);
            }
        }
    }

    [Fact]
    public void EachSequenceStartsOnceHoweverOftenThePetIsFedTappedOrWoken()
    {
        game.Launch().PlayTutorialUntil(TutorialStep.Feed).Feed();
        // One meal more than the lesson asks for must not start the next sequence a second time.
        game.Give();
        game.WaitUntil(() => game.Step() == TutorialStep.Wash);
        game.PlayTutorialUntil(TutorialStep.Play).Tickle();
        // Reports the play as done once more, after Tickle has already finished that lesson.
        Driver.Poigrao_se();
        game.PutToBed().TapThrough("Lamp", "Lamp", "Food");
        game.ArriveHome();

        var steps = game.Calls.Take().Select(call => $"{call}").Where(call => call.Contains("Tutorial_korak")).ToList();
        // Without this check a run that stopped early, with few or no calls, would pass the
        // comparison below.
        Assert.Contains(steps, call => call.Contains("7_End"));
        // The list equals its distinct form only if no step was reported twice.
        Assert.Equal(steps.Distinct(), steps);
    }

    [Fact]
    public void TapsThatComeTooFastBringTheHandBackUntilThePetHasHadItsThree()
    {
        game.Launch().PlayTutorialUntil(TutorialStep.Play).Enter(Room.LivingRoom);
        // The play lesson is the third, so its task hand has index 2 * 2 + 1 = 5.
        var hand = Driver.Ruke[5];

        // Until the lesson has been told out loud, its own telling brings the hand back.
        game.WaitUntil(() => game.Shows("TutorialPlay"));
        game.Wait(2);
        Assert.True(hand.IsActive);
        var pet = game.PetPoint();
        for (var tap = 0; tap < 3; tap++)
        {
            // These taps do not wait until the pet is ready, as Tickle does, so they cannot
            // complete the lesson.
            game.Tap(pet);
        }

        Assert.False(hand.IsActive);
        // The hand goes away with the taps and must come back by itself while the step is still
        // Play.
        game.WaitUntil(() => hand.IsActive);
        Assert.Equal(TutorialStep.Play, game.Step());
        Assert.Contains("×2", game.Texts());

        game.Tickle();
        game.WaitUntil(() => game.Step() == TutorialStep.Sleep && Driver.Ruke[6].IsActive);
        // Hand 6 points to the bedroom; the hands of the play lesson must be off by now.
        Assert.Equal([Driver.Ruke[6]], Driver.Ruke.Where(each => each.IsActive));
    }

    [Fact]
    public void TheKitchenOffersThreePortionsOnEveryVisit()
    {
        game.Launch().PlayTutorialUntil(TutorialStep.Feed).Enter(Room.Kitchen);
        Assert.Contains(" ( 3 ) ", game.Texts());
        for (var portion = 0; portion < 3; portion++)
        {
            // The pet must be ready for its next animation before another portion is given.
            game.WaitUntil(() => game.Find<PetController>().dozvoljeno_pustanje_animacija);
            game.Give();
        }

        // With the third portion gone, no count is shown at all, not even a zero.
        Assert.DoesNotContain(game.Texts(), text => text.Contains(" ( ", StringComparison.Ordinal));
        game.Enter(Room.LivingRoom);
        // Going out and in again is what fills the kitchen up to three.
        game.Enter(Room.Kitchen);
        Assert.Contains(" ( 3 ) ", game.Texts());
    }

    [Fact]
    public void ATiredPetPlaysNoGamesAndWakingItTooEarlyGoesOnWithTheTutorialButLeavingItRestedEndsIt()
    {
        game.Launch().PlayTutorialUntil(TutorialStep.Sleep);
        // The pet becomes tired some time after the step has begun, so the test waits for the flag
        // itself.
        game.WaitUntil(() => EnergyKontroler_Tutorial.umoranJe);
        game.Enter(Room.LivingRoom);
        game.Tap("Mini-games");
        Assert.False(game.Shows("Mini-games preview"));

        game.Enter(Room.Bedroom);
        game.Tap("Lamp");
        game.Wait(1.5);
        // Lights the lamp after only 1.5 seconds, which wakes the pet before it has rested.
        game.Tap("Lamp");
        Assert.False(EnergyKontroler_Tutorial.spavaTrenutno);
        game.Wait(4);
        // After the early waking neither the ending nor the hint to light the lamp may appear; the
        // hint to put it out returns with hand 7.
        Assert.False(game.Shows("TutorialLampOn") || Driver.Splash.IsActive);
        Assert.True(game.Shows("TutorialLampOff") && Driver.Ruke[7].IsActive);

        game.Tap("Lamp");
        game.WaitUntil(() => game.Shows("TutorialLampOn"));
        // The rested pet is left by way of another room's button and not woken with the lamp, and
        // this must end the tutorial too.
        game.Tap("Fun");
        game.ArriveHome();
        Assert.Equal(1, game.Settings.GetInt(Tutorial_main.FinishedKey));
    }

    [Theory]
    [InlineData(TutorialStep.Hello)]
    [InlineData(TutorialStep.Home)]
    [InlineData(TutorialStep.Feed)]
    [InlineData(TutorialStep.Wash)]
    [InlineData(TutorialStep.Play)]
    [InlineData(TutorialStep.Sleep)]
    public void SkippingEndsAtTheNaming(int step)
    {
        // One more frame lets the step that has just begun take effect before Skip is tapped.
        game.Launch().PlayTutorialUntil(step).Frames();
        game.Tap("Skip");
        Assert.True(game.ArriveHome().Shows("Name your pet"));
    }

    [Theory]
    [InlineData(TutorialStep.Hello)]
    [InlineData(TutorialStep.Wash)]
    [InlineData(TutorialStep.Play)]
    [InlineData(TutorialStep.Sleep)]
    public void RandomTapsNeverLeaveItStuck(int step)
    {
        // The seed is the step, so a failing run can be repeated tap for tap.
        var dice = new SeededDice(step);
        game.Launch().PlayTutorialUntil(step);
        // Stops early once the splash is up, because the tutorial is over by then.
        for (var tap = 0; tap < 150 && !Driver.Splash.IsActive; tap++)
        {
            // Skip is left out, as it would end the tutorial and hide a place where the player
            // gets stuck.
            var targets = game.Targets().FindAll(target => target.Name != "Skip");
            game.Tap(targets[dice.Range(0, targets.Count)]);
            game.Frames(dice.Range(1, 12));
        }

        // Gives whatever the last taps set off time to finish before the state is judged.
        game.Wait(4);
        // Three states are possible here. If the pet has rested, one tap must end the tutorial; if
        // the splash or another scene is up, nothing is left to do; otherwise the remaining
        // lessons are played.
        if (game.Shows("TutorialLampOn"))
        {
            game.Tap("Sleep");
        }
        else if (game.Scene == SceneIndex.Tutorial && !Driver.Splash.IsActive)
        {
            // An open message with an OK button is closed first; without one the empty list taps
            // nothing.
            game.TapThrough(game.Shows("OK") ? ["OK"] : []);
            game.FinishTutorial();
        }

        Assert.True(game.ArriveHome().Shows("Name your pet"));
    }

    [Fact]
    public void AReplayEndsOnHowToPlayWithTheProgressUntouched()
    {
        game.Stocked(Stock.Potions, (1, 2)).Stocked(Stock.Foods, (55, 1)).OpenHome(level: 4, coins: 777);
        // Read before the replay begins, to be compared with the value after it.
        var experience = game.Experience();

        // As after a mini-game, which leaves the flag up for good, and after a skipped intro.
        kontrolaEkrana.izIgrica = true;
        game.Settings.SetInt(ZaIntroTest.SkippedKey, 1);
        game.TapThrough("Settings", "How to play", "Replay tutorial");
        game.Launch().PlayTutorialUntil(TutorialStep.Wash).Enter(Room.Bathroom);
        // The two potions stocked above are on offer during the replay.
        Assert.Contains("Energy ( 2 ) ", game.Texts());
        // Uses a potion, yet the count below is still two, so the replay must give back what it
        // spends.
        game.Give();
        game.FinishTutorial();

        Assert.True(game.Shows("Replay tutorial"));
        // The replay key must be back at 0, or the next visit to the tutorial would count as a
        // replay too.
        Assert.Equal((777, experience, 0), (game.Coins(), game.Experience(), game.Settings.GetInt(TutorialReplay.Key)));
        Assert.Equal([(1, 2), (55, 1)], [.. game.Holds(Stock.Potions), .. game.Holds(Stock.Foods)]);
        // A replay must not report its steps to the host as a first run does.
        Assert.DoesNotContain(game.Calls.Take(), call => $"{call}".Contains("Tutorial_korak"));
    }

    [Fact]
    public void SkippingAReplayEndsAtTheNamingAsAFirstRunWould()
    {
        game.OpenHome().TapThrough("Settings", "How to play", "Replay tutorial");
        game.Launch().PlayTutorialUntil(TutorialStep.Wash).Tap("Skip");

        // A finished replay returns to the How to play page, but a skipped one goes on to the
        // naming.
        Assert.True(game.ArriveHome().Shows("Name your pet"));
        Assert.Equal(0, game.Settings.GetInt(TutorialReplay.Key));
        Assert.DoesNotContain(game.Calls.Take(), call => $"{call}".Contains("Tutorial"));
    }

    [Fact]
    public void TheEggIsPassedOverButHatchesWhenItIsShown()
    {
        game.Launch().Frames();
        Assert.False(game.Shows("Egg"));

        var intro = game.Find<ZaIntroTest>();
        // The egg stays switched off in a normal run, so the test switches it on by hand.
        intro.Object.SetActive(true);
        game.Frames();
        game.TapThrough("Egg", "Egg");
        // Each of the first two taps opens one crack.
        Assert.Equal(2, intro.pukotine.Count(crack => crack.IsActive));
        // With these three, five taps in all break the shell; the pieces show first, and then the
        // intro switches itself off.
        game.TapThrough("Egg", "Egg", "Egg");
        game.WaitUntil(() => intro.raspadnute_ljuske.IsActive);
        game.WaitUntil(() => !intro.Object.IsActive);
        Assert.Equal(1, game.Settings.GetInt("ZaIntro"));
    }

    /// <summary>Looks at the hand at a few moments of one poke.</summary>
    private static void AssertPointsWithoutHidingAWord(GameRig rig, SceneObject hand, Func<Vector2, bool> target)
    {
        // Four looks over a poke of 0.8 seconds come 0.2 seconds apart, so the hand is seen at
        // different points of its movement.
        const int looks = 4;
        for (var look = 0; look < looks; look++)
        {
            // Both the hand's own position and its drawn fingertip must lie on the target, so a
            // picture turned or mirrored the wrong way fails.
            Assert.True(target(hand.Position.Flat()) && target(HandPicture.Fingertip(hand)), $"The hand at {hand.Position.Flat()} points past its target");
            Assert.Empty(HandPicture.WordsUnder(rig, hand));
            rig.Wait(PokeTime / looks);
        }
    }
}
