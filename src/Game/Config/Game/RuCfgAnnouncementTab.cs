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

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgAnnouncementTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "typeId", (t, c) => t.Type = Int(c) },
        { "number", (t, c) => t.Number = c.ToString() },
        { "announcementContent", (t, c) => t.AnnouncementContent = c.ToString() },
        { "content", (t, c) => t.ChatContent = c.ToString() },
        { "cycleTimes", (t, c) => t.CycleTimes = Int(c) },
        { "priority", (t, c) => t.Priority = Int(c) },
        { "prompt", (t, c) => t.ShowTips = Flag(c) },
        { "display", (t, c) => t.IsBattleGround = Flag(c) },
        { "show", (t, c) => t.IsShowOnTop = Flag(c) },
        { "showType", (t, c) => t.ShowChannelType = (RuChatChannelType)Int(c) },
        { "jump", (t, c) => t.Enumeration = c.ToString().Split('_') },
    };
}
