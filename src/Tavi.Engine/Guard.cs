namespace Tavi.Engine;

/// <summary>An exception ends the one step that threw it and is logged; the game goes on.</summary>
internal static class Guard
{
    public static void Run(Action step) => Run(step, static action => action());

    public static void Run<T>(T subject, Action<T> step)
    {
        try
        {
            step(subject);
        }
        catch (Exception exception)
        {
            Log.Error($"A step of {subject} failed.", exception);
        }
    }
}
