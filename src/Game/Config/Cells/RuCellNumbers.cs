namespace Game.Config;

/// <summary>
/// A cell read as one list of floats at '_' (empty pieces dropped); records take numbers by position and their
/// integer fields truncate toward zero.
/// </summary>
internal readonly ref struct RuCellNumbers
{
    private readonly List<float> _numbers;
    private readonly ReadOnlySpan<char> _cell;

    public RuCellNumbers(ReadOnlySpan<char> cell)
    {
        _numbers = KaStringConvert.StringToList<float>(cell, '_');
        _cell = cell;
    }

    public int Count => _numbers.Count;

    public float Float(int index) =>
        index < _numbers.Count ? _numbers[index] : throw RuCell.MissingPart(_cell, index);

    public int Int(int index) => (int)Float(index);
}
