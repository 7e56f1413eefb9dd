using Game.Features.Pvp;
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
    public float MaxMatchTime { get; private set; }
    public int MaxFightTimes { get; private set; }
    public int FighterNum { get; private set; }
    public RuMatchRandomParam? RandomParam { get; private set; }
    public string? PvpIcon { get; private set; }

    protected override bool ReadCell(string title, string cell)
    {
        if (ReadCommon(title, cell) || ReadGlobeDrops(title, cell))
            return true;
        switch (title)
        {
            case "maintype": MainType = Int(cell); return true;
            case "info": PvpDesc = cell; return true;
            case "open": IsOpen = Flag(cell); return true;
            case "readyTime": ReadyTime = Float(cell); return true;
            case "mateTime": MaxMatchTime = Float(cell); return true;
            case "challengeNum": MaxFightTimes = Int(cell); return true;
            case "fighterNum": FighterNum = Int(cell); return true;
            case "random": RandomParam = RuMatchRandomParam.Parse(cell); return true;
            case "pvpIcon": PvpIcon = cell; return true;
            default: return false;
        }
    }
}
