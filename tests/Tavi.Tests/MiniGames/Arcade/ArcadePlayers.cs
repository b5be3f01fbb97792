using Tavi.Gameplay.MiniGames.Flappy;
using Tavi.Gameplay.MiniGames.FoodDrop;
using Tavi.Gameplay.MiniGames.WatchOut;

namespace Tavi.Tests.MiniGames;

/// <summary>Simple players, who see only where things are and have only a mouse.</summary>
internal static class ArcadePlayers
{
    public static readonly Vector2 LeftHalf = new(60, 480);
    public static readonly Vector2 RightHalf = new(480, 480);

    /// <summary>Taps through the instructions until play has begun.</summary>
    public static void Begin(this GameRig game)
    {
        game.Tap(LeftHalf);
        while (game.Shows("Objasnjenje"))
        {
            game.Tap(LeftHalf);
        }

        game.WaitUntil(() => game.Shows("HUD"));
        game.Frames();
    }

    /// <summary>Plays until the HUD shows the score, and fails if the game is lost first.</summary>
    public static void PlayTo(this GameRig game, int score)
    {
        var shown = game.Find("HUD")["Bar"]["Score"].Get<Label>();
        var act = game.Scene switch
        {
            SceneIndex.Flappy => Flyer(game),
            SceneIndex.FoodDrop => Eater(game),
            _ => Jumper(game),
        };
        while (shown.Text != $"{score}")
        {
            Assert.True(shown.Object.IsActive, $"The game was lost short of {score} points.");
            act();
            game.Frames();
        }

        game.Release();
    }

    /// <summary>Flaps when it has sunk below the next gap, at most four times a second.</summary>
    private static Action Flyer(GameRig game)
    {
        var flappy = game.Find<Kontrola>();
        var pilot = flappy.Ptica.Object;
        return () =>
        {
            if (pilot.Y < flappy.Bandere.Where(pole => pole.X > pilot.X - 0.8f).MinBy(pole => pole.X)!.Y - 0.5f)
            {
                game.Tap(LeftHalf);
                game.Frames(11);
            }
        };
    }

    /// <summary>Stands under the lowest item if it is good, and well away from it if it is not.</summary>
    private static Action Eater(GameRig game)
    {
        var thrower = game.Find<KontrolaVocke>();
        game.Press(game.PointAt(0, -4));
        return () =>
        {
            if (thrower.OkVockeHolder2.Children.Concat(thrower.PokvareneVockeHolder2.Children).MinBy(item => item.Y) is { } lowest)
            {
                game.Move(game.PointAt(lowest.Parent == thrower.OkVockeHolder2 ? lowest.X : lowest.X > 0 ? -2 : 2, -4));
            }
        };
    }

    /// <summary>Jumps on the mark, with each side in turn.</summary>
    private static Action Jumper(GameRig game)
    {
        var watch = game.Find<KontrolaWatchOut>();
        return () =>
        {
            if (watch.LeftFigure is { X: > -1.25f and < 0, LocalY: 0 })
            {
                game.Tap(watch.broj % 2 == 0 ? LeftHalf : RightHalf);
            }
        };
    }
}
