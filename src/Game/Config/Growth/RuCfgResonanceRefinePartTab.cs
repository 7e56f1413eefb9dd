using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>What one resonance level adds to the hero and which weapon effect it shows.</summary>
public sealed class RuCfgResonanceRefinePartTab : KaCfgTab
{
    public RuAddAttrType AttrName { get; private set; }
    public int AttrValue { get; private set; }
    /// <summary>Counted from 1 in the weapon model's effect list.</summary>
    public int ResIndex { get; private set; }
    /// <summary>An opening colour mark, closed by "[-]".</summary>
    public string? AttrColor { get; private set; }
    public int FightPower { get; private set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgResonanceRefinePartTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "resonancelAttrName1", (t, c) => t.AttrName = EnumName<RuAddAttrType>(c) },
        { "resonanceAttrValue1", (t, c) => t.AttrValue = Int(c) },
        { "resIndex", (t, c) => t.ResIndex = Int(c) },
        { "color", (t, c) => t.AttrColor = c.ToString() },
        { "fightPower", (t, c) => t.FightPower = Int(c) },
    };
}
