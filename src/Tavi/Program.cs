/*
 * Turns the arguments into LaunchOptions, hands them to Launcher and gives the process its exit
 * code. Main builds the command and parses; without errors, invoking it runs the action, which
 * checks the size and calls Play. Play returns 0 after a normal game, and bad options and failed
 * starts both end in Fail.
 */
using System.CommandLine;

namespace Tavi;

/// <summary>Reads the command line and plays. Whatever keeps the game from starting is said in one line.</summary>
internal static class Program
{
    private const int CannotStart = 1;
    private const int BadOption = 2;

    private static int Main(string[] args)
    {
        var data = new Option<string>("--data") { HelpName = "DIR", Description = "The folder for progress, photos and the log." };
        var size = new Option<string>("--size") { HelpName = "WxH", Description = "The window's size, from 9:16 to 3:4 in shape." };
        var devKeys = new Option<bool>("--dev-keys") { Description = "Lets the development keys act. L overwrites progress." };
        var command = new RootCommand("Tavi, a pet to feed, wash, dress and play with.") { data, size, devKeys };
        command.SetAction(given =>
        {
            var (width, height) = (WorldOptions.DefaultWidth, WorldOptions.DefaultHeight);
            // Without --size the text is null, so TryParse is not run and the default width and
            // height stand.
            return given.GetValue(size) is { } text && !ScreenShape.TryParse(text, out width, out height)
                ? Fail(ScreenShape.SizeRule, BadOption)
                : Play(new LaunchOptions(given.GetValue(data), width, height, given.GetValue(devKeys)));
        });

        var parsed = command.Parse(args);
        // Only the first parsing error is reported, and the action does not run.
        return parsed.Errors is [var first, ..] ? Fail($"{first.Message} Try --help.", BadOption) : parsed.Invoke();
    }

    private static int Play(LaunchOptions options)
    {
        try
        {
            Launcher.Play(options);
            return 0;
        }
        catch (StartUpException exception)
        {
            return Fail(exception.Message, CannotStart);
        }
    }

    private static int Fail(string reason, int exitCode)
    {
        // A message from the system may span lines; its line breaks become spaces.
        Console.Error.WriteLine($"Tavi: {reason.ReplaceLineEndings(" ")}");
        return exitCode;
    }
}
