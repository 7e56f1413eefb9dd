using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>A treasure or weapon star: one attribute and a passive skill granted once the star is complete.</summary>
public abstract class RuCfgMagicPassiveStarTab : RuCfgMagicStarTab
{
    public RuAddAttrType OpenAttribute { get; private set; }
    public int OpenValue { get; private set; }
    public int PassiveId { get; private set; }
    /// <summary>Shown while the star is being filled.</summary>
    public string? PassiveDesc { get; private set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgMagicPassiveStarTab> ColumnReaders = new(MagicStarColumns.ReaderOf)
    {
        { "openAttribute", (t, c) => t.OpenAttribute = EnumName<RuAddAttrType>(c) },
        { "openValue", (t, c) => t.OpenValue = Int(c) },
        { "passiveId", (t, c) => t.PassiveId = Int(c) },
        { "passiveDesc", (t, c) => t.PassiveDesc = c.ToString() },
    };
}
