namespace Tavi.Gameplay.MiniGames.XO;

/// <summary>One row of the statistics. The counts live in the stored settings alone, so that a reset leaves no copy behind.</summary>
public sealed record Tally(string Suffix)
{
    private static readonly string[] Stems = ["brojPobedaX", "brojPobedaO", "brojNereseno"];

    public static Tally Total { get; } = new("");

    public static Tally TwoPlayers { get; } = new("Multi");

    /// <summary>The total, then the levels, so that a level's number finds its row.</summary>
    public static IReadOnlyList<Tally> AgainstBot { get; } = [Total, new("Easy"), new("Medium"), new("Hard"), new("Expert")];

    public int this[Outcome outcome] => Math.Max(0, Settings.GetInt(KeyOf(outcome)));

    public void Count(Outcome outcome) => Settings.AddInt(KeyOf(outcome), 1);

    /// <summary>Stores every count, a missing one as zero.</summary>
    public void Store() => Array.ForEach(Enum.GetValues<Outcome>(), outcome => Settings.SetInt(KeyOf(outcome), this[outcome]));

    public void Reset() => Array.ForEach(Enum.GetValues<Outcome>(), outcome => Settings.SetInt(KeyOf(outcome), 0));

    public void ShowOn(Label[] labels) =>
        Array.ForEach(Enum.GetValues<Outcome>(), outcome => labels[(int)outcome].Text = $"{this[outcome]}");

    private string KeyOf(Outcome outcome) => Stems[(int)outcome] + Suffix;
}
