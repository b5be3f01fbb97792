namespace Tavi.Host;

/// <summary>The host's answers. They reach the game before its next frame.</summary>
internal static class Answer
{
    public static void To(string receiver, string message, string argument = "") => World.Current.Post(receiver, message, argument);

    public static void ToBridge(string message) => To(HostReceivers.Bridge, message);

    /// <summary>A pause and a resume notice, as if the player had been to another program and come back.</summary>
    public static void WithRoundTrip() => World.Current.Post(() =>
    {
        World.Current.SetBackground(true);
        World.Current.SetBackground(false);
    });
}
