using System.ComponentModel;
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;

namespace Tavi;

/// <summary>One-off timers of the user's own service manager. Where there is none, nothing is scheduled.</summary>
internal sealed class UserScheduler(string dataFolder, ILog log)
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    /// <summary>Tells the timers of one data folder from another's.</summary>
    private readonly string owner = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(dataFolder)))[..8];

    public void Schedule(int id, string[] command, DateTimeOffset due) => Run("systemd-run",
    [
        "--user", "--quiet", "--collect", $"--unit={Unit(id)}", $"--on-calendar={due.UtcDateTime:yyyy-MM-dd HH:mm:ss} UTC",
        "--timer-property=RemainAfterElapse=no", "--",

        // The service manager would take a dollar sign for the start of a variable.
        .. command.Select(word => word.Replace("$", "$$")),
    ]);

    public void Cancel(int id) => Run("systemctl", ["--user", "--quiet", "stop", $"{Unit(id)}.timer"]);

    private string Unit(int id) => $"tavi-{owner}-reminder-{id}";

    private void Run(string program, string[] arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
            if (process.WaitForExit(Patience) && process.ExitCode != 0)
            {
                log.Info($"{program}: {process.StandardError.ReadToEnd().Trim()}");
            }
        }
        catch (Win32Exception)
        {
            log.Info($"There is no {program}, so reminders end with the game.");
        }
    }
}
