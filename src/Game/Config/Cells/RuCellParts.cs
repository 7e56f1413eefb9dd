namespace Game.Config;

/// <summary>
/// The parts of one structured cell, converted by position. A part that is not there is a data error, the same
/// failure a malformed number gives: the table logs the cell and skips its record, and reads on. Parts are found
/// in the cell itself, so only a text part is copied, and reading them in order walks the cell once. A record of
/// a list cell is read in place the same way.
/// </summary>
internal ref struct RuCellParts
{
    private readonly ReadOnlySpan<char> _cell;
    private readonly char _separator;
    private readonly bool _keepEmpty;

    // Where the part numbered _nextIndex is looked for; a part before it starts the walk again.
    private int _nextIndex;
    private int _nextStart;

    private RuCellParts(ReadOnlySpan<char> cell, char separator, bool keepEmpty)
    {
        _cell = cell;
        _separator = separator;
        _keepEmpty = keepEmpty;
    }

    /// <summary>The standard split: empty pieces are dropped, so an empty part never holds its place.</summary>
    public static RuCellParts Split(ReadOnlySpan<char> cell, char separator = '_') => new(cell, separator, keepEmpty: false);

    /// <summary>The standard split of a record of a list cell, read in place.</summary>
    public static RuCellParts SplitRecord(ReadOnlySpan<char> record, char separator = '_') => new(record, separator, keepEmpty: false);

    /// <summary>The plain split: empty pieces stay in place and fail when they must be numbers.</summary>
    public static RuCellParts PlainSplit(ReadOnlySpan<char> cell, char separator = '_') => new(cell, separator, keepEmpty: true);

    public readonly int Count
    {
        get
        {
            int count = 0, start = 0;
            while (NextPart(_cell, _separator, _keepEmpty, ref start, out _)) count++;
            return count;
        }
    }

    public string Text(int index) => Part(index).ToString();

    public int Int(int index) => KaStringConvert.ToInt(Part(index));

    public float Float(int index) => KaStringConvert.ToFloat(Part(index));

    public bool Flag(int index) => KaStringConvert.StringToBool(Part(index));

    public T Enum<T>(int index) where T : struct, Enum => KaStringConvert.StringToEnum<T>(Part(index));

    public Vector3 Vector(int index, char separator) => KaStringConvert.StringToVector3(Text(index), separator);

    private ReadOnlySpan<char> Part(int index)
    {
        if (index < _nextIndex)
        {
            _nextIndex = 0;
            _nextStart = 0;
        }
        int start = _nextStart;
        while (NextPart(_cell, _separator, _keepEmpty, ref start, out var part))
        {
            _nextStart = start;
            if (_nextIndex++ == index) return part;
        }
        _nextStart = start;
        throw RuCell.MissingPart(_cell, index);
    }

    /// <summary>The part that begins at or after <paramref name="start"/>; false past the end of the cell.</summary>
    private static bool NextPart(ReadOnlySpan<char> cell, char separator, bool keepEmpty, scoped ref int start, out ReadOnlySpan<char> part)
    {
        while (start <= cell.Length)
        {
            int next = KaCellScan.IndexOf(cell[start..], separator);
            int end = next < 0 ? cell.Length : start + next;
            part = cell[start..end];
            start = end + 1;
            if (keepEmpty || !part.IsEmpty) return true;
        }
        part = default;
        return false;
    }
}
