using System.Numerics;
using Game.Framework.Config;

namespace Game.Config;

/// <summary>Short names for the whole-cell conversions that the row readers use column by column.</summary>
internal static class RuCellConvert
{
    public static int Int(string cell) => KaStringConvert.ToInt(cell);

    public static long Long(string cell) => KaStringConvert.ToLong(cell);

    public static float Float(string cell) => KaStringConvert.ToFloat(cell);

    public static double Double(string cell) => KaStringConvert.ToDouble(cell);

    public static bool Flag(string cell) => KaStringConvert.StringToBool(cell);

    /// <summary>The cell holds the member's number.</summary>
    public static T Enum<T>(string cell) where T : struct, System.Enum => KaStringConvert.StringToEnum<T>(cell);

    /// <summary>The cell holds the member's name.</summary>
    public static T EnumName<T>(string cell) where T : struct, System.Enum => KaStringConvert.NameToEnum<T>(cell);

    /// <summary>Empty pieces are dropped, so an empty cell gives an empty list.</summary>
    public static List<int> IntList(string cell, char separator = '_') => KaStringConvert.StringToList<int>(cell, separator);

    public static List<float> FloatList(string cell, char separator = '_') =>
        KaStringConvert.StringToList<float>(cell, separator);

    public static List<string> TextList(string cell, char separator) => KaStringConvert.StringToList<string>(cell, separator);

    public static Vector3 Vector(string cell, char separator = '_') => KaStringConvert.StringToVector3(cell, separator);
}
