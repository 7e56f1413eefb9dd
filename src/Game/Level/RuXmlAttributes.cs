using System.Xml;

namespace Game.Level;

/// <summary>
/// Reads the attributes of level elements. A reading without a fallback is required: a missing, empty or malformed
/// text throws <see cref="RuXmlFormatException"/> naming the element and the attribute. With a fallback, a missing
/// attribute gives the fallback, and an empty or malformed text still throws. A number read with a range throws
/// too when it lies outside it; numbers are never NaN or infinite.
/// </summary>
internal static class RuXmlAttributes
{
    private const char VectorSeparator = ';';

    /// <summary>The attribute's text as written, or none when the element lacks it.</summary>
    public static string? Text(XmlElement element, string name) => element.GetAttributeNode(name)?.Value;

    public static int Int(XmlElement element, string name) => Required(element, name, KaStringConvert.ToInt);
    public static int Int(XmlElement element, string name, int fallback) => Optional(element, name, fallback, KaStringConvert.ToInt);

    public static float Float(XmlElement element, string name) => Required(element, name, KaStringConvert.ToFloat);
    public static float Float(XmlElement element, string name, float fallback) => Optional(element, name, fallback, KaStringConvert.ToFloat);

    public static int Int(XmlElement element, string name, RuXmlRange range) => Within(element, name, Int(element, name), range);
    public static int Int(XmlElement element, string name, int fallback, RuXmlRange range) => Within(element, name, Int(element, name, fallback), range);

    public static float Float(XmlElement element, string name, RuXmlRange range) => Within(element, name, Float(element, name), range);
    public static float Float(XmlElement element, string name, float fallback, RuXmlRange range) =>
        Within(element, name, Float(element, name, fallback), range);

    /// <summary>An integer, true when above 0.</summary>
    public static bool Flag(XmlElement element, string name, bool fallback) => Optional(element, name, fallback, KaStringConvert.StringToBool);

    /// <summary>An integer, true when not 0.</summary>
    public static bool NonZero(XmlElement element, string name) => Int(element, name) != 0;

    public static Vector3 Vector(XmlElement element, string name) => Required(element, name, ToVector);
    public static Vector3 Vector(XmlElement element, string name, Vector3 fallback) => Optional(element, name, fallback, ToVector);

    /// <summary>The member's number; an undeclared number is refused as one that does not convert.</summary>
    public static T Enum<T>(XmlElement element, string name) where T : struct, System.Enum =>
        Declared(element, name, Required(element, name, ToEnum<T>));

    public static T Enum<T>(XmlElement element, string name, T fallback) where T : struct, System.Enum =>
        Declared(element, name, Optional(element, name, fallback, ToEnum<T>));

    /// <summary>Numbers split at the separator, empty items skipped; a missing or empty attribute is an empty list.</summary>
    public static List<T> List<T>(XmlElement element, string name, char separator) =>
        Text(element, name) is { Length: > 0 } text ? ConvertPiece(element, name, text, t => KaStringConvert.StringToList<T>(t, separator)) : [];

    /// <summary>Runs a conversion of an attribute's text, turning its failure into one naming the element and attribute.</summary>
    public static T ConvertPiece<T>(XmlElement element, string name, string? text, Func<string, T> convert)
    {
        try
        {
            return convert(text ?? throw new RuXmlFormatException(element.Name, name, null));
        }
        catch (FormatException ex) when (ex is not RuXmlFormatException)
        {
            throw new RuXmlFormatException(element.Name, name, text);
        }
    }

    private static Vector3 ToVector(string text) => KaStringConvert.StringToVector3(text, VectorSeparator);

    private static T ToEnum<T>(string text) where T : struct, System.Enum => KaStringConvert.IntToEnum<T>(KaStringConvert.ToInt(text));

    private static T Declared<T>(XmlElement element, string name, T value) where T : struct, System.Enum =>
        System.Enum.IsDefined(value) ? value : throw new RuXmlFormatException(element.Name, name, Text(element, name), $"which names no {typeof(T).Name}");

    private static T Required<T>(XmlElement element, string name, Func<string, T> convert)
    {
        var text = Text(element, name);
        if (string.IsNullOrEmpty(text)) throw new RuXmlFormatException(element.Name, name, text);
        return ConvertPiece(element, name, text, convert);
    }

    // An attribute written empty is a mistake of its writer, not the absence the fallback stands for.
    private static T Optional<T>(XmlElement element, string name, T fallback, Func<string, T> convert)
    {
        var text = Text(element, name);
        if (text is null) return fallback;
        if (text.Length == 0) throw new RuXmlFormatException(element.Name, name, text, "which is no number");
        return ConvertPiece(element, name, text, convert);
    }

    private static T Within<T>(XmlElement element, string name, T value, RuXmlRange range) where T : System.Numerics.INumber<T>
    {
        if (range.Holds(double.CreateChecked(value))) return value;
        throw new RuXmlFormatException(element.Name, name, Text(element, name), $"outside {range}");
    }
}
