namespace Tavi.Engine;

/// <summary>A call that is due at a game time, once or again and again. It ends with its owner.</summary>
internal sealed class DelayedCall(Component owner, Action action, double due, float? interval)
{
    private bool over;

    public Component Owner => owner;

    public Action Action => action;

    public bool IsPending => !over && owner.IsAlive;

    public void Cancel() => over = true;

    public void RunIfDue(double now)
    {
        if (!IsPending || now + GameClock.Tolerance < due)
        {
            return;
        }

        over = interval is null;
        due += interval ?? 0;
        Guard.Run(action);
    }
}
