/*
 * Holds one PvP entry: matching, fight count and opening settings, on top of the inherited map and
 * globe drop data. The id, type and name come from the common columns and the random globes from
 * the globe drop columns, both reached through the fallback given to the column table.
 */
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One PvP entry; <see cref="RuCfgMapBaseTab.MapType"/> is its PvP kind.</summary>
public sealed class RuCfgPVPMapTab : RuCfgGlobeDropMapTab
{
    /// <summary>Rows with 1 are left out of the PvP panel's list.</summary>
    public int MainType { get; private set; }
    public string? PvpDesc { get; private set; }
    public bool IsOpen { get; private set; }
    public float ReadyTime { get; private set; }
    /// <summary>
    /// Read from "mateTime", just as MaxFightTimes is read from "challengeNum".
    /// </summary>
    public float MaxMatchTime { get; private set; }
    public int MaxFightTimes { get; private set; }
    public int FighterNum { get; private set; }
    public RuMatchRandomParam? RandomParam { get; private set; }
    public string? PvpIcon { get; private set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgPVPMapTab> ColumnReaders = new(title => CommonColumns.ReaderOf(title) ?? GlobeDropColumns.ReaderOf(title))
    {
        { "maintype", (t, c) => t.MainType = Int(c) },
        { "info", (t, c) => t.PvpDesc = c.ToString() },
        { "open", (t, c) => t.IsOpen = Flag(c) },
        { "readyTime", (t, c) => t.ReadyTime = Float(c) },
        { "mateTime", (t, c) => t.MaxMatchTime = Float(c) },
        { "challengeNum", (t, c) => t.MaxFightTimes = Int(c) },
        { "fighterNum", (t, c) => t.FighterNum = NonNegative<int>(c) },
        { "random", (t, c) => t.RandomParam = RuMatchRandomParam.Parse(c.ToString()) },
        { "pvpIcon", (t, c) => t.PvpIcon = c.ToString() },
    };
}
