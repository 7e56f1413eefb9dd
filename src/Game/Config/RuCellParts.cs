using System.Numerics;
using Game.Framework.Config;

namespace Game.Config;

/// <summary>
/// The parts of one structured cell, converted by position. A part that is not there is a data error, the same
/// failure a malformed number gives: the table logs the cell and skips its record, and reads on.
/// </summary>
internal readonly struct RuCellParts
{
    private readonly IReadOnlyList<string> _parts;
    private readonly string _cell;

    private RuCellParts(IReadOnlyList<string> parts, string cell)
    {
        _parts = parts;
        _cell = cell;
    }

    /// <summary>The standard split: empty pieces are dropped, so an empty part never holds its place.</summary>
    public static RuCellParts Split(string? cell, char separator = '_') =>
        new(KaStringConvert.StringToList<string>(cell, separator), cell ?? "");

    /// <summary>The plain split: empty pieces stay in place and fail when they must be numbers.</summary>
    public static RuCellParts PlainSplit(string? cell, char separator = '_') =>
        new((cell ?? "").Split(separator), cell ?? "");

    public int Count => _parts.Count;

    public string Text(int index) => Part(index);

    public int Int(int index) => KaStringConvert.StringToValue<int>(Part(index));

    public float Float(int index) => KaStringConvert.StringToValue<float>(Part(index));

    public bool Flag(int index) => KaStringConvert.StringToBool(Part(index));

    public T Enum<T>(int index) where T : struct, Enum => KaStringConvert.StringToEnum<T>(Part(index));

    public Vector3 Vector(int index, char separator) => KaStringConvert.StringToVector3(Part(index), separator);

    private string Part(int index) =>
        index < _parts.Count ? _parts[index] : throw RuCell.MissingPart(_cell, index);
}
