namespace Tavi.Engine;

/// <summary>File work that the game can go on without.</summary>
public static class Disk
{
    /// <summary>Answers whether the work succeeded. A fault of the disk is logged.</summary>
    public static bool Try(Action work, ILog? log = null)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception exception) when (SafeFile.IsFileFault(exception))
        {
            (log ?? Log).Warning(exception.Message);
            return false;
        }
    }
}
