/*
 * Checks when reminders are due, which need they name, and how they pass between the running game
 * and the desktop. The first two tests call ReminderTimes directly; the others open a GameRig, let
 * time pass or quit, and read the desktop's effects or widget.
 */
using Tavi.Gameplay.Home;
using Tavi.Tests.Home;

namespace Tavi.Tests.Bridge;

public sealed class ReminderTests
{
    /// <summary>
    /// At 21:40, 4000 s would end at 22:46:40, so the reminder moves to 9:00, 11 h 20 min away. At
    /// 8:59 the answer is the 60 s left until 9:00.
    /// </summary>
    [Theory]
    [InlineData(20, 50, 1200, 1200)]
    [InlineData(21, 30, 2000, 2000)]
    [InlineData(21, 40, 4000, (11 * 60 + 20) * 60)]
    [InlineData(8, 59, 600, 60)]
    [InlineData(9, 0, 0, 0)]
    public void ANeedReminderWaitsForTheMorning(int hour, int minute, int seconds, int expected) =>
        Assert.Equal(expected, ReminderTimes.InDaytime(seconds, new DateTime(2026, 6, 1, hour, minute, 0)));

    /// <summary>
    /// The lowest value wins. Ties go to sleep, then food, then hygiene, then fun. The lambda
    /// indexes by the enum's number, so the array must keep the order of Need.
    /// </summary>
    [Theory]
    [InlineData(50, 50, 50, 50, Need.Sleep)]
    [InlineData(10, 10, 10, 50, Need.Food)]
    [InlineData(10, 50, 10, 50, Need.Hygiene)]
    [InlineData(9, 10, 10, 10, Need.Fun)]
    public void TheMostUrgentNeedIsNamed(int fun, int food, int hygiene, int sleep, Need expected) =>
        Assert.Equal(expected, ReminderTimes.MostUrgent(need => new[] { fun, food, hygiene, sleep }[(int)need]));

    [Fact]
    public void AReminderComesWhenItIsDueAndThePlayerIsAway()
    {
        using var game = new GameRig().OpenHome(hygiene: 30);
        game.Load(SceneIndex.Start);

        // Hygiene 30 at 20 s a point gives 600 s, and the notice follows between 614 and 616 s.
        game.Away(30 * 20 + 14);
        Assert.Empty(game.Desktop.Effects.Take());
        game.Away(2);
        Assert.Equal([$"notify {Word.ReminderDirty.Text()}"], game.Desktop.Effects.Take());
    }

    [Fact]
    public void QuittingHandsTheRemindersOverAndTheNextStartTakesThemBack()
    {
        using var game = new GameRig().OpenHome(sleep: 3);
        game.Restart();
        // Sleep 3 gives 3 * 20 + 15 = 75 s; the other two come 7 and 10 days later. The cut at 32
        // characters drops the text after the time.
        Assert.Equal(
            ["schedule 100 2026-06-01T12:01:15", "schedule 101 2026-06-08T12:00:15", "schedule 102 2026-06-11T12:00:15"],
            game.Desktop.Effects.Take().Select(effect => effect[..32]));

        // With notifications off, quitting must schedule nothing new, so only the withdrawals
        // remain.
        game.Settings.SetInt(Podesavanja.NotificationsKey, 0);
        game.LoadHome().Wait(1.1);
        game.Quit();
        Assert.Equal(["withdraw 100", "withdraw 101", "withdraw 102"], game.Desktop.Effects.Take());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheWidgetShowsOnlyIfItIsOnAndTheGameIsMinimised(int setting)
    {
        using var game = new GameRig();
        game.Settings.SetInt(Podesavanja.WidgetKey, setting);

        game.OpenHome().Away(60);
        Assert.Equal(setting == 1, game.Desktop.Widget is not null);
        game.Frames();
        Assert.Null(game.Desktop.Widget);
    }
}
