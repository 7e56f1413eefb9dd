namespace Game.Framework.Config;

/// <summary>Converts one cell into its field of the row; the cell is a view of the record, copied only by a text field.</summary>
public delegate void KaCellReader<in TTab>(TTab tab, ReadOnlySpan<char> cell) where TTab : KaCfgTab;
