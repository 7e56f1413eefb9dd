namespace Game.Framework.Config;

/// <summary>The columns of a row class, read by position once a table's title row has named them.</summary>
public abstract class KaCfgColumns
{
    /// <summary>Hands each cell of the record to the reader of its column.</summary>
    internal abstract void Read(KaCfgTab tab, string[] titles, string[] segments);
}
