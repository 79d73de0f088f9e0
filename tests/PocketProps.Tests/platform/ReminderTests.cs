/*
 * Checks when reminders are planned, saved and cancelled, with the clock held at a chosen moment.
 * A launch that finds no notification.dat plans the whole set and saves its ids; a launch that
 * finds the file only updates the last play time. The tests read the plan from
 * Host.Notifications.Scheduled and the record through app.Saved.
 */
namespace PocketProps.Tests;

public class ReminderTests
{
    /// <summary>
    /// At 23:30 nine in the evening has passed, and day 1 is still 6 March at 21:00, only 21.5
    /// hours later: the offsets count from the date, not from the hour of launch.
    /// </summary>
    private static readonly DateTime FirstLaunch = new(2027, 3, 5, 23, 30, 0);

    /// <summary>Its clocks go forward on 20 March, in the middle of the plan.</summary>
    private static readonly TimeZoneInfo Zone = TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.FromHours(1), "Test", "Winter", "Summer",
    [
        TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(DateTime.MinValue.Date, DateTime.MaxValue.Date, TimeSpan.FromHours(1),
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 20),
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(new DateTime(1, 1, 1, 3, 0, 0), 10, 20)),
    ]);

    [Fact]
    public void The_first_launch_plans_36_reminders_at_nine_in_the_evening_in_the_users_language()
    {
        using var app =
            new TestApp(new Setup { Clock = new FixedClock(FirstLaunch, Zone), System = new FakeSystem { PreferredLanguages = ["de"] } });
        // Days 1, 3, 5 and 7 have a channel each, and days 8 to 39 share daily_channel, 36 in all.
        // Ten texts repeat, so day 39, at index 35, uses text 5.
        int[] days = [1, 3, 5, 7, .. Enumerable.Range(8, 32)];

        // The clocks change on day 15, and the reminders after it must still read 21:00.
        Assert.Equal(
            days.Select((day, i) => (
                day < 8 ? $"channel_day_{day}" : "daily_channel",
                new Notification(Host.Texts.Translate($"noti_title_{i % 10}"), Host.Texts.Translate($"noti_message_{i % 10}"),
                    new DateTime(2027, 3, 5, 21, 0, 0).AddDays(day))
                {
                    SmallIcon = "icon_0",
                    LargeIcon = "icon_1",
                    Number = 1,
                    CancelsOnTap = true,
                })),
            Host.Notifications.Scheduled.Select(entry => (entry.ChannelId, entry.Notification)));
        Assert.Equal("de", Host.Texts.Language);
        var saved = app.Saved<NotificationLocalData>("notification.dat");
        Assert.Equal(Host.Notifications.Scheduled.Select(entry => entry.Id),
            saved.notificationIds!.Values.Concat(saved.dailyNotifications!).Select(entry => entry.id));
    }

    [Fact]
    public void Later_launches_plan_nothing_unless_the_record_is_gone()
    {
        using var data = new TempFolder();
        (int, DateTime) Launch(int daysLater)
        {
            using var app = new TestApp(new Setup { Data = data, Clock = new FixedClock(FirstLaunch.AddDays(daysLater)) });
            return (Host.Notifications.Scheduled.Count, new DateTime(app.Saved<NotificationLocalData>("notification.dat").lastTimePlay));
        }

        Launch(0);
        Assert.Equal((36, FirstLaunch.AddDays(2)), Launch(2));
        File.Delete(data.PathOf("notification.dat"));
        // Losing the file plans 36 more and leaves the old ones scheduled, hence 72.
        Assert.Equal((72, FirstLaunch.AddDays(20)), Launch(20));
    }

    /// <summary>
    /// The limit is strict: 23 hours ahead is cancelled and its status becomes Unknown, while
    /// exactly 24 hours stays scheduled.
    /// </summary>
    [Theory]
    [InlineData(23, NotificationStatus.Unknown)]
    [InlineData(24, NotificationStatus.Scheduled)]
    public void A_reminder_less_than_a_day_away_is_cancelled(int hoursAway, NotificationStatus expected)
    {
        using var app = new TestApp(new Setup { Clock = new FixedClock(FirstLaunch) });
        var fireTime = FirstLaunch.AddHours(hoursAway);
        int id = Host.Notifications.Send(new Notification("", "", fireTime), "daily_channel");

        AndroidNotificationHelper.DisableNotificationIfToClose(new NotificationData { id = id, fireTimeInTicks = fireTime.Ticks });

        Assert.Equal(expected, Host.Notifications.StatusOf(id));
    }
}
