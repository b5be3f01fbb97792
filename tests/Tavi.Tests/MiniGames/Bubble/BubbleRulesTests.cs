/*
 * Checks the bubble game's rules without a scene: what a shot removes and pays, where it comes to
 * rest, when the board descends and which balls are dealt. Boards are laid from text and read back
 * as text, so each case compares whole boards before and after. Move.Play changes the board it is
 * given and returns the score, the coins and the removed balls.
 */
using Tavi.Gameplay.MiniGames.Bubble;

namespace Tavi.Tests.MiniGames.Bubble;

public sealed class BubbleRulesTests
{
    /// <summary>
    /// Points follow the balls removed, the shot included. In "bgXMb" the red shot and the green
    /// count 1 each, the bomb 2 and the metal 0, which makes 4. Four matched balls pay no coin and
    /// five pay one.
    /// </summary>
    [Theory]
    [InlineData("a pair stays", "rg", 'r', 1, 0, "rg/r", 0, 0)]
    [InlineData("three pop", "rrg", 'r', 1, 1, "..g", 3, 0)]
    [InlineData("four pay nothing", "rrrg", 'r', 1, 1, "...g", 4, 0)]
    [InlineData("five pay a coin", "rrrrg", 'r', 1, 1, "....g", 5, 1)]
    [InlineData("a rainbow joins", "rAg", 'r', 1, 0, "..g", 3, 0)]
    [InlineData("metal parts two groups", "rMrr", 'r', 1, 0, "rMrr/r", 0, 0)]
    [InlineData("a bomb counts two, and blasted metal nothing", "bgXMb", 'r', 1, 2, "b...b", 4, 1)]
    [InlineData("two bombs pay one coin", "XXgb", 'r', 1, 0, "...b", 6, 1)]
    [InlineData("blasted water washes nothing", "gXWb", 'r', 1, 1, "...b", 4, 1)]
    [InlineData("water washes its row in place of a match", "rrg/rWM/..b", 'r', 2, 0, "rrg", 5, 2)]
    [InlineData("water in two rows washes both", "bbb/.W/W", 'r', 2, 1, "bbb", 3, 2)]
    [InlineData("what hung from a match falls", "rr.g/M/b", 'r', 0, 2, "...g", 5, 0)]
    [InlineData("a path that climbs holds nothing", "b.rr/b.g/bg", 'r', 0, 4, "b/b/bg", 4, 0)]
    [InlineData("an occupied cell loses the shot", "rrg", 'r', 0, 2, "rrg", 0, 0)]
    [InlineData("fire at the top wall burns nothing", "rg", 'F', 0, 2, "rg", 0, 0)]
    public void A_shot_changes_the_board(string _, string before, char shot, int row, int column, string after, int points, int coins)
    {
        var board = new BubbleBoard().Lay(before);
        var move = Move.Play(board, new Cell(row, column), BoardText.ValueOf(shot), touched: null);
        Assert.Equal((after, points, coins), (board.Text(), move.Points, move.Coins));
    }

    [Fact]
    public void What_a_bomb_takes_pops_in_the_match_colour_and_its_neighbours_in_their_own()
    {
        var board = new BubbleBoard().Lay("AXM/.g");
        var move = Move.Play(board, new Cell(1, 0), Ball.Red, touched: null);
        // The order of removal is compared too. The points are 1 for red, 1 for rainbow, 2 for the
        // bomb, 0 for metal and 1 for green, 5 in all.
        Assert.Equal(
            [(Ball.Red, Ball.Red), (Ball.Rainbow, Ball.Red), (Ball.Bomb, Ball.Bomb), (Ball.Metal, Ball.None), (Ball.Green, Ball.Green)],
            move.Removed.Select(removal => (removal.Value, removal.Spark)));
        Assert.Equal(("", 5), (board.Text(), move.Points));
    }

    /// <summary>
    /// The line takes one ball from each row up to the top. From (2, 3) it burns (1, 4) and (0, 4);
    /// with (0, 4) already empty it turns left through (1, 3) and (0, 2).
    /// </summary>
    [Theory]
    [InlineData("bbbbbbb/MMMMMMM/ggggggg", 2, 0, "b.bbbbb/M.MMMMM/.gggggg")]
    [InlineData("bbbbbbb/MMMMMMM/ggggggg", 2, 2, "b.bbbbb/MM.MMMM/gg.gggg")]
    [InlineData("bbbbbbb/MMMMMMM/ggggggg", 2, 3, "bbbb.bb/MMMM.MM/ggg.ggg")]
    [InlineData("bbbb.bb/MMMMMMM/ggggggg", 2, 3, "bb.b.bb/MMM.MMM/ggg.ggg")]
    [InlineData("bbbbbbb/MMMMMMM/ggggggg", 2, 6, "bbbbb.b/MMMMMM/gggggg")]
    [InlineData("bbbbbbb/ggggggg", 1, 3, "bb.bbbb/ggg.ggg")]
    public void Fire_burns_a_line_up_from_the_touched_ball(string before, int row, int column, string after)
    {
        var board = new BubbleBoard().Lay(before);
        var move = Move.Play(board, new Cell(row + 1, column), Ball.Fire, new Cell(row, column));
        // The expected points equal the touched row: 2 for a line from row 2, 1 for a line from
        // row 1.
        Assert.Equal((after, row, 1), (board.Text(), move.Points, move.Coins));
    }

    /// <summary>
    /// The offset runs from the touched ball to the shot. An odd number of added rows shifts the
    /// rows the other way, so the same touch gives column 2 in place of 3. Where the natural
    /// neighbour would be column -1 or 7, the shot rests in an existing cell of the row below.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 3, 0f, -0.7f, 3, 4)]
    [InlineData(0, 2, 3, -0.1f, -0.7f, 3, 3)]
    [InlineData(1, 2, 3, -0.1f, -0.7f, 3, 2)]
    [InlineData(0, 1, 0, -0.1f, -0.7f, 2, 0)]
    [InlineData(0, 2, 3, 0.6f, -0.4f, 2, 4)]
    [InlineData(0, 2, 6, 0.6f, 0f, 3, 6)]
    public void A_shot_rests_by_what_it_touched(int added, int row, int column, float dx, float dy, int toRow, int toColumn) =>
        Assert.Equal(new Cell(toRow, toColumn), new BubbleBoard { AddedRows = added }.Landing(new Cell(row, column), dx, dy));

    [Fact]
    public void The_board_comes_down_ever_sooner()
    {
        var shots = Enumerable.Range(1, 33).ToList();
        // The gaps shrink from 7 shots to 1, then stay at 2 in this range. Warnings come one shot
        // ahead, but only for the first six descents.
        Assert.Equal([7, 13, 18, 22, 25, 27, 28, 30, 32], shots.Where(DescentSchedule.DescendsAfter));
        Assert.Equal([6, 12, 17, 21, 24, 26], shots.Where(DescentSchedule.WarnsAfter));
    }

    [Fact]
    public void Water_and_fire_wait_for_a_deep_board_and_an_unmet_special_has_its_row_to_itself()
    {
        // The fixed seed repeats the same draws on each run, so the samples can't make the test
        // fail by chance.
        var dice = new SeededDice(3);
        List<int[]> Rows(int depth, bool unmet) => [.. Enumerable.Range(0, 300).Select(_ => BallDealer.NewRow(dice, depth, _ => unmet))];
        // Removing duplicates and sorting turns a hundred draws into the exact set of possible
        // shots, in which the current colour must not appear.
        int[] Shots(int depth, int current) =>
            [.. Enumerable.Range(0, 100).Select(_ => BallDealer.NextShot(dice, depth, current)).Distinct().Order()];
        // Counts kinds, not balls, so a row with two bombs and no other special doesn't mix.
        static bool MixesSpecials(int[] row) => row.Where(value => !Ball.IsColour(value)).Distinct().Count() > 1;

        Assert.DoesNotContain(Rows(6, unmet: false), row => row.Contains(Ball.Water));
        Assert.Contains(Rows(7, unmet: false), row => row.Contains(Ball.Water) && MixesSpecials(row));
        Assert.DoesNotContain(Rows(7, unmet: true), MixesSpecials);
        Assert.Equal([0, 1, 2, 3, BallDealer.FireInHand], Shots(8, current: 4));
        Assert.Equal([0, 1, 2, 3, 4], Shots(7, current: BallDealer.FireInHand));
        Assert.Equal([0, 1, 3, 4], Shots(9, current: 2));
    }
}
