using Tavi.Gameplay.Home;
using Tavi.Gameplay.Tutorial;
using Tavi.Tests.Home;

namespace Tavi.Tests.Tutorial;

/// <summary>Plays the first run as a new player does.</summary>
internal static class TutorialPlay
{
    /// <summary>From the start-up screen into the tutorial's scene.</summary>
    public static GameRig Launch(this GameRig game)
    {
        game.WaitUntil(() => game.Shows("Continue"));
        game.Tap("Continue");
        game.WaitUntil(() => game.Scene == SceneIndex.Tutorial);
        return game;
    }

    /// <summary>From the start-up screen through the tutorial and the naming. It ends in the dress-up.</summary>
    public static GameRig PlayFirstRun(this GameRig game, string name = "Mila")
    {
        game.Launch().FinishTutorial().NamePet(name);
        game.Tap("Try them");
        return game;
    }

    /// <summary>Does the lessons that are left, and waits for the home.</summary>
    public static GameRig FinishTutorial(this GameRig game) => game.PlayTutorialUntil(TutorialStep.Sleep).PutToBed().ArriveHome();

    /// <summary>Does the lessons before a step, and waits until that step has begun.</summary>
    public static GameRig PlayTutorialUntil(this GameRig game, int goal)
    {
        game.WaitUntil(() => game.Step() >= Math.Min(goal, TutorialStep.Feed));
        for (var step = game.Step(); step < goal; step = game.Step())
        {
            Action<GameRig> lesson = step switch { TutorialStep.Feed => Feed, TutorialStep.Wash => Wash, _ => Tickle };
            lesson(game);
            game.WaitUntil(() => game.Step() > step);
        }

        return game;
    }

    public static GameRig ArriveHome(this GameRig game)
    {
        game.WaitUntil(() => game.Scene == SceneIndex.Home);
        game.Wait(0.5);
        return game;
    }

    /// <summary>Replaces the offered name and confirms.</summary>
    public static void NamePet(this GameRig game, string name)
    {
        game.Type($"\b\b\b\b{name}\n");
        game.Tap("Name done");
        game.Wait(0.4);
    }

    public static int Step(this GameRig game) => game.Find<Tutorial_main>().Get_Korak_Tutoriala();

    /// <summary>Goes to a room as soon as its button is there.</summary>
    public static void Enter(this GameRig game, int room)
    {
        game.WaitUntil(() => game.Shows($"{(Need)room}"));
        game.In(room);
    }

    public static void Feed(this GameRig game)
    {
        game.Enter(Room.Kitchen);
        game.Give();
    }

    public static void Wash(this GameRig game)
    {
        game.Enter(Room.Bathroom);
        game.Press(game.Reach(game.Find("Sponge")));
        game.Move(game.PetPoint());
        game.Wait(2);
        game.Release();
    }

    public static void Tickle(this GameRig game)
    {
        game.Enter(Room.LivingRoom);
        for (var tap = 0; tap < 3; tap++)
        {
            game.WaitUntil(() => game.Find<PetController>().dozvoljeno_pustanje_animacija);
            game.Tap(game.PetPoint());
        }
    }

    public static GameRig PutToBed(this GameRig game)
    {
        game.Enter(Room.Bedroom);
        game.Tap("Lamp");
        game.WaitUntil(() => game.Shows("TutorialLampOn"));
        game.Tap("Lamp");
        return game;
    }
}
