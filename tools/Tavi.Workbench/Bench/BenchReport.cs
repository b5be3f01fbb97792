/*
 * Holds the results of a bench run and words them for the console. Table yields its lines lazily:
 * a heading, a row a scene, then notes on the picture that serves as a unit, on the window and, if
 * it was measured, on memory.
 */
namespace Tavi.Workbench.Bench;

/// <param name="OnePictureMs">The time to draw one full-screen picture on this machine.</param>
/// <param name="WindowDrawnBy">Null with no display.</param>
/// <param name="MemoryMb">What the process holds after each round of visiting every scene.</param>
internal sealed record BenchReport(
    double OnePictureMs,
    double? OnePictureWindowMs,
    string? WindowDrawnBy,
    IReadOnlyList<SceneFigures> Scenes,
    IReadOnlyList<long> MemoryMb)
{
    public IEnumerable<string> Table()
    {
        yield return "scene             load ms  first draw ms  frame ms  bytes  mean bytes  draw ms  pictures  window fps  window ms";
        foreach (var row in Scenes)
        {
            // The widths keep the figures under their headings, and a null window figure leaves
            // blanks of the same width. 'Pictures' divides by the one-picture time: 3 ms against
            // 1.5 ms gives 2.0.
            yield return $"{row.Name,-16}{row.LoadMs,9:F1}{row.FirstDrawMs,15:F1}{row.FrameMs,10:F3}{row.FrameBytes,7}"
                + $"{row.MeanFrameBytes,12}{row.DrawMs,9:F2}{row.DrawMs / OnePictureMs,10:F1}{row.WindowFps,12:F1}{row.WindowDrawMs,11:F2}";
        }

        yield return $"One full-screen picture takes {OnePictureMs:F2} ms to draw; 'pictures' is a frame's drawing time in those.";
        yield return WindowDrawnBy is null
            ? "There is no display, so no window was measured."
            : $"The window is drawn by {WindowDrawnBy}, and shows one full-screen picture in {OnePictureWindowMs:F2} ms.";
        if (MemoryMb.Count > 0)
        {
            yield return MemoryLine(MemoryMb);
        }
    }

    public static string MemoryLine(IReadOnlyList<long> megabytes) =>
        $"Megabytes in use after each round of all scenes: {string.Join(", ", megabytes)}.";
}
