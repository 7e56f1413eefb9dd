namespace Game.Config;

/// <summary>
/// Short names for the whole-cell conversions that the row readers use column by column. They read the cell where
/// it stands; only text results copy it.
/// </summary>
internal static class RuCellConvert
{
    public static int Int(ReadOnlySpan<char> cell) => KaStringConvert.ToInt(cell);

    public static long Long(ReadOnlySpan<char> cell) => KaStringConvert.ToLong(cell);

    public static float Float(ReadOnlySpan<char> cell) => KaStringConvert.ToFloat(cell);

    public static double Double(ReadOnlySpan<char> cell) => KaStringConvert.ToDouble(cell);

    /// <summary>A count or a maximum, which no record holds below 0.</summary>
    public static T NonNegative<T>(ReadOnlySpan<char> cell) where T : INumber<T> => KaStringConvert.ToNonNegative<T>(cell);

    public static bool Flag(ReadOnlySpan<char> cell) => KaStringConvert.StringToBool(cell);

    /// <summary>The cell holds the member's number.</summary>
    public static T Enum<T>(ReadOnlySpan<char> cell) where T : struct, System.Enum => KaStringConvert.StringToEnum<T>(cell);

    /// <summary>The cell holds the member's name.</summary>
    public static T EnumName<T>(ReadOnlySpan<char> cell) where T : struct, System.Enum => KaStringConvert.NameToEnum<T>(cell);

    /// <summary>Empty pieces are dropped, so an empty cell gives an empty list.</summary>
    public static List<int> IntList(ReadOnlySpan<char> cell, char separator = '_') => KaStringConvert.StringToList<int>(cell, separator);

    public static List<float> FloatList(ReadOnlySpan<char> cell, char separator = '_') =>
        KaStringConvert.StringToList<float>(cell, separator);

    public static List<string> TextList(ReadOnlySpan<char> cell, char separator) => KaStringConvert.StringToList<string>(cell, separator);

    public static Vector3 Vector(ReadOnlySpan<char> cell, char separator = '_') => KaStringConvert.StringToVector3(cell, separator);
}
