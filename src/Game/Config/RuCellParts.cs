using System.Numerics;
using Game.Framework.Config;

namespace Game.Config;

/// <summary>
/// The parts of one structured cell, converted by position. A part that is not there is a data error, the same
/// failure a malformed number gives: the table logs the cell and skips its record, and reads on. Parts are found
/// in the cell itself, so only a text part is copied.
/// </summary>
internal readonly struct RuCellParts
{
    private readonly string _cell;
    private readonly char _separator;
    private readonly bool _keepEmpty;

    private RuCellParts(string? cell, char separator, bool keepEmpty)
    {
        _cell = cell ?? "";
        _separator = separator;
        _keepEmpty = keepEmpty;
        Count = CountParts();
    }

    /// <summary>The standard split: empty pieces are dropped, so an empty part never holds its place.</summary>
    public static RuCellParts Split(string? cell, char separator = '_') => new(cell, separator, keepEmpty: false);

    /// <summary>The plain split: empty pieces stay in place and fail when they must be numbers.</summary>
    public static RuCellParts PlainSplit(string? cell, char separator = '_') => new(cell, separator, keepEmpty: true);

    public int Count { get; }

    public string Text(int index) => Part(index).ToString();

    public int Int(int index) => KaStringConvert.ToInt(Part(index));

    public float Float(int index) => KaStringConvert.ToFloat(Part(index));

    public bool Flag(int index) => KaStringConvert.StringToBool(Part(index));

    public T Enum<T>(int index) where T : struct, Enum => KaStringConvert.StringToEnum<T>(Part(index));

    public Vector3 Vector(int index, char separator) => KaStringConvert.StringToVector3(Text(index), separator);

    private int CountParts()
    {
        int count = 0;
        foreach (var range in _cell.AsSpan().Split(_separator))
            if (_keepEmpty || range.End.Value > range.Start.Value) count++;
        return count;
    }

    private ReadOnlySpan<char> Part(int index)
    {
        if (index < Count)
        {
            int seen = 0;
            var text = _cell.AsSpan();
            foreach (var range in text.Split(_separator))
            {
                if (!_keepEmpty && range.End.Value == range.Start.Value) continue;
                if (seen++ == index) return text[range];
            }
        }
        throw RuCell.MissingPart(_cell, index);
    }
}
