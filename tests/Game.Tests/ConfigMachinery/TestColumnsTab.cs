/*
 * Fills a row from its cells through static column readers shared by the rows, while each row
 * keeps its own bonuses. Fixed titles have a reader each; for a patterned title BonusReader builds
 * one.
 */
using Game.Framework.Config;

namespace Game.Tests.ConfigMachinery;

/// <summary>A row read through its column readers, with patterned titles "Bonus1", "Bonus2", ...</summary>
public sealed class TestColumnsTab : KaCfgTab
{
    private static readonly KaCfgColumns<TestColumnsTab> ColumnReaders = new(BonusReader)
    {
        { "ID", (t, c) => t.Id = KaStringConvert.ToInt(c) },
        { "Name", (t, c) => t.Name = c.ToString() },
        { "Level", (t, c) => t.Level = KaStringConvert.ToInt(c) },
    };

    private readonly Dictionary<int, int> _bonuses = new();

    public string Name { get; private set; } = "";
    public int Level { get; private set; }
    public IReadOnlyDictionary<int, int> Bonuses => _bonuses;

    protected override KaCfgColumns Columns => ColumnReaders;

    private static KaCellReader<TestColumnsTab>? BonusReader(string title)
    {
        // "Bonus12" gives slot 12; "Bonus" alone or "BonusX" gives null, meaning no reader.
        if (!title.StartsWith("Bonus", StringComparison.Ordinal) || !int.TryParse(title.AsSpan(5), out int slot)) return null;
        // The reader captures its slot. Add throws if two titles give the same one, such as
        // "Bonus1" and "Bonus01".
        return (t, c) => t._bonuses.Add(slot, KaStringConvert.ToInt(c));
    }
}
