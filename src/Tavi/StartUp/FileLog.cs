using Serilog;
using Serilog.Core;

namespace Tavi;

/// <summary>The log in the data folder: the current file and the one before it, each of bounded size.</summary>
internal sealed class FileLog(string folder) : ILog, IDisposable
{
    private const int MostBytes = 512 << 10;

    private readonly Logger logger = new LoggerConfiguration()
        .WriteTo.File(Path.Combine(folder, "tavi.log"), fileSizeLimitBytes: MostBytes, rollOnFileSizeLimit: true, retainedFileCountLimit: 2)
        .CreateLogger();

    public void Info(string message) => logger.Information("{Text}", message);

    public void Warning(string message) => logger.Warning("{Text}", message);

    public void Error(string message, Exception? exception = null) => logger.Error(exception, "{Text}", message);

    public void Dispose() => logger.Dispose();
}
