/*
 * Holds one bonus row of a book, converted from text cells by ColumnReaders.
 * RuCfgEquipBookAttribute groups the rows by Belong and selects them by CollectValue.
 */
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One bonus of a book, applied from a collection value on.</summary>
public sealed class RuCfgEquipBookAttributeTab : KaCfgTab
{
    /// <summary>The book the bonus belongs to.</summary>
    public int Belong { get; private set; }
    /// <summary>
    /// Lowest collection value that unlocks the bonus, itself included. Bonuses add up: with rows
    /// at 10, 20 and 30, a value of 20 returns the first two.
    /// </summary>
    public int CollectValue { get; private set; }
    public int PowerUp { get; private set; }
    public RuAddAttrType UpgradeAttribute { get; private set; }
    public int UpgradeValue { get; private set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgEquipBookAttributeTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "belong", (t, c) => t.Belong = Int(c) },
        { "collectValue", (t, c) => t.CollectValue = Int(c) },
        { "powerUp", (t, c) => t.PowerUp = Int(c) },
        { "upgradeAttribute", (t, c) => t.UpgradeAttribute = EnumName<RuAddAttrType>(c) },
        { "upgradeValue", (t, c) => t.UpgradeValue = Int(c) },
    };
}
