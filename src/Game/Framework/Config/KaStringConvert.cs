using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Game.Framework.Config;

/// <summary>
/// Turns table cells and document attributes into values. Numbers always read with the invariant culture, so a
/// table parses the same on every machine. A text that does not convert throws <see cref="KaConvertException"/>;
/// the table parser catches it and skips the record.
/// </summary>
public static partial class KaStringConvert
{
    private const NumberStyles IntegerStyle = NumberStyles.Integer;
    private const NumberStyles DecimalStyle = NumberStyles.Float;

    [GeneratedRegex(@"\{[-+]?[0-9]+\.?[0-9]*\}", RegexOptions.IgnoreCase)]
    private static partial Regex ParamsRegex();

    /// <summary>The regular expression of <see cref="StringToParams"/>, built once.</summary>
    public static Regex REGEX { get; } = ParamsRegex();

    /// <summary>Converts to int, long, byte, float, double or string (the text as it stands).</summary>
    public static T StringToValue<T>(string? str) =>
        typeof(T) == typeof(string) ? (T)(object)(str ?? "") : SpanToValue<T>(str.AsSpan());

    /// <summary>As <see cref="StringToValue{T}(string)"/>, for a part of a cell; only a string result copies the text.</summary>
    public static T SpanToValue<T>(ReadOnlySpan<char> text)
    {
        if (typeof(T) == typeof(int)) { var v = ToInt(text); return Unsafe.As<int, T>(ref v); }
        if (typeof(T) == typeof(float)) { var v = ToFloat(text); return Unsafe.As<float, T>(ref v); }
        if (typeof(T) == typeof(long)) { var v = ToLong(text); return Unsafe.As<long, T>(ref v); }
        if (typeof(T) == typeof(double)) { var v = ToDouble(text); return Unsafe.As<double, T>(ref v); }
        if (typeof(T) == typeof(byte)) { var v = ToByte(text); return Unsafe.As<byte, T>(ref v); }
        if (typeof(T) == typeof(string)) return (T)(object)text.ToString();
        throw new NotSupportedException($"No conversion from text to {typeof(T).Name}");
    }

    public static int ToInt(string? str) => ToInt(str.AsSpan());

    public static int ToInt(ReadOnlySpan<char> text) =>
        TryParseSmallInteger(text, MaxIntDigits, out var whole) ? whole
        : int.TryParse(text, IntegerStyle, CultureInfo.InvariantCulture, out var value) ? value : throw Error(text, "an integer");

    public static long ToLong(string? str) => ToLong(str.AsSpan());

    public static long ToLong(ReadOnlySpan<char> text) =>
        TryParseSmallInteger(text, MaxIntDigits, out var whole) ? whole
        : long.TryParse(text, IntegerStyle, CultureInfo.InvariantCulture, out var value) ? value : throw Error(text, "a 64-bit integer");

    /// <summary>
    /// A count or a maximum, which its column declares never below 0 (a monster's maximum health, an item's stack):
    /// a negative one does not convert, so its record is skipped as a bad one rather than read as a body of nothing.
    /// </summary>
    public static T ToNonNegative<T>(ReadOnlySpan<char> text) where T : INumber<T>
    {
        var value = SpanToValue<T>(text);
        return value < T.Zero ? throw Error(text, "a number of 0 or more") : value;
    }

    public static byte ToByte(string? str) => ToByte(str.AsSpan());

    public static byte ToByte(ReadOnlySpan<char> text) =>
        byte.TryParse(text, IntegerStyle, CultureInfo.InvariantCulture, out var value) ? value : throw Error(text, "a number from 0 to 255");

    public static float ToFloat(string? str) => ToFloat(str.AsSpan());

    // Overflowing decimals parse as infinity in .NET; out of range is an error here, and so are the NaN/∞ symbols.
    public static float ToFloat(ReadOnlySpan<char> text) =>
        TryParseShortDecimal(text, out var digits, out var scale) ? digits / FloatPowersOfTen[scale]
        : float.TryParse(text, DecimalStyle, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value : throw Error(text, "a decimal number");

    public static double ToDouble(string? str) => ToDouble(str.AsSpan());

    public static double ToDouble(ReadOnlySpan<char> text) =>
        TryParseShortDecimal(text, out var digits, out var scale) ? digits / DoublePowersOfTen[scale]
        : double.TryParse(text, DecimalStyle, CultureInfo.InvariantCulture, out var value) && double.IsFinite(value)
            ? value : throw Error(text, "a decimal number");

    // Nine digits never overflow an int.
    private const int MaxIntDigits = 9;

    // Seven digits and the powers of ten up to 10^7 are exact floats.
    private const int MaxDecimalDigits = 7;
    private static readonly float[] FloatPowersOfTen = [1f, 1e1f, 1e2f, 1e3f, 1e4f, 1e5f, 1e6f, 1e7f];
    private static readonly double[] DoublePowersOfTen = [1d, 1e1d, 1e2d, 1e3d, 1e4d, 1e5d, 1e6d, 1e7d];

    /// <summary>
    /// Most number cells hold plain digits ("0", "100"), which convert here without the general parsers; anything
    /// else (a sign other than '-', spaces, a fraction, more digits) is left to them.
    /// </summary>
    private static bool TryParseSmallInteger(ReadOnlySpan<char> text, int maxDigits, out int value)
    {
        value = 0;
        bool negative = text.Length > 1 && text[0] == '-';
        var digits = negative ? text[1..] : text;
        if (digits.IsEmpty || digits.Length > maxDigits) return false;
        foreach (char c in digits)
        {
            if (c is < '0' or > '9') return false;
            value = value * 10 + (c - '0');
        }
        if (negative) value = -value;
        return true;
    }

    /// <summary>
    /// A decimal cell of up to seven digits with or without a fraction ("100", "0.5", "-12.25") is its digits over a
    /// power of ten, both exact, and the one correctly rounded division gives what the general parser gives. Any
    /// other form is left to that parser, and so is a negative zero, which keeps its sign there.
    /// </summary>
    private static bool TryParseShortDecimal(ReadOnlySpan<char> text, out int digits, out int scale)
    {
        digits = 0;
        scale = 0;
        bool negative = text.Length > 1 && text[0] == '-';
        var rest = negative ? text[1..] : text;
        int count = 0;
        bool point = false;
        for (int i = 0; i < rest.Length; i++)
        {
            char c = rest[i];
            // One point, with a digit on either side.
            if (c == '.' && !point && i > 0 && i < rest.Length - 1)
            {
                point = true;
                continue;
            }
            if (c is < '0' or > '9' || ++count > MaxDecimalDigits) return false;
            digits = digits * 10 + (c - '0');
            if (point) scale++;
        }
        if (count == 0 || (negative && digits == 0)) return false;
        if (negative) digits = -digits;
        return true;
    }

    /// <summary>True when the text is an integer above 0.</summary>
    public static bool StringToBool(string? str) => ToInt(str) > 0;

    public static bool StringToBool(ReadOnlySpan<char> text) => ToInt(text) > 0;

    /// <summary>With the flag set, undoes the escapes \n, \r and \t (in that order); any other backslash stays.</summary>
    public static string StringToString(string str, bool isCheckSpecialChar)
    {
        if (!isCheckSpecialChar || str.IndexOf('\\') < 0) return str;
        return str.Replace("\\n", "\n").Replace("\\r", "\r").Replace("\\t", "\t");
    }

    /// <summary>Splits at every separator, skips empty parts and converts the rest in order; parts are not trimmed.</summary>
    public static List<T> StringToList<T>(string? str, char separator) => StringToList<T>(str.AsSpan(), separator);

    // A lambda rather than the method group: a delegate over a static method is called through a shuffle stub.
    public static List<T> StringToList<T>(ReadOnlySpan<char> text, char separator) =>
        SplitConvert(text, separator, static part => SpanToValue<T>(part));

    /// <summary>Reads the enumeration's number. An undeclared number is logged and kept.</summary>
    public static T StringToEnum<T>(string? strIndex) where T : struct, Enum => StringToEnum<T>(strIndex.AsSpan());

    public static T StringToEnum<T>(ReadOnlySpan<char> index) where T : struct, Enum
    {
        var value = IntToEnum<T>(ToInt(index));
        if (!Enum.IsDefined(value)) KaDebug.LogError("Invalid enum value. {0}", index.ToString());
        return value;
    }

    /// <summary>
    /// Reads a declared name, exactly and case-sensitively. Any other text is logged; a number text then still
    /// gives that number, and anything else the default value.
    /// </summary>
    public static T NameToEnum<T>(string? strName) where T : struct, Enum => NameToEnum<T>(strName.AsSpan());

    public static T NameToEnum<T>(ReadOnlySpan<char> name) where T : struct, Enum
    {
        if (EnumNames<T>.Values.TryGetValue(name, out var value)) return value;
        KaDebug.LogError("Invalid enum value.");
        return int.TryParse(name, IntegerStyle, CultureInfo.InvariantCulture, out var number) ? IntToEnum<T>(number) : default;
    }

    /// <summary>True when the text is a declared name, exactly and case-sensitively.</summary>
    public static bool IsEnumName<T>(ReadOnlySpan<char> name) where T : struct, Enum => EnumNames<T>.Values.ContainsKey(name);

    public static List<T> NameToEnumList<T>(string? str, char separator) where T : struct, Enum =>
        NameToEnumList<T>(str.AsSpan(), separator);

    public static List<T> NameToEnumList<T>(ReadOnlySpan<char> text, char separator) where T : struct, Enum =>
        SplitConvert(text, separator, static part => NameToEnum<T>(part));

    /// <summary>Items 0 to 2 of the float list; fewer than three is an error, more are ignored.</summary>
    public static Vector3 StringToVector3(string? str, char separator) => StringToVector3(str.AsSpan(), separator);

    public static Vector3 StringToVector3(ReadOnlySpan<char> text, char separator)
    {
        var items = Components<float>(text, separator, 3, "three numbers");
        return new Vector3(items[0], items[1], items[2]);
    }

    public static Vector4 StringToVector4(string? str, char separator)
    {
        var items = Components<float>(str, separator, 4, "four numbers");
        return new Vector4(items[0], items[1], items[2], items[3]);
    }

    /// <summary>Red, green, blue and alpha, each 0 to 255.</summary>
    public static Color32 StringToColor32(string? str, char separator)
    {
        var items = Components<byte>(str, separator, 4, "four colour channels");
        return new Color32(items[0], items[1], items[2], items[3]);
    }

    /// <summary>Every number in braces, such as {150} or {-2.5}, left to right.</summary>
    public static List<float> StringToParams(string? str)
    {
        var list = new List<float>();
        if (string.IsNullOrEmpty(str)) return list;
        foreach (var match in REGEX.EnumerateMatches(str))
            list.Add(ToFloat(str.Substring(match.Index + 1, match.Length - 2)));
        return list;
    }

    /// <summary>Year, month, day, hour and minute, as 2017-5-1-12-30 with '-'; seconds are 0.</summary>
    public static DateTime StringToDateTime(string? str, char sept)
    {
        var parts = DateParts(str, sept, 5, "a date of year, month, day, hour and minute");
        try
        {
            return new DateTime(parts[0], parts[1], parts[2], parts[3], parts[4], 0, DateTimeKind.Unspecified);
        }
        catch (ArgumentOutOfRangeException)
        {
            throw Error(str, "a possible date");
        }
    }

    /// <summary>Hour, minute and second of today's server date, as 08:30:00 with ':'.</summary>
    public static DateTime StringToTodayDate(string? str, char sept)
    {
        var parts = DateParts(str, sept, 3, "a time of hour, minute and second");
        if (parts[0] is < 0 or > 23 || parts[1] is < 0 or > 59 || parts[2] is < 0 or > 59) throw Error(str, "a time of day");
        return KaTime.ServerToday.Add(new TimeSpan(parts[0], parts[1], parts[2]));
    }

    private static List<T> SplitConvert<T>(ReadOnlySpan<char> text, char separator, Func<ReadOnlySpan<char>, T> convert)
    {
        if (text.IsEmpty) return new List<T>();
        // Sized for every part up front: the row keeps the list, so it grows no spare room.
        var list = new List<T>(KaCellScan.Count(text, separator) + 1);
        while (true)
        {
            int next = KaCellScan.IndexOf(text, separator);
            var part = next < 0 ? text : text[..next];
            if (!part.IsEmpty) list.Add(convert(part));
            if (next < 0) return list;
            text = text[(next + 1)..];
        }
    }

    /// <summary>The member of that number, declared or not.</summary>
    public static T IntToEnum<T>(int number) where T : struct, Enum
    {
        if (Unsafe.SizeOf<T>() == sizeof(int)) return Unsafe.As<int, T>(ref number);
        return (T)Enum.ToObject(typeof(T), number);
    }

    private static List<T> Components<T>(ReadOnlySpan<char> text, char separator, int count, string expected)
    {
        var items = StringToList<T>(text, separator);
        if (items.Count < count) throw Error(text, expected);
        return items;
    }

    private static int[] DateParts(string? str, char sept, int count, string expected)
    {
        var parts = (str ?? "").Split(sept);
        if (parts.Length < count) throw Error(str, expected);
        var numbers = new int[count];
        for (var i = 0; i < count; i++) numbers[i] = ToInt(parts[i]);
        return numbers;
    }

    private static KaConvertException Error(string? str, string expected) => new(str ?? "", expected);

    private static KaConvertException Error(ReadOnlySpan<char> text, string expected) => new(text.ToString(), expected);

    /// <summary>The declared names of an enumeration, matched exactly, looked up without copying the text.</summary>
    private static class EnumNames<T> where T : struct, Enum
    {
        private static readonly Dictionary<string, T> ByName =
            Enum.GetNames<T>().ToDictionary(name => name, Enum.Parse<T>, StringComparer.Ordinal);

        public static readonly Dictionary<string, T>.AlternateLookup<ReadOnlySpan<char>> Values = ByName.GetAlternateLookup<ReadOnlySpan<char>>();
    }
}
