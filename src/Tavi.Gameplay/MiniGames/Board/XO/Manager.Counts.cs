/*
 * Reads each level's counts from the stored settings through Tally at every access, so a finished
 * game or a reset shows at the next read and nothing here needs refreshing.
 */
namespace Tavi.Gameplay.MiniGames.XO;

// The wins of X and of O, and the draws, at each level.
public sealed partial class Manager
{
    /// <summary>
    /// Row 0 of AgainstBot is the total, so the level numbers have to run from 1 in the order of
    /// the rows. A negative stored count reads as 0.
    /// </summary>
    public int brojPobedaXEasy => Tally.AgainstBot[Bot.Easy][Outcome.XWon];
    public int brojPobedaOEasy => Tally.AgainstBot[Bot.Easy][Outcome.OWon];
    public int brojNeresenoEasy => Tally.AgainstBot[Bot.Easy][Outcome.Draw];

    public int brojPobedaXMedium => Tally.AgainstBot[Bot.Medium][Outcome.XWon];
    public int brojPobedaOMedium => Tally.AgainstBot[Bot.Medium][Outcome.OWon];
    public int brojNeresenoMedium => Tally.AgainstBot[Bot.Medium][Outcome.Draw];

    public int brojPobedaXHard => Tally.AgainstBot[Bot.Hard][Outcome.XWon];
    public int brojPobedaOHard => Tally.AgainstBot[Bot.Hard][Outcome.OWon];
    public int brojNeresenoHard => Tally.AgainstBot[Bot.Hard][Outcome.Draw];

    public int brojPobedaXExpert => Tally.AgainstBot[Bot.Expert][Outcome.XWon];
    public int brojPobedaOExpert => Tally.AgainstBot[Bot.Expert][Outcome.OWon];
    public int brojNeresenoExpert => Tally.AgainstBot[Bot.Expert][Outcome.Draw];
}
