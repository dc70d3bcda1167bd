/*
 * Turns spans of seconds into clock text, and moments into millisecond stamps and back. Clock text
 * is built in ClockText, which joins numbers with colons. The suffixed methods hand short spans
 * down, DHMS to HMS below a day and HMS to MS below an hour, so the answer of GetTimeText_MS to
 * zero and negative spans serves all three. Stamps are written and read in the invariant culture,
 * so the player's language cannot change them.
 */
namespace CinderMarch.framework.Util;

using System.Globalization;
using CinderMarch.Engine.Platform;

internal static partial class Util
{
    public const string DefaultTimeText = "00:00";

    const int SecondsPerMinute = 60;
    const int SecondsPerHour = 3600;
    const int SecondsPerDay = 86400;

    /// <summary>The leading parts of hours, minutes, seconds and hundredths; hundredths only appear under a minute.</summary>
    public static string GetTimeText(float num, int viewCount)
    {
        if (num <= 0)
            return DefaultTimeText;

        long s = (long)num, minutes = s % SecondsPerHour / SecondsPerMinute, seconds = s % SecondsPerMinute;
        // For 5.25 this holds 0, 0, 5 and 25, and the slice below keeps the last two: "05:25". For
        // 3725 it keeps 1, 2 and 5.
        ReadOnlySpan<long> all = [s / SecondsPerHour, minutes, seconds, (long)((num - MathF.Floor(num)) * 100)];
        var parts = s >= SecondsPerHour ? all[..3] : s >= SecondsPerMinute ? all[1..3] : all[2..];
        // Counts from the largest unit: 3725 with a viewCount of 2 gives "01:02". A count of zero
        // or less gives an empty text, and one too high gives all the parts.
        return ClockText(parts[..Math.Clamp(viewCount, 0, parts.Length)]);
    }

    /// <summary>
    /// Minutes do not wrap at the hour when this is called directly: 3725 gives "62:05".
    /// </summary>
    public static string GetTimeText_MS(double num) =>
        num <= 0 ? DefaultTimeText : ClockText((long)num / SecondsPerMinute, (long)num % SecondsPerMinute);

    public static string GetTimeText_HMS(double num) => num < SecondsPerHour ? GetTimeText_MS(num) : HoursText((long)num);

    public static string GetTimeText_DHMS(double num) => num < SecondsPerDay
        ? GetTimeText_HMS(num)
        : $"{(long)num / SecondsPerDay}{STRING.Get("text_days")} {HoursText((long)num % SecondsPerDay)}";

    /// <summary>The stamp in which the player's record keeps a moment: milliseconds since 1970, UTC.</summary>
    public static string DateTimeToTicks(DateTime time) =>
        ((time.ToUniversalTime() - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond)
            .ToString(CultureInfo.InvariantCulture);

    /// <summary>A stamp that is empty or cannot be read gives the earliest date.</summary>
    public static DateTime TicksToDateTime(string? stamp)
    {
        // The range is checked before converting, because a number beyond it would overflow the
        // multiplication in MsToDateTime or make AddTicks throw.
        bool readable = long.TryParse(stamp, NumberStyles.Integer, CultureInfo.InvariantCulture, out long ms)
            && ms >= DateTimeOffset.MinValue.ToUnixTimeMilliseconds()
            && ms <= DateTimeOffset.MaxValue.ToUnixTimeMilliseconds();
        return readable ? MsToDateTime(ms) : default;
    }

    public static bool ValidTime(string? stamp) => !string.IsNullOrEmpty(stamp);

    public static DateTime MsToDateTime(long ms) => DateTime.UnixEpoch.AddTicks(ms * TimeSpan.TicksPerMillisecond);

    /// <summary>Today's midnight in local time.</summary>
    public static long CurTimeTicks() => App.Platform.UtcNow.ToLocalTime().Date.Ticks;

    public static float MinuteToSecond(int m) => (float)m * SecondsPerMinute;

    static string HoursText(long s) => ClockText(s / SecondsPerHour, s % SecondsPerHour / SecondsPerMinute, s % SecondsPerMinute);

    static string ClockText(params ReadOnlySpan<long> parts)
    {
        // A long takes at most 20 characters, sign included, and the colon makes 21, so TryFormat
        // cannot run out of room.
        const int LongestPart = 21;
        Span<char> text = stackalloc char[parts.Length * LongestPart];
        int length = 0;
        foreach (long part in parts)
        {
            if (length > 0)
                text[length++] = ':';
            part.TryFormat(text[length..], out int written, "D2", CultureInfo.InvariantCulture);
            length += written;
        }
        return new string(text[..length]);
    }
}
