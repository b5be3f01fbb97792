using System.Runtime.InteropServices;

namespace Tavi.Engine;

/// <summary>
/// Hands memory that the game has let go of back to the system. The C library of Linux keeps what is freed for later,
/// and over a round of scenes that comes to some twenty megabytes that the game no longer uses.
/// </summary>
internal static class FreedMemory
{
    /// <summary>After a scene change, when a few milliseconds are not seen.</summary>
    public static void GiveBack()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = Trim(0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library other than the usual one gives back by itself.
        }
    }

    // A plain import, as the engine has no unsafe code for the generated kind.
    [DllImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static extern int Trim(nuint kept);
}
