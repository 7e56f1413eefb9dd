using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>An announcement that server messages name: its scrolling text, chat copy, repeats, priority and channel.</summary>
public sealed class RuCfgAnnouncementTab : KaCfgTab
{
    /// <summary>The kinds this table itself gives meaning; the chat module reads the others by number.</summary>
    public enum AnnouncementType
    {
        Cycle = 1,
        BattleGroundKill = 15,
    }

    public int Type { get; private set; }
    /// <summary>For kill-streak announcements, the kill count in the first '_' piece.</summary>
    public string? Number { get; private set; }
    public string? AnnouncementContent { get; private set; }
    public string? ChatContent { get; private set; }
    /// <summary>Scrolls before it leaves the queue; 0 is not counted.</summary>
    public int CycleTimes { get; private set; }
    public int Priority { get; private set; }
    public bool ShowTips { get; private set; }
    public bool IsBattleGround { get; private set; }
    public bool IsShowOnTop { get; private set; }
    /// <summary>Taken as written, even past the channel enumeration.</summary>
    public RuChatChannelType ShowChannelType { get; private set; }
    /// <summary>Link parameters of the chat copy; empty pieces keep their place.</summary>
    public string[]? Enumeration { get; private set; }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "typeId": Type = Int(cell); return true;
            case "number": Number = cell; return true;
            case "announcementContent": AnnouncementContent = cell; return true;
            case "content": ChatContent = cell; return true;
            case "cycleTimes": CycleTimes = Int(cell); return true;
            case "priority": Priority = Int(cell); return true;
            case "prompt": ShowTips = Flag(cell); return true;
            case "display": IsBattleGround = Flag(cell); return true;
            case "show": IsShowOnTop = Flag(cell); return true;
            case "showType": ShowChannelType = (RuChatChannelType)Int(cell); return true;
            case "jump": Enumeration = cell.Split('_'); return true;
            default: return false;
        }
    }
}
