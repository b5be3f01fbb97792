using System.CommandLine;
using System.Text.Json;
using Tavi.Scenes;

namespace Tavi.Workbench.Bench;

internal static class BenchCommand
{
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web) { WriteIndented = true };

    public static Command Create()
    {
        var json = new Option<bool>("--json") { Description = "Prints the figures for programs." };
        var command = new Command("bench", "Measures every scene in play; with a display, also in the real window.") { json };
        command.SetAction(given => Print(Measure(), given.GetValue(json)));
        return command;
    }

    private static BenchReport Measure()
    {
        using var window = TryOpenWindow();
        var onePicture = new SceneBench(StressScene.OnePicture).Measure(window);
        var scenes = SceneList.All.Append(StressScene.Busy).Select(scene => new SceneBench(scene).Measure(window));
        return new BenchReport(onePicture.DrawMs, onePicture.WindowDrawMs, window?.DrawnBy, [.. scenes], MemoryBench.Measure());
    }

    private static GameWindow? TryOpenWindow()
    {
        try
        {
            return new GameWindow(WorldOptions.DefaultWidth, WorldOptions.DefaultHeight, new RecordingLog());
        }
        catch (StartUpException)
        {
            return null;
        }
    }

    private static void Print(BenchReport report, bool asJson) =>
        Console.WriteLine(asJson ? JsonSerializer.Serialize(report, Json) : string.Join(Environment.NewLine, report.Table()));
}
