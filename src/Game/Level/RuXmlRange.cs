using System.Globalization;

namespace Game.Level;

/// <summary>
/// The values a kind of level attribute may take. A number outside them is refused like one that does not convert:
/// a time below zero or past a day, a negative id or count, a speed or distance no level means.
/// </summary>
public readonly record struct RuXmlRange(double Min, double Max)
{
    /// <summary>The longest time a level waits or plays anything, in seconds.</summary>
    public const double MaxSeconds = 24 * 60 * 60;

    public static readonly RuXmlRange Seconds = new(0, MaxSeconds);
    /// <summary>A time, or -1 for none.</summary>
    public static readonly RuXmlRange SecondsOrUnset = new(-1, MaxSeconds);
    public static readonly RuXmlRange Id = new(0, int.MaxValue);
    public static readonly RuXmlRange Count = new(0, int.MaxValue);
    /// <summary>A count, or -1 for no limit.</summary>
    public static readonly RuXmlRange CountOrUnset = new(-1, int.MaxValue);
    /// <summary>An animation layer, or -1 for the base one.</summary>
    public static readonly RuXmlRange AnimationLayer = new(-1, 31);
    public static readonly RuXmlRange Speed = new(0, 100);
    public static readonly RuXmlRange Distance = new(0, 10_000);
    /// <summary>An opening or a turn in degrees.</summary>
    public static readonly RuXmlRange Degrees = new(-360, 360);

    public bool Holds(double value) => value >= Min && value <= Max;

    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"{Min} to {Max}");
}
