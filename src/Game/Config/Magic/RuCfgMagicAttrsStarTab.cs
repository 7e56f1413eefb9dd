/*
 * Adds three attribute and value pairs to the star columns declared in RuCfgMagicStarTab, by
 * overriding Columns with a set that also covers the shared titles.
 */
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>A mount or wing star: three attributes; a slot of "AAT_None" grants nothing.</summary>
public abstract class RuCfgMagicAttrsStarTab : RuCfgMagicStarTab
{
    /// <summary>
    /// Pairs with OpenValue1; its cell is read by EnumName, the value's by Int.
    /// </summary>
    public RuAddAttrType OpenAttribute1 { get; private set; }
    public int OpenValue1 { get; private set; }
    public RuAddAttrType OpenAttribute2 { get; private set; }
    public int OpenValue2 { get; private set; }
    public RuAddAttrType OpenAttribute3 { get; private set; }
    public int OpenValue3 { get; private set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    /// <summary>
    /// Passing MagicStarColumns.ReaderOf keeps shared titles such as "id" and "nextStarId"
    /// readable; this set itself lists just the six below.
    /// </summary>
    private static readonly KaCfgColumns<RuCfgMagicAttrsStarTab> ColumnReaders = new(MagicStarColumns.ReaderOf)
    {
        { "openAttribute1", (t, c) => t.OpenAttribute1 = EnumName<RuAddAttrType>(c) },
        { "openValue1", (t, c) => t.OpenValue1 = Int(c) },
        { "openAttribute2", (t, c) => t.OpenAttribute2 = EnumName<RuAddAttrType>(c) },
        { "openValue2", (t, c) => t.OpenValue2 = Int(c) },
        { "openAttribute3", (t, c) => t.OpenAttribute3 = EnumName<RuAddAttrType>(c) },
        { "openValue3", (t, c) => t.OpenValue3 = Int(c) },
    };
}
