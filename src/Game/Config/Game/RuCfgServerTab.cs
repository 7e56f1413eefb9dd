using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>A game server of the server list.</summary>
public sealed class RuCfgServerTab : KaCfgTab
{
    public string? Name { get; private set; }
    public string? IP { get; private set; }
    public int Port { get; private set; }
    public string? GroupName { get; private set; }
    public int GroupID { get; private set; }
    /// <summary>Shown when the player tries to enter a server in state <see cref="RuServerState.Outline"/>.</summary>
    public string? Hints { get; private set; }
    public RuServerState State { get; private set; }
    public RuVersion? MinVersion { get; private set; }
    public RuVersion? MaxVersion { get; private set; }
    public bool IsNew { get; private set; }
    public bool IsRecommend { get; private set; }
    public bool IsEntrance { get; private set; }

    /// <summary>Whether a client of this version may enter: MinVersion ≤ version ≤ MaxVersion.</summary>
    public bool Admits(RuVersion version) =>
        MinVersion != null && MaxVersion != null && MinVersion.CompareTo(version) <= 0 && version.CompareTo(MaxVersion) <= 0;

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "ID": Id = Int(cell); return true;
            case "Name": Name = cell; return true;
            case "IP": IP = cell; return true;
            case "Port": Port = Int(cell); return true;
            case "GroupName": GroupName = cell; return true;
            case "GroupId": GroupID = Int(cell); return true;
            case "Hints": Hints = cell; return true;
            case "State": State = Enum<RuServerState>(cell); return true;
            case "MinVersion": MinVersion = RuVersion.Parse(cell); return true;
            case "MaxVersion": MaxVersion = RuVersion.Parse(cell); return true;
            case "IsNew": IsNew = Flag(cell); return true;
            case "IsRecommend": IsRecommend = Flag(cell); return true;
            case "IsEntrance": IsEntrance = Flag(cell); return true;
            default: return false;
        }
    }
}
