namespace Tavi.Gameplay.MiniGames.Mastermind;

/// <summary>Where the hidden code comes from.</summary>
public static class SecretCode
{
    public const int Length = 4;
    public const int Colours = 6;

    private const string ChallengeKey = "challenge";

    /// <summary>A random code, unless a challenge is stored. A challenge is played once.</summary>
    public static int[] Draw()
    {
        var isChallenge = Settings.GetInt(ChallengeKey) == 1;
        if (isChallenge)
        {
            Settings.SetInt(ChallengeKey, 0);
        }

        return [.. Enumerable.Range(1, Length).Select(slot => isChallenge ? TakeStored($"boja{slot}") : AnyColour())];
    }

    private static int AnyColour() => Dice.Range(0, Colours);

    private static int TakeStored(string key)
    {
        var colour = Math.Clamp(Settings.GetInt(key), 0, Colours - 1);
        Settings.SetInt(key, AnyColour());
        return colour;
    }
}
