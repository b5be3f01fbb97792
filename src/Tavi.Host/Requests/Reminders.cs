namespace Tavi.Host;

/// <summary>
/// The reminders that are still to come, kept in a file. While the game runs they are ours, and between runs the scheduler's.
/// </summary>
internal sealed class Reminders
{
    private readonly List<Reminder> pending = [];
    private readonly string path;
    private readonly IDesktop desktop;
    private readonly TimeProvider time;
    private readonly ILog log;

    public Reminders(string dataFolder, IDesktop desktop, TimeProvider time, ILog log)
    {
        (path, this.desktop, this.time, this.log) = (Path.Combine(dataFolder, "reminders.json"), desktop, time, log);
        Disk.Try(() => pending.AddRange((JsonFile.ReadIfWhole<Reminder?[]>(path) ?? []).OfType<Reminder>()), log);
        pending.ForEach(reminder => desktop.Withdraw(reminder.Id));
        DeliverDue(playerIsAway: false);
    }

    public void Add(int id, string text, int seconds)
    {
        pending.RemoveAll(reminder => reminder.Id == id);
        pending.Add(new Reminder(id, text, time.GetUtcNow().AddSeconds(seconds)));
        Save();
    }

    public void CancelAll()
    {
        if (pending.Count > 0)
        {
            pending.Clear();
            Save();
        }
    }

    /// <summary>A player who is at the game needs no reminder of it, so one that falls due then just lapses.</summary>
    public void DeliverDue(bool playerIsAway)
    {
        for (var i = 0; i < pending.Count; i++)
        {
            if (pending[i].Due > time.GetUtcNow())
            {
                continue;
            }

            if (playerIsAway)
            {
                desktop.Notify(pending[i].Text);
            }

            pending.RemoveAt(i--);
            Save();
        }
    }

    public void HandOver() => pending.ForEach(reminder => desktop.NotifyLater(reminder.Id, reminder.Text, reminder.Due));

    private void Save() => Disk.Try(() => JsonFile.Write(path, pending), log);

    private sealed record Reminder(int Id, string Text, DateTimeOffset Due);
}
