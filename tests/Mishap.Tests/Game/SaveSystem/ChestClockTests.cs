/*
 * Checks the clock that fills the chest with 150 gems an hour, up to 900. The tests store a
 * record, move the time on from noon of a fixed day, call UserClock and compare the record on disk
 * as text.
 */
using System.Globalization;
using CorvaneGames.UserSaveData;

namespace Mishap.Tests.Saves;

public class ChestClockTests
{
    const string Key = "USER_CLOCK";

    /// <summary>
    /// Noon plus 310.7 seconds is 12:05:10.7. The first cycle ends an hour later, and the fraction
    /// is dropped on saving. Asking about the first unlock must not start the clock.
    /// </summary>
    [Fact]
    public void The_first_look_only_starts_the_clock()
    {
        using var culture = new CultureScope();
        using var player = Backstage.Launch().MoveClock(TimeSpan.FromSeconds(310.7));
        Assert.False(UserClock.IsFirstUnlockChest());
        Assert.Equal("""{"ChestMoney":0,"ChestTime":{"NextCycleTime":null},"FirstUnlockChest":false}""", player.OnDisk(Key));

        UserClock.CheckChestMoneyAccumulate();
        Assert.Equal(Stored(0, "03/14/2026 13:05:10"), player.OnDisk(Key));
        player.Restart();
        Assert.Equal(new DateTime(2026, 3, 14, 13, 5, 10), UserClock.Instance.Data.ChestTime.NextCycleTime);
    }

    /// <summary>
    /// From 10:25 to 12:40 three cycles have ended, at 10:25, 11:25 and 12:25, which pays 450. The
    /// new end is the hour after the present one with the old minutes, so even at 12:10 it becomes
    /// 13:25. An end at exactly the present time counts.
    /// </summary>
    [Theory]
    [InlineData(0, "03/14/2026 10:25:00", 40, 450, "03/14/2026 13:25:00")]
    [InlineData(0, "03/14/2026 10:25:00", 10, 300, "03/14/2026 13:25:00")]
    [InlineData(0, "03/14/2026 12:25:00", 25, 150, "03/14/2026 13:25:00")]
    [InlineData(0, "03/14/2026 12:25:00", 24, 0, "03/14/2026 12:25:00")]
    [InlineData(900, "03/14/2026 11:59:00", 0, 900, "03/14/2026 13:59:00")]
    [InlineData(0, "01/01/0001 00:00:00", 0, 900, "03/14/2026 13:00:00")]
    public void Ended_cycles_are_paid_up_to_the_limit(int gems, string due, int minutesPastNoon, int expectedGems, string expectedDue)
    {
        using var player = Backstage.Launch(Backstage.Storing(Key, Stored(gems, due))).MoveClock(TimeSpan.FromMinutes(minutesPastNoon));
        List<int> heard = [];
        UserClock.OnChestMoneyUpdated += heard.Add;
        UserClock.CheckChestMoneyAccumulate();

        Assert.Equal(Stored(expectedGems, expectedDue), player.OnDisk(Key));
        // Listeners hear once when the cycle restarts, even if a full chest gains nothing.
        Assert.Equal(due == expectedDue ? [] : [expectedGems], heard);
    }

    // The present is noon: a cycle restarted now ends by 13:59 at the latest.
    [Theory]
    [InlineData("03/20/2026 12:00:00", "03/14/2026 13:00:00")]
    [InlineData("03/15/2026 08:25:00", "03/14/2026 12:25:00")]
    [InlineData("12/31/9999 23:59:59", "03/14/2026 12:59:59")]
    [InlineData("03/14/2026 14:00:00", "03/14/2026 13:00:00")]
    [InlineData("03/14/2026 13:59:00", "03/14/2026 13:59:00")]
    public void A_cycle_end_further_ahead_than_any_rule_sets_it_comes_back_within_a_cycle(string due, string expectedDue)
    {
        // The minutes and seconds are kept and moved to the next time they come round: 08:25
        // becomes 12:25, while 12:00 becomes 13:00 because noon itself is not ahead. Nothing is
        // paid for the correction.
        using var player = Backstage.Launch(Backstage.Storing(Key, Stored(150, due)));
        UserClock.CheckChestMoneyAccumulate();
        Assert.Equal(Stored(150, expectedDue), player.OnDisk(Key));

        // Moves the clock to exactly the corrected end, where one ordinary cycle must be paid.
        player.MoveClock(DateTime.ParseExact(expectedDue, "MM/dd/yyyy HH:mm:ss", CultureInfo.InvariantCulture) - Time.LocalDate);
        UserClock.CheckChestMoneyAccumulate();
        Assert.Equal(300, UserClock.Instance.Data.ChestMoney);
    }

    /// <summary>
    /// The argument counts cycles, so 1 pays 150. The new end depends on the present hour, which is
    /// why ends of 12:25 and 13:25 both lead to 13:25.
    /// </summary>
    [Theory]
    [InlineData("03/14/2026 12:25:00", 10)]
    [InlineData("03/14/2026 13:25:00", 40)]
    public void A_speed_up_pays_one_cycle_and_restarts_from_the_present_hour(string due, int minutesPastNoon)
    {
        using var player = Backstage.Launch(Backstage.Storing(Key, Stored(0, due))).MoveClock(TimeSpan.FromMinutes(minutesPastNoon));
        UserClock.AddChestMoney(1);
        Assert.Equal(Stored(150, "03/14/2026 13:25:00"), player.OnDisk(Key));
    }

    /// <summary>
    /// Must match the saved text exactly, including property order and date format.
    /// </summary>
    static string Stored(int gems, string due) =>
        $$"""{"ChestMoney":{{gems}},"ChestTime":{"NextCycleTime":"{{due}}"},"FirstUnlockChest":false}""";
}
