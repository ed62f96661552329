namespace Tarvek.Client.Core;

/// <summary>Server time, game days (which begin at 03:00) and durations as text. Date-times are in the device's zone.</summary>
internal static class TimeUtil
{
    public const long TIMESCALE = TimeSpan.TicksPerSecond;
    public const int SERVER_TIMEZONE = 8;
    public const int MinuteTimeCount = 60;
    public const int HourTimeCount = 60 * MinuteTimeCount;
    public const int DayTimeCount = 24 * HourTimeCount;
    public const int DaySpan = DayTimeCount;

    private static readonly DateTime TIME1970 = DateTime.UnixEpoch;
    private static readonly TimeSpan dayOffest = TimeSpan.FromHours(3);

    private static TimeSpan timeOffest;
    private static int startupTime;
    private static string template1 = "";
    private static string template2 = "";
    private static string template3 = "";

    /// <summary>What the clock on the server's wall shows.</summary>
    public static DateTime ServerDate => GetNow().ToUniversalTime().AddHours(SERVER_TIMEZONE);

    /// <summary>Sets the formats for hours, minutes and seconds; for hours and minutes; and for days.</summary>
    public static void SetTimeTextTemplate(string temp1, string temp2, string temp3) =>
        (template1, template2, template3) = (temp1, temp2, temp3);

    /// <summary>Takes the server's time, in Unix seconds, as the time now.</summary>
    public static void SetServiceTime(int time) =>
        (startupTime, timeOffest) = (time, TIME1970.AddSeconds(time) - DateTime.UtcNow);

    public static DateTime IntToDataTime(int t) => TIME1970.AddSeconds(t).ToLocalTime();

    public static int DateTimeToInt(DateTime date) => TimeSpanToInt(date.ToUniversalTime() - TIME1970);

    public static long DateTimeToMS(DateTime date) => (long)(date.ToUniversalTime() - TIME1970).TotalMilliseconds;

    public static int TimeSpanToInt(TimeSpan span) => (int)(span.Ticks / TIMESCALE);

    public static TimeSpan IntToTimeSpan(int t) => TimeSpan.FromSeconds(t);

    public static DateTime GetNow() => (DateTime.UtcNow + timeOffest).ToLocalTime();

    public static int GetNowInt() => DateTimeToInt(GetNow());

    /// <summary>The seconds since the server's time was last set.</summary>
    public static int GetDuration() => GetNowInt() - startupTime;

    /// <summary>When the next game day begins.</summary>
    public static DateTime GetNextDay() => GameDayOf(GetNow()).AddDays(1) + dayOffest;

    public static int GetNextDayInt() => DateTimeToInt(GetNextDay());

    public static bool IsSameDayByDateTime2(DateTime first, DateTime second) => GameDayOf(first) == GameDayOf(second);

    public static bool IsSameDayByDateTime(DateTime moment) => IsSameDayByDateTime2(moment, GetNow());

    public static bool IsSameDayByInt(int seconds) => IsSameDayByDateTime(IntToDataTime(seconds));

    public static bool IsSameDayByInt2(int first, int second) =>
        IsSameDayByDateTime2(IntToDataTime(first), IntToDataTime(second));

    /// <summary>Despite its name, true while it is still the game day on which the server's time was set.</summary>
    public static bool CheckCrossDay() => IsSameDayByInt(startupTime);

    /// <summary>Whether a moment lies in the current week, which began on Monday at 03:00.</summary>
    public static bool IsSameWeek(int v) => MondayOf(IntToDataTime(v)) == MondayOf(GetNow());

    public static bool CheckCrossWeek() => IsSameWeek(startupTime);

    public static string formatStr(int s) => s.ToString().PadLeft(2, '0');

    /// <summary>A duration in hours, minutes and seconds, or in days from <paramref name="dayCount"/> days on.</summary>
    public static string FormatTime(int time, int dayCount) => FormatDuration(template1, time, dayCount);

    /// <summary>As <see cref="FormatTime"/>, without the seconds.</summary>
    public static string FormatTime2(int time, int dayCount) => FormatDuration(template2, time, dayCount);

    public static string FormatDateTime(int time)
    {
        var moment = IntToDataTime(time);
        return string.Format(template1, moment.Hour, moment.Minute, moment.Second);
    }

    /// <summary>The Unix seconds of a weekly moment in server time, such as "W;3;10;30" for this Wednesday 10:30; else 0.</summary>
    public static int getDateIntFromString(string s)
    {
        var fields = s.Split(';');
        if (!fields[0].Contains('W'))
            return 0;

        var today = ServerDate.Date;
        var moment = today
            .AddDays(int.Parse(fields[1]) - (int)today.DayOfWeek)
            .AddHours(int.Parse(fields[2]))
            .AddMinutes(int.Parse(fields[3]));
        return TimeSpanToInt(moment.AddHours(-SERVER_TIMEZONE) - TIME1970);
    }

    private static DateTime GameDayOf(DateTime moment) => (moment - dayOffest).Date;

    private static DateTime MondayOf(DateTime moment)
    {
        var day = GameDayOf(moment);
        return day.AddDays(-(((int)day.DayOfWeek + 6) % 7));
    }

    private static string FormatDuration(string template, int time, int dayCount)
    {
        if (time <= 0)
            return "00:00:00";
        if (time >= (long)dayCount * DaySpan)
            return string.Format(template3, time / DayTimeCount);

        var (hours, rest) = Math.DivRem(time, HourTimeCount);
        return string.Format(
            template,
            formatStr(hours),
            formatStr(rest / MinuteTimeCount),
            formatStr(rest % MinuteTimeCount)
        );
    }
}
