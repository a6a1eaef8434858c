using System.Globalization;

namespace Dashline.Game.Foundation.Timekeeping;

/// <summary>A date and time as the saved record keeps it: six whole numbers that nothing checks, and no zone.</summary>
public sealed class TimeInGame : IComparable<TimeInGame>
{
    public int Day;
    public int Month;
    public int Year;
    public int Minutes;
    public int Hours;
    public int Second;

    /// <summary>The last second of the year 9999.</summary>
    public TimeInGame()
        : this(DateTime.MaxValue) { }

    public TimeInGame(DateTime time) => SetTime(time);

    public TimeInGame(int year, int month, int day, int hours, int minutes, int second) =>
        SetTime(day, month, year, minutes, hours, second);

    public TimeInGame(ShortTimeInGame? time)
    {
        if (time is not null)
            SetTime(time.d, time.mo, time.y, time.mi, time.h, time.s);
    }

    /// <summary>The device's local time stands in when the numbers form no valid date.</summary>
    public DateTime DateTime => IsValid ? Exact : Clock.LocalNow;

    /// <summary>The date that results from bringing each number into its range.</summary>
    public DateTime NearestValid
    {
        get
        {
            var (year, month) = (Math.Clamp(Year, 1, 9999), Math.Clamp(Month, 1, 12));
            var day = Math.Clamp(Day, 1, DateTime.DaysInMonth(year, month));
            return new DateTime(
                year,
                month,
                day,
                Math.Clamp(Hours, 0, 23),
                Math.Clamp(Minutes, 0, 59),
                Math.Clamp(Second, 0, 59)
            );
        }
    }

    public bool IsValid =>
        NearestValid is var valid
        && IsSameDay(valid)
        && (Hours, Minutes, Second) == (valid.Hour, valid.Minute, valid.Second);

    private DateTime Exact => new(Year, Month, Day, Hours, Minutes, Second);

    private TimeSpan SinceMidnight => Clock.LocalNow - new DateTime(Year, Month, Day);

    public static int GetYear(TimeInGame c1, TimeInGame c2) => c2.Year - c1.Year;

    public static int GetMonth(TimeInGame c1, TimeInGame c2) => GetYear(c1, c2) * 12 + c2.Month - c1.Month;

    /// <summary>Counts every month as 30 days, and so do the finer differences.</summary>
    public static int GetDay(TimeInGame c1, TimeInGame c2) => GetMonth(c1, c2) * 30 + c2.Day - c1.Day;

    public static int GetHours(TimeInGame c1, TimeInGame c2) => GetDay(c1, c2) * 24 + c2.Hours - c1.Hours;

    public static int GetMinutes(TimeInGame c1, TimeInGame c2) => GetHours(c1, c2) * 60 + c2.Minutes - c1.Minutes;

    public static int GetSecond(TimeInGame c1, TimeInGame c2) => GetMinutes(c1, c2) * 60 + c2.Second - c1.Second;

    public void SetTime(int day, int month, int year, int minutes, int hours, int second) =>
        (Day, Month, Year, Minutes, Hours, Second) = (day, month, year, minutes, hours, second);

    public void SetTime(DateTime time) => SetTime(time.Day, time.Month, time.Year, time.Minute, time.Hour, time.Second);

    public bool IsSameDay(DateTime time) => (Day, Month, Year) == (time.Day, time.Month, time.Year);

    /// <summary>From the start of this day to the device's local time.</summary>
    public float CountDays() => (float)SinceMidnight.TotalDays;

    /// <inheritdoc cref="CountDays"/>
    public float CountMinutes() => (float)SinceMidnight.TotalMinutes;

    /// <summary>From this moment to the server time: negative while it lies ahead.</summary>
    public float CountSeconds() => (float)(UtilityGame.CurrentTimeServerNowTimeZoneZero - Exact).TotalSeconds;

    public int CompareTo(TimeInGame? other)
    {
        ArgumentNullException.ThrowIfNull(other);
        return Exact.CompareTo(other.Exact);
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Day}/{Month}/{Year}");
}
