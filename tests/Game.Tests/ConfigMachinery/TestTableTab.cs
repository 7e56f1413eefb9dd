/*
 * Holds one row of the small test table, filled cell by cell through static readers chosen by
 * title. Items is split at underscores, so "1_2" becomes 1 and 2.
 */
using Game.Framework.Config;

namespace Game.Tests.ConfigMachinery;

public sealed class TestTableTab : KaCfgTab
{
    private static readonly KaCfgColumns<TestTableTab> ColumnReaders = new()
    {
        { "ID", (t, c) => t.Id = KaStringConvert.ToInt(c) },
        { "Name", (t, c) => t.Name = c.ToString() },
        { "Level", (t, c) => t.Level = KaStringConvert.ToInt(c) },
        { "Items", (t, c) => t.Items = KaStringConvert.StringToList<int>(c, '_') },
    };

    /// <summary>
    /// The initial value stands when the table has no column of this title.
    /// </summary>
    public string Name { get; private set; } = "";
    public int Level { get; private set; }
    public List<int> Items { get; private set; } = new();

    protected override KaCfgColumns Columns => ColumnReaders;
}
