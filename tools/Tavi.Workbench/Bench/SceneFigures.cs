namespace Tavi.Workbench.Bench;

/// <summary>What one scene costs. The figures for a frame are medians, but for the one that says otherwise.</summary>
internal sealed record SceneFigures(
    string Name,
    double LoadMs,
    double FirstDrawMs,
    double FrameMs,
    long FrameBytes,
    long MeanFrameBytes,
    double DrawMs,
    double? WindowFps = null,
    double? WindowDrawMs = null);
