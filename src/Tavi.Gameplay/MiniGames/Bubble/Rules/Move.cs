namespace Tavi.Gameplay.MiniGames.Bubble;

/// <summary>One shot played out on the board: what it removed, and what that is worth.</summary>
public sealed class Move
{
    private const int SmallestMatch = 3;
    private const int SmallestPaidMatch = 5;
    private const int WaterCoins = 2;

    private readonly BubbleBoard board;
    private readonly List<Removal> removed = [];

    private Move(BubbleBoard board) => this.board = board;

    public IReadOnlyList<Removal> Removed => removed;

    public int Points { get; private set; }

    public int Coins { get; private set; }

    /// <summary>A colour came to rest; it is false for fire, and for a shot that was lost in an occupied cell.</summary>
    public bool WasPlaced { get; private set; }

    /// <summary>The placed ball touched water.</summary>
    public bool pogodjenaVodena { get; private set; }

    /// <summary>The size of the group that the placed ball joined, in which a bomb counts twice.</summary>
    public int MatchSize { get; private set; }

    public bool Matched => MatchSize >= SmallestMatch;

    /// <param name="touched">The ball that the shot touched; none for the top wall.</param>
    public static Move Play(BubbleBoard board, Cell target, int value, Cell? touched)
    {
        var move = new Move(board);
        var rowsBefore = board.OccupiedRows;
        if (!board.Holds(target))
        {
            move.Land(target, value, touched);
        }

        move.ProveriPreostale(rowsBefore);
        return move;
    }

    private void Land(Cell target, int value, Cell? touched)
    {
        if (value != Ball.Fire)
        {
            Place(target, value);
        }
        else if (touched is { } start)
        {
            IspitajZaVatrenuLopticu(start);
        }
    }

    private void Place(Cell target, int colour)
    {
        board[target] = colour;
        var wetRows = IspitajPrveSusede(target);
        (WasPlaced, pogodjenaVodena) = (true, wetRows.Count > 0);
        if (pogodjenaVodena)
        {
            Coins += WaterCoins;
            wetRows.ForEach(UnistiCeoRed);
        }
        else
        {
            Match(target, colour);
        }
    }

    /// <summary>The rows in which a water ball touches the cell.</summary>
    private List<int> IspitajPrveSusede(Cell cell) =>
        [.. board.BallsAround(cell).Where(near => board[near] == Ball.Water).Select(near => near.Row).Distinct()];

    /// <summary>Washes a whole row away.</summary>
    private void UnistiCeoRed(int row) => RemoveForPoints(BubbleBoard.RowCells(row), Fate.Washed);

    private void Match(Cell start, int colour)
    {
        var group = DeptFirstSearch(start, colour);
        var bombs = group.FindAll(cell => board[cell] == Ball.Bomb);
        MatchSize = group.Count + bombs.Count;
        if (!Matched)
        {
            return;
        }

        Points += MatchSize;
        Coins += bombs.Count > 0 || MatchSize >= SmallestPaidMatch ? 1 : 0;
        if (bombs.Count > 0)
        {
            SkloniPrveSusede(group, bombs, colour);
        }
        else
        {
            group.ForEach(cell => Remove(cell, Fate.Popped, shownAs: colour, spark: colour));
        }
    }

    /// <summary>The balls that are joined to a cell by its colour, by rainbows and by bombs.</summary>
    private List<Cell> DeptFirstSearch(Cell start, int colour) =>
        board.Spread([start], (_, to) => board[to] == colour || board[to] is Ball.Rainbow or Ball.Bomb);

    /// <summary>The balls that hang from the top row by a path that never climbs.</summary>
    private List<Cell> PojedinacniFlood() => board.Spread(BubbleBoard.RowCells(0).Where(board.Holds), (from, to) => to.Row >= from.Row);

    /// <summary>A match with bombs takes their nearest neighbours with it, and the colours among those score.</summary>
    /// <remarks>The match pops in its own colour, a bomb with a flash, and a neighbour only when it is a colour.</remarks>
    private void SkloniPrveSusede(List<Cell> group, List<Cell> bombs, int colour)
    {
        var bystanders = bombs.SelectMany(board.BallsAround).Except(group).ToList();
        Points += bystanders.Count(cell => Ball.IsColour(board[cell]));
        foreach (var cell in group)
        {
            Remove(cell, Fate.Blasted, spark: board[cell] == Ball.Bomb ? Ball.Bomb : colour);
        }

        foreach (var cell in bystanders)
        {
            Remove(cell, Fate.Blasted, spark: Ball.IsColour(board[cell]) ? board[cell] : Ball.None);
        }
    }

    /// <summary>Fire takes the touched ball, which scores nothing, and the line above it.</summary>
    private void IspitajZaVatrenuLopticu(Cell touched)
    {
        Coins++;
        Remove(touched, Fate.Burnt);
        RemoveForPoints(FireLine.From(board, touched), Fate.Burnt);
    }

    /// <summary>Drops what does not hang. A ball that has just begun a new row scores nothing.</summary>
    private void ProveriPreostale(int rowsBefore)
    {
        var loose = BubbleBoard.AllCells.Except(PojedinacniFlood()).ToList();
        RemoveForPoints(loose.Where(cell => cell.Row < rowsBefore), pogodjenaVodena ? Fate.Washed : Fate.Fell);
        loose.ForEach(cell => board[cell] = Ball.None);
    }

    private void RemoveForPoints(IEnumerable<Cell> cells, Fate fate)
    {
        foreach (var cell in cells.Where(board.Holds))
        {
            Remove(cell, fate);
            Points++;
        }
    }

    private void Remove(Cell cell, Fate fate, int? shownAs = null, int spark = Ball.None)
    {
        removed.Add(new Removal(cell, shownAs ?? board[cell], fate, spark));
        board[cell] = Ball.None;
    }
}
