namespace Tavi.Gameplay.MiniGames.Bubble;

/// <summary>Draws the balls of new rows and of the launcher.</summary>
public static class BallDealer
{
    /// <summary>The launcher numbers fire straight after the colours.</summary>
    public const int FireInHand = Ball.ColourCount;

    private const int PercentForEachSpecial = 4;
    private const int FewestRowsForWater = 7;

    /// <summary>A kind that is refused passes its draw on to the next.</summary>
    private static readonly int[] Specials = [Ball.Bomb, Ball.Rainbow, Ball.Metal, Ball.Water];

    /// <summary>A special that the player has yet to meet keeps other kinds out of its row, so that one hint explains the row.</summary>
    public static int[] NewRow(SeededDice dice, int occupiedRows, Predicate<int> isUnmet)
    {
        var row = new int[BubbleBoard.Columns];
        int? claimant = null;
        for (var column = 0; column < row.Length; column++)
        {
            var special = Specials.Skip(dice.Range(0, 100) / PercentForEachSpecial).FirstOrDefault(IsAllowed, Ball.None);
            row[column] = special == Ball.None ? Ball.RandomColour(dice) : special;
            claimant ??= special != Ball.None && isUnmet(special) ? special : null;
        }

        return row;

        bool IsAllowed(int kind) => kind == (claimant ?? kind) && (kind != Ball.Water || occupiedRows >= FewestRowsForWater);
    }

    /// <summary>Never the same as the ball before it. Fire comes only to a board of seven or eight rows.</summary>
    public static int NextShot(SeededDice dice, int occupiedRows, int current)
    {
        var drawn = dice.Range(0, occupiedRows is 7 or 8 ? FireInHand + 1 : Ball.ColourCount);
        return drawn != current ? drawn : drawn < Ball.Purple ? drawn + 1 : Ball.Blue;
    }
}
