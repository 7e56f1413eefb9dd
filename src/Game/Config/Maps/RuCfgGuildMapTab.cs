/*
 * Holds one family battle ground by adding its own columns to two inherited sets. Titles not
 * listed here are looked up in the common map columns and then in the globe drop columns, whose
 * readers fill the base class properties of the same row.
 */
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One family battle ground; <see cref="RuCfgMapBaseTab.Name"/> is the name of the ground's buff.</summary>
public sealed class RuCfgGuildMapTab : RuCfgGlobeDropMapTab
{
    public RuGuildMapBuffType SubMapType { get; private set; }
    public string? Desc { get; private set; }
    public string? Icon { get; private set; }
    public string? UI { get; private set; }
    /// <summary>Aura given to the whole battle when above 0.</summary>
    public int GlobalAuraId { get; private set; }
    public string? BuffDesc { get; private set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    /// <summary>
    /// ReaderOf gives null for a title it doesn't know, which lets the lookup move on to
    /// GlobeDropColumns; "name" stops at the first set.
    /// </summary>
    private static readonly KaCfgColumns<RuCfgGuildMapTab> ColumnReaders = new(title => CommonColumns.ReaderOf(title) ?? GlobeDropColumns.ReaderOf(title))
    {
        { "subMapType", (t, c) => t.SubMapType = Enum<RuGuildMapBuffType>(c) },
        { "desc", (t, c) => t.Desc = KaStringConvert.StringToString(c.ToString(), true) },
        { "backgroundIcon", (t, c) => t.Icon = KaStringConvert.StringToString(c.ToString(), true) },
        { "backgroundUI", (t, c) => t.UI = KaStringConvert.StringToString(c.ToString(), true) },
        { "globalAuraId", (t, c) => t.GlobalAuraId = Int(c) },
        { "buffDesc", (t, c) => t.BuffDesc = KaStringConvert.StringToString(c.ToString(), true) },
    };
}
