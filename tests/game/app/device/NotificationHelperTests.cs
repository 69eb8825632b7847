using System.Globalization;

namespace Mirrowfen.Game.Tests.App.Device;

public sealed class NotificationHelperTests
{
    /// <summary>
    /// These texts have to match the helper's own word for word and in order, since the test finds
    /// its place in the list by them.
    /// </summary>
    static readonly string[] reminders =
    [
        "Your workers fall asleep. Go wake them up!",
        "Only few steps away to finish your Tribal House",
        "Help your workers now! They all exhausted",
    ];

    // The clock's day is Monday 3 June 2030; the times are given as days after it and a time of day.
    [Theory]
    [InlineData("10:00:00", "0 15:30", "1 19:00", "2 15:30", "3 19:00", "4 15:30", "5 19:00", "6 15:30")]
    [InlineData("17:00:00", "0 19:00", "1 15:30", "2 19:00", "3 15:30", "4 19:00", "5 15:30", "6 19:00")]
    [InlineData("18:30:00", "1 15:30", "2 19:00", "3 15:30", "4 19:00", "5 15:30", "6 19:00", "7 15:30")]
    [InlineData("14:30:00", "0 15:30", "1 19:00", "2 15:30", "3 19:00", "4 15:30", "5 19:00", "6 15:30")]
    [InlineData("14:30:00.750", "0 19:00", "1 15:30", "2 19:00", "3 15:30", "4 19:00", "5 15:30", "6 19:00")]
    public void A_pause_schedules_seven_reminders_over_the_next_week(string pausedAt, params string[] expected)
    {
        using var game = new DeviceGame();
        var monday = game.Clock.Now.Date;
        game.Clock.Now = new DateTimeOffset(monday + Time(pausedAt), game.Clock.Now.Offset);

        NotificationHelper.ScheduleNotifications();

        var now = game.Clock.Now.DateTime;
        // The first character is the day and the rest, after a space, the time. The times
        // alternate between 15:30 and 19:00, starting with the first that is at least an hour off:
        // at 14:30:00 that is 15:30, but 0.75 seconds later only 3,599.25 remain and 19:00 leads.
        var fires = expected.Select(e => monday.AddDays(int.Parse(e[..1], CultureInfo.InvariantCulture)) + Time(e[2..]));
        // Delays are whole seconds rounded down: from 14:30:00.750 to 19:00 is 16,199.25, so
        // 16,199.
        Assert.Equal(fires.Select(at => (long)Math.Floor((at - now).TotalSeconds)),
            Enumerable.Range(1, 7).Select(code => (long)game.Device.Notifications[code].Seconds));
        Assert.Equal(Enumerable.Range(1, 7), game.Device.Notifications.Keys);
    }

    [Fact]
    public void The_reminder_texts_go_round_the_list_from_one_random_start()
    {
        using var game = new DeviceGame();
        NotificationHelper.ScheduleNotifications();

        var texts = Enumerable.Range(1, 7).Select(code => game.Device.Notifications[code].Message).ToList();
        var start = Array.IndexOf(reminders, texts[0]);
        Assert.NotEqual(-1, start);
        // With three texts and a start of 2, the seven codes take 2, 0, 1, 2, 0, 1, 2.
        Assert.Equal(Enumerable.Range(0, 7).Select(i => reminders[(start + i) % 3]), texts);
        Assert.All(game.Device.Notifications.Values, n => Assert.Equal(("", "notification_small_icon", "notification_large"),
            (n.Title, n.IconName, n.LargeIconName)));
    }

    /// <summary>
    /// Exactly 300 seconds is still too short. From 19:30, 5,340 seconds lead to 20:59 and pass,
    /// while 5,400 lead to 21:00 and don't; from 23:00, two hours end at 01:00, in the night. An
    /// infinite wait also sends nothing.
    /// </summary>
    [Theory]
    [InlineData("10:00", 200.0, null)]
    [InlineData("10:00", 300.0, null)]
    [InlineData("10:00", 7200.5, 7200)]
    [InlineData("19:30", 5340.0, 5340)]
    [InlineData("19:30", 5400.0, null)]
    [InlineData("23:00", 7200.0, null)]
    [InlineData("10:00", double.PositiveInfinity, null)]
    public void The_spin_notice_is_sent_only_when_ready_in_daytime_and_over_five_minutes_away(string pausedAt,
        double remaining, int? expected)
    {
        using var game = new DeviceGame();
        game.Clock.Now = new DateTimeOffset(game.Clock.Now.Date + Time(pausedAt), game.Clock.Now.Offset);
        NotificationHelper.SpinRefillRemaining = () => remaining;

        NotificationHelper.ScheduleNotifications();

        var spin = game.Device.Notifications.GetValueOrDefault(8);
        Assert.Equal(expected, spin?.Seconds);
        if (spin is not null) Assert.Equal(NotificationHelper.SpinMsg, spin.Message);
    }

    [Fact]
    public void A_game_without_a_spin_wheel_sends_no_spin_notice()
    {
        using var game = new DeviceGame();
        NotificationHelper.ScheduleNotifications();
        // SpinRefillRemaining is static and not set here, so this holds only if no value from
        // another test is still in place.
        Assert.False(game.Device.Notifications.ContainsKey(8));
    }

    [Fact]
    public void Every_pause_replaces_the_last_schedule_and_a_resume_cancels_it_all()
    {
        using var game = new DeviceGame();
        NotificationHelper.SpinRefillRemaining = () => 3600;
        NotificationHelper.ScheduleNotifications();
        game.Clock.Advance(3 * 3600);
        NotificationHelper.ScheduleNotifications();
        Assert.Equal(Enumerable.Range(1, 8), game.Device.Notifications.Keys);
        // The first reminder is 2.5 hours from the second pause, not from the first. The spin
        // notice stays at 3,600 because the delegate returns the same figure both times.
        Assert.Equal((9000, 3600), (game.Device.Notifications[1].Seconds, game.Device.Notifications[8].Seconds));

        NotificationHelper.ClearNotifications();

        Assert.Empty(game.Device.Notifications);
    }

    static TimeSpan Time(string text) => TimeSpan.Parse(text, CultureInfo.InvariantCulture);
}
