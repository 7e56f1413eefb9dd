namespace Game.Ui.Tips;

/// <summary>
/// How long a toast stays: long enough to read its text once at an unhurried pace, and never less than the time
/// every toast rises for, so a short word does not flash by and a long reason is not gone before it is read.
/// </summary>
public static class RuToastTime
{
    /// <summary>The time a toast rises and fades over; the least any toast stays.</summary>
    public const float RiseSeconds = 2.0f;

    /// <summary>The most a toast stays, so a flood of long texts cannot hold the queue for long.</summary>
    public const float LongestSeconds = 8.0f;

    // A glance to find the toast, then about fifteen letters a second.
    private const float GlanceSeconds = 1.0f, LettersPerSecond = 15f;

    public static float For(string text) => Math.Clamp(GlanceSeconds + text.Length / LettersPerSecond, RiseSeconds, LongestSeconds);
}
