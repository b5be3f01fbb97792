using Tavi.Gameplay.Home;
using Tavi.Tests.Home;

namespace Tavi.Tests.WholeGame;

/// <summary>Plays as a toddler would: taps, drags, keys, and going off without warning.</summary>
internal sealed class RandomPlayer(GameRig game, int seed)
{
    private const int MostStepsToGetOut = 1500;

    private static readonly double[] Absences = [1, 30, 700, 9 * 3600, 30 * 3600, 400 * 24 * 3600];

    private readonly SeededDice dice = new(seed);
    private double played;

    /// <summary>Plays for that much game time, checking after every step what must always hold.</summary>
    public void Play(double seconds)
    {
        for (var end = played + seconds; played < end;)
        {
            Act(dice.Range(0, 200));
            Pause();
            CheckInvariants();
        }
    }

    /// <summary>From wherever the game is, the back key and taps lead to the home's quit menu.</summary>
    public void FindTheWayOut() => FumbleUntil(() => game.Shows("Quit menu") || game.World.QuitRequested);

    /// <summary>Taps and presses the back key until the goal is reached, and fails if it never is.</summary>
    public void FumbleUntil(Func<bool> goal)
    {
        for (var step = 0; !goal(); step++)
        {
            Assert.True(step < MostStepsToGetOut, $"No way out of scene {game.Scene}, among: {string.Join(", ", game.Targets())}");
            if (dice.Chance(game.Scene == SceneIndex.Home ? 0.8f : 0.2f))
            {
                game.Back();
            }
            else
            {
                game.Tap(Somewhere());
            }

            game.Wait(dice.Range(0.1f, 0.8f));
        }
    }

    private void Act(int roll)
    {
        switch (roll)
        {
            case < 130: game.Tap(Somewhere()); break;
            case < 165: game.Drag(Somewhere(), Somewhere(), dice.Range(1, 20)); break;
            case < 182: game.Back(); break;
            case < 188: game.Tilt(dice.Range(-1, 2)); break;
            case < 192: game.Type(dice.Pick(["a", "Žž", "\b\b", "\n", "12345678901234"])); break;
            case < 196: game.Away(dice.Pick(Absences)); break;
            case < 199: Interrupt(); break;
            default: game.Restart(dice.Pick(Absences)); break;
        }
    }

    /// <summary>Something else happens while a finger is down.</summary>
    private void Interrupt()
    {
        game.Press(Somewhere());
        game.Move(Somewhere());
        dice.Pick<Action>([game.Back, () => game.Away(5), () => game.Wait(2)])();
        game.Release();
    }

    private void Pause()
    {
        var seconds = dice.Chance(0.15f) ? dice.Range(0.5f, 3) : dice.Range(0, 0.3f);
        game.Wait(seconds);
        played += seconds;
        if (game.World.QuitRequested)
        {
            game.Restart();
        }
    }

    private Vector2 Somewhere() => dice.Chance(0.8f) && game.Targets() is { Count: > 0 } targets
        ? game.PointOf(dice.Pick(targets))
        : game.World.Screen.Size * new Vector2(dice.Range(0f, 1), dice.Range(0f, 1));

    private void CheckInvariants()
    {
        if (game.Scene == SceneIndex.Home)
        {
            Assert.All(game.Needs(), need => Assert.InRange(need, 0, 100));
            Assert.InRange(Leveli_Glavna.trenutni_nivo, 1, 100);
        }
    }
}
