namespace Tavi.Engine;

public interface ILog
{
    void Info(string message);

    /// <summary>Something outside the game went wrong, and the game has coped.</summary>
    void Warning(string message);

    /// <summary>A fault of the game itself. It fails a test.</summary>
    void Error(string message, Exception? exception = null);
}
