using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One passive of a magic line: the stage it needs, what activating it costs and the power it adds.</summary>
public sealed class RuCfgMagicPassiveTab : KaCfgTab
{
    /// <summary>Only Mount, Treasure, Wing and Weapon name a line with passives.</summary>
    public RuMagicType Type { get; private set; }
    public int Order { get; private set; }
    public string? IconName { get; private set; }
    /// <summary>The main-table stage the line's current star must have reached.</summary>
    public int OpenMagic { get; private set; }
    /// <summary>Material id 0 activates for nothing.</summary>
    public PayMaterial? OpenPay { get; private set; }
    public int PowerUp { get; private set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgMagicPassiveTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "type", (t, c) => t.Type = Enum<RuMagicType>(c) },
        { "order", (t, c) => t.Order = Int(c) },
        { "iconName", (t, c) => t.IconName = c.ToString() },
        { "openMagic", (t, c) => t.OpenMagic = Int(c) },
        { "openPay", (t, c) => t.OpenPay = PayMaterial.Parase(c.ToString()) },
        { "powerUp", (t, c) => t.PowerUp = Int(c) },
    };
}
