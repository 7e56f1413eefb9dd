using System.Globalization;

namespace Game.Ui;

/// <summary>
/// The texts of numbers a fight shows many times a second (damage numbers, combo counts, cool-downs, its clock): a
/// number is written into a label's own characters (<see cref="Write"/>, <see cref="Show"/>), so a hit costs no
/// string whatever its size, and the clock's texts are made once and kept.
/// </summary>
public static class RuNumberText
{
    /// <summary>Damage labels are readied for numbers below this; a longer one grows its label once.</summary>
    public const int Kept = 10000;

    /// <summary>The clock keeps the texts of its first hour.</summary>
    public const int ClockKept = 3600;

    /// <summary>The most characters <see cref="Write"/> writes: a sign and a long's nineteen digits.</summary>
    public const int LongestText = 20;

    /// <summary>
    /// The number in invariant digits, written into <paramref name="into"/> (<see cref="LongestText"/> long at least)
    /// rather than a new string, for a label that takes characters.
    /// </summary>
    public static ReadOnlySpan<char> Write(long number, Span<char> into)
    {
        number.TryFormat(into, out int written, default, CultureInfo.InvariantCulture);
        return into[..written];
    }

    /// <summary>The number in invariant digits, written into the label's own characters.</summary>
    public static void Show(KaUILabel label, long number) => label.SetText(Write(number, stackalloc char[LongestText]));

    /// <summary>The number in invariant digits, as a string to keep.</summary>
    public static string Of(long number) => Write(number, stackalloc char[LongestText]).ToString();

    /// <summary>Minutes and seconds, two digits each at least ("01:15", "100:00").</summary>
    public static string Clock(int seconds) =>
        seconds is >= 0 and < ClockKept ? ClockTexts.All[seconds] : WriteClock(seconds);

    /// <summary>Hours, minutes and seconds, two digits each at least ("00:01:15", "100:00:00").</summary>
    public static string HourClock(long seconds) =>
        string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", seconds / 3600, seconds / 60 % 60, seconds % 60);

    /// <summary>Minutes without a leading zero and two-digit seconds ("2:05", "0:07").</summary>
    public static string ShortClock(int seconds) =>
        string.Format(CultureInfo.InvariantCulture, "{0}:{1:00}", seconds / 60, seconds % 60);

    private static string WriteClock(int seconds) =>
        string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", seconds / 60, seconds % 60);

    // The clock counts up through every second, so none of its texts would be met again: the hour is written at
    // once, the first time a clock is shown.
    private static class ClockTexts
    {
        public static readonly string[] All = Enumerable.Range(0, ClockKept).Select(WriteClock).ToArray();
    }
}
