/*
 * Checks TimeUtil's duration texts and its day and week limits. The templates and the service time
 * are static state, so a test sets what it depends on before it asks.
 */
using Tarvek.Client.Core;

namespace Tarvek.Client.Tests.Core;

public sealed class TimeUtilTests
{
    /// <summary>
    /// 3725 seconds are 1 hour, 2 minutes and 5 seconds; 90000 exceed a day of 86400, and then only
    /// the day count is shown.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00:00", "00:00:00")]
    [InlineData(3725, "01:02:05", "01h02")]
    [InlineData(90000, "1d", "1d")]
    public void DurationsFillTheTemplates(int seconds, string full, string brief)
    {
        TimeUtil.SetTimeTextTemplate("{0}:{1}:{2}", "{0}h{1}", "{0}d");
        Assert.Equal((full, brief), (TimeUtil.FormatTime(seconds, 1), TimeUtil.FormatTime2(seconds, 1)));
    }

    // Now is Wednesday noon.
    [Theory]
    [InlineData("2024-05-16 02:59", true, true)]
    [InlineData("2024-05-15 02:59", false, true)]
    [InlineData("2024-05-13 02:59", false, false)]
    [InlineData("2024-05-20 02:59", false, true)]
    [InlineData("2024-05-22 12:00", false, false)]
    public void DaysAndWeeksBeginAtThree(string moment, bool sameDay, bool sameWeek)
    {
        // Days change at 03:00 and weeks on Monday at 03:00, so Monday the 13th at 02:59 still
        // belongs to the week before.
        TimeUtil.SetServiceTime(Seconds("2024-05-15 12:00"));
        Assert.Equal(
            (sameDay, sameWeek),
            (TimeUtil.IsSameDayByInt(Seconds(moment)), TimeUtil.IsSameWeek(Seconds(moment)))
        );
        Assert.Equal(Seconds("2024-05-16 03:00"), TimeUtil.GetNextDayInt());
    }

    [Fact]
    public void AWeeklyMomentFollowsTheServersCalendar()
    {
        // Still Tuesday in most of the world, but Wednesday on the server.
        TimeUtil.SetServiceTime(Seconds("2024-05-14 17:00Z"));
        // The server's clock is eight hours ahead of UTC: 17:00Z is Wednesday 01:00 there, and its
        // 10:30 is 02:30Z.
        Assert.Equal(Seconds("2024-05-15 02:30Z"), TimeUtil.getDateIntFromString("W;3;10;30"));
        Assert.Equal(0, TimeUtil.getDateIntFromString("D;3;10;30"));
    }

    private static int Seconds(string moment) => (int)DateTimeOffset.Parse(moment).ToUnixTimeSeconds();
}
