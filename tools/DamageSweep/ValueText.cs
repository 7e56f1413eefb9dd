using System.Globalization;
using System.Text.RegularExpressions;

namespace Tools.DamageSweep;

/// <summary>
/// The values the numeric ways write, and a value written as text spoiled in them: a number, or the first number of a
/// list ("-2;0;-6", "1_2_1", "0.5|1") with the rest of the list kept.
/// </summary>
internal static partial class ValueText
{
    public static readonly IReadOnlyList<ValueWay> NumberWays = [ValueWay.NaN, ValueWay.Huge, ValueWay.NegativeHuge, ValueWay.IntMax, ValueWay.IntMin, ValueWay.MinusOne];

    /// <summary>The text a numeric way writes.</summary>
    public static string Number(ValueWay way) => way switch
    {
        ValueWay.NaN => "NaN",
        ValueWay.Huge => "1e39",
        ValueWay.NegativeHuge => "-1e39",
        ValueWay.IntMax => int.MaxValue.ToString(CultureInfo.InvariantCulture),
        ValueWay.IntMin => int.MinValue.ToString(CultureInfo.InvariantCulture),
        ValueWay.MinusOne => "-1",
        _ => throw new ArgumentOutOfRangeException(nameof(way), way, "not a numeric way"),
    };

    /// <summary>Whether the text is a number or a list that starts with one.</summary>
    public static bool IsNumeric(string text) => FirstNumber(text).Success;

    /// <summary>The text with its first number written in the way's value.</summary>
    public static string Spoil(string text, ValueWay way)
    {
        var first = FirstNumber(text);
        if (!first.Success) throw new ArgumentException($"\"{text}\" holds no number", nameof(text));
        return string.Concat(text.AsSpan(0, first.Index), Number(way), text.AsSpan(first.Index + first.Length));
    }

    /// <summary>The ways that apply to a value written as text: removed and empty always, the numeric ones to a number.</summary>
    public static IReadOnlyList<ValueWay> WaysOfText(string text) =>
        IsNumeric(text) ? [ValueWay.Removed, ValueWay.Empty, .. NumberWays] : [ValueWay.Removed, ValueWay.Empty];

    private static Match FirstNumber(string text)
    {
        var first = FirstItem().Match(text);
        return first.Success && double.TryParse(first.Value, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && double.IsFinite(number)
            ? first : Match.Empty;
    }

    // The first item of a list: up to the first separator a list of this content uses.
    [GeneratedRegex(@"(?<=^\s*)[^;_|,:\s]+")]
    private static partial Regex FirstItem();
}
