/*
 * Keeps warnings and errors for tests, and drops plain information; GameRig throws when it finds
 * errors here.
 */
namespace Tavi.Rig;

public sealed class RecordingLog : ILog
{
    public Recorded<string> Warnings { get; } = new();

    public Recorded<string> Errors { get; } = new();

    /// <summary>
    /// Stays true even after Errors has been taken and emptied.
    /// </summary>
    public bool HasEverFailed { get; private set; }

    public void Info(string message)
    {
    }

    public void Warning(string message) => Warnings.Add(message);

    public void Error(string message, Exception? exception = null)
    {
        HasEverFailed = true;
        Errors.Add($"{message} {exception}".TrimEnd());
    }
}
