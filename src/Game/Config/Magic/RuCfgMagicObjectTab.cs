/*
 * Holds one row of the magic object table. Columns hands out ColumnReaders, whose entries convert
 * a cell by its title and store the result in the row. Most columns fill one property each, while
 * "resId" fills two through ReadResIds.
 */
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One magic object.</summary>
public sealed class RuCfgMagicObjectTab : KaCfgTab
{
    public int Type { get; private set; }
    public int Level { get; private set; }
    public string? Name { get; private set; }
    public string? Desc { get; private set; }
    public string? IconName { get; private set; }
    /// <summary>
    /// Set together with BodyResId from the single "resId" cell, so there is no column title of its
    /// own to look for.
    /// </summary>
    public int UIResId { get; private set; }
    public int BodyResId { get; private set; }
    /// <summary>
    /// Read by NonNegative, unlike the other numbers here, which go through Int.
    /// </summary>
    public int MaxLevel { get; private set; }
    public int PassiveId { get; private set; }
    public int PassiveId25 { get; private set; }
    public int PassiveId50 { get; private set; }
    public int OpenType { get; private set; }
    public int OpenValue { get; private set; }
    /// <summary>Kept as text.</summary>
    public string? LvUpCost { get; private set; }
    /// <summary>
    /// A number from its own "cost" column, separate from the text in LvUpCost.
    /// </summary>
    public int Cost { get; private set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    /// <summary>
    /// One static set serves all rows: each reader receives its row as t and keeps no state between
    /// cells.
    /// </summary>
    private static readonly KaCfgColumns<RuCfgMagicObjectTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "type", (t, c) => t.Type = Int(c) },
        { "level", (t, c) => t.Level = Int(c) },
        { "name", (t, c) => t.Name = c.ToString() },
        { "desc", (t, c) => t.Desc = c.ToString() },
        { "iconName", (t, c) => t.IconName = c.ToString() },
        { "resId", (t, c) => t.ReadResIds(c.ToString()) },
        { "maxLevel", (t, c) => t.MaxLevel = NonNegative<int>(c) },
        { "passiveId", (t, c) => t.PassiveId = Int(c) },
        { "passiveId25", (t, c) => t.PassiveId25 = Int(c) },
        { "passiveId50", (t, c) => t.PassiveId50 = Int(c) },
        { "openType", (t, c) => t.OpenType = Int(c) },
        { "openValue", (t, c) => t.OpenValue = Int(c) },
        { "lvUpCost", (t, c) => t.LvUpCost = c.ToString() },
        { "cost", (t, c) => t.Cost = Int(c) },
    };

    // "ui;body": fewer than two numbers is a data error.
    private void ReadResIds(string cell)
    {
        // The order of the numbers matters: "12;34" gives UIResId 12 and BodyResId 34.
        var parts = RuCellParts.Split(cell, ';');
        UIResId = parts.Int(0);
        BodyResId = parts.Int(1);
    }
}
