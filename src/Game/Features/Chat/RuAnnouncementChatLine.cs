namespace Game.Features.Chat;

/// <summary>The system chat line that goes with one play of the banner, with its player, boss, item or panel link.</summary>
public sealed class RuAnnouncementChatLine
{
    public string Text = "";
    public long PlayerId;
    public string PlayerName = "";
    public object[] Params = [];
    public int Level;
    public bool IsBattleGround;
    public RuChatChannelType Channel = RuChatChannelType.World;
    public IReadOnlyList<string>? Links;
    public int BossId;
    public int ItemId;

    /// <summary>The opening of the player link last made, "[url=id]".</summary>
    public string Joint { get; private set; } = "";

    public RuDataChat.OpChatAnnoucement Build()
    {
        var line = new RuDataChat.ChatItemInfo
        {
            ChatType = Channel, IsSystem = true, Sender = RuUITools.GetLanguage("UIChat_System"), PlayerID = PlayerId, PlayerLevel = Level,
            ItemId = ItemId, Time = KaTime.ConvertToServerTimeStamp(),
        };
        SetLink(line);
        if (PlayerId != 0)
        {
            Joint = $"[url={PlayerId}]";
            // The name and the parameters come from the server: escaped, they can bring no marks of their own.
            object[] names = [Joint + Engine.Text.Markup.Escape(PlayerName) + "[/url]", .. Params.Select(p => Engine.Text.Markup.Escape(p?.ToString()))];
            line.Content = RuDataChat.Formatted(Text, names);
        }
        else line.Content = Text;
        return new RuDataChat.OpChatAnnoucement { IsAncient = IsBattleGround, ChatInfo = line };
    }

    // A panel link of the table that is no panel id is a fault of the row: the line goes out without it.
    private void SetLink(RuDataChat.ChatItemInfo line)
    {
        if (BossId != 0)
        {
            line.ChatEventV = RuDataChat.ChatItemInfo.ChatEvent.BossDrop;
            line.ChatParam01 = BossId;
            return;
        }
        if (Links is not { Count: > 0 } || Links[0] is "0" or "") return;
        if (!int.TryParse(Links[0], out var panel))
        {
            KaDebug.LogError("Announcement link {0} names no panel; the chat line has no link", string.Join("_", Links));
            return;
        }
        line.ChatEventV = RuDataChat.ChatItemInfo.ChatEvent.Announce;
        line.ChatParam01 = panel;
        if (Links.Count > 1) line.ChatParam02 = int.TryParse(Links[1], out var argument) ? argument : Links[1];
    }
}
