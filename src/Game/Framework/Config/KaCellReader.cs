namespace Game.Framework.Config;

/// <summary>Converts one cell into its field of the row.</summary>
public delegate void KaCellReader<in TTab>(TTab tab, string cell) where TTab : KaCfgTab;
