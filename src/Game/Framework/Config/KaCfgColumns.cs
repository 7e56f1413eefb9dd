namespace Game.Framework.Config;

/// <summary>The columns of a row class, read by position once a table's title row has named them.</summary>
public abstract class KaCfgColumns
{
    /// <summary>Hands each cell of the split record to the reader of its column.</summary>
    internal abstract void Read(KaCfgTab tab, string[] titles, string[] segments);

    /// <summary>Hands each cell of the line to the reader of its column, without copying the cells out of it.</summary>
    internal abstract void Read(KaCfgTab tab, string[] titles, ReadOnlySpan<char> line);

    /// <summary>Whether any title of the row names a column of these.</summary>
    internal abstract bool ReadsAny(string[] titles);

    /// <summary>The columns the row reads that the titles lack, but those it may go without.</summary>
    internal abstract IEnumerable<string> Lacking(string[] titles);
}
