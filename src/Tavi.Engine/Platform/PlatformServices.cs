namespace Tavi.Engine;

/// <summary>What the game needs of the machine that it runs on.</summary>
public sealed record PlatformServices
{
    /// <summary>The folder for everything that the game keeps.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Tells this installation from others, and says nothing of the machine.</summary>
    public required string DeviceId { get; init; }

    public required IHost Host { get; init; }

    public required IGameServices GameServices { get; init; }

    public required IMicrophone Microphone { get; init; }

    public required IScreenRecorder Recorder { get; init; }

    public Promotions Promotions { get; init; } = new();

    /// <summary>A desktop has nothing to vibrate.</summary>
    public bool CanVibrate => false;
}
