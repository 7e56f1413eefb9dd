/*
 * Turns a system message from the server into one chat line. OnChatSystem splits EventParams at
 * '_' into pieces, lets the event number choose how the line is built, then stores it, counts it
 * as unread and sends EventChat. FamilyText, AuctionLine and TeamLine build the longer cases and
 * read pieces by position, so a change in piece order must be followed in each. A null from
 * TeamLine drops the message.
 */
using Engine.Text;
using Game.Features.Friend;
using Game.Features.Team;

namespace Game.Features.Chat;

public partial class RuDataChat
{
    /// <summary>The family event numbers a family line is built from, with each one's text and the pieces it reads.</summary>
    private static readonly Dictionary<int, (string Key, int Pieces)> FamilyTexts = new()
    {
        [1] = ("UIChat_FamilyJoin", 1), [2] = ("UIChat_ChiefTurnOver", 1), [3] = ("UIChat_FamilyElderAppoint", 1),
        [4] = ("UIChat_FamilyElderDismiss", 1), [5] = ("UIChat_KickOutChief", 2), [6] = ("UIChat_KickOutElder", 2),
        [7] = ("UIChat_FamilyMailTips", 0), [8] = ("UIChat_FamilyLevelUp", 1), [9] = ("UIChat_FamilyDissolve", 0),
        [10] = ("UIChat_FamilyCancelDissolve", 0), [11] = ("UIChat_ExitFamily", 1), [12] = ("UIChat_RecallFamilyChief", 1),
    };

    /// <summary>
    /// Kept out of FamilyTexts because its piece is a boss id to look up, not text to insert.
    /// </summary>
    private const int FamilyBossKilled = 13;

    private void OnChatSystem(PK_SC_ChatSystem msg)
    {
        // Family and auction events pass even when the player is blacklisted. With no friend data
        // the test is not true, so the message goes on.
        if (msg.ChatEvent is not (PK_SC_ChatSystem.FamilyEvent or PK_SC_ChatSystem.AuctionEvent)
            && Data<RuDataFriend>()?.IsBlack(msg.PlayerID) == true) return;
        var p = KaStringConvert.StringToList<string>(msg.EventParams, '_');
        // The secret room, world map and team branches read as far as p[3], so "7_2_5", with three
        // pieces, is dropped here. Family events are exempt because FamilyText copes with a short
        // list.
        if (msg.ChatEvent is >= 1 and <= 5 and not PK_SC_ChatSystem.FamilyEvent && p.Count < 4)
        {
            KaDebug.LogError("Chat Params Not Enough!!");
            return;
        }
        var line = msg.ChatEvent switch
        {
            PK_SC_ChatSystem.SecretRoomEvent => new ChatItemInfo
            {
                ChatEventV = ChatItemInfo.ChatEvent.MultiDungeon, ChatType = RuChatChannelType.World, Sender = msg.Name,
                Content = RuUITools.GetLanguage("EnterMiJing", Number(p[1])), ChatParam01 = p[1], ChatParam02 = Number(p[3]),
            },
            PK_SC_ChatSystem.FamilyEvent => SystemLine(RuChatChannelType.Guild, FamilyText(msg.EventType, p)),
            PK_SC_ChatSystem.AuctionEvent => AuctionLine(p),
            PK_SC_ChatSystem.WorldMapEvent => SystemLine(RuChatChannelType.Guild, RuUITools.GetLanguage("UIChat_EnterBigWorld", Number(p[0]))),
            PK_SC_ChatSystem.TeamEvent => TeamLine(msg.Name, p),
            _ => new ChatItemInfo { ChatType = RuChatChannelType.Common, Sender = "" },
        };
        if (line == null) return;
        if (msg.ChatEvent == PK_SC_ChatSystem.FamilyEvent) line.ChatEventV = ChatItemInfo.ChatEvent.Guild;
        if (msg.ChatEvent == PK_SC_ChatSystem.WorldMapEvent)
        {
            // The third parameter is p[0], the same number the text shows.
            line.ChatEventV = ChatItemInfo.ChatEvent.BigWorld;
            (line.ChatParam01, line.ChatParam02, line.ChatParam03) = (Number(p[1]), Number(p[3]), Number(p[0]));
        }
        // Replaces the time SystemLine stamped with the server's own.
        if (msg.ChatEvent is >= 1 and <= 5) (line.PlayerID, line.Time, line.VipLevel) = (msg.PlayerID, msg.Time, msg.VipLevel);
        // Stored and counted before the event goes out, so a listener finds the lists and unread
        // numbers already up to date.
        AddChatInfo(line);
        CountUnread(line.ChatType);
        SendDataEvent(new EventChat { ItemInfo = line });
    }

    /// <summary>
    /// Text that is no int, or is too large for one, becomes 0 instead of throwing.
    /// </summary>
    private static int Number(string piece) => int.TryParse(piece, out var n) ? n : 0;

    /// <summary>
    /// Pads missing pieces with empty text: event 5 takes two, so a list holding only "A" gives "A"
    /// and "".
    /// </summary>
    private static string FamilyText(int eventType, List<string> p)
    {
        if (eventType == FamilyBossKilled)
        {
            var boss = Table<RuCfgFamilyBoss>()?.TryGetTab(p.Count > 0 ? Number(p[0]) : 0) as RuCfgFamilyBossTab;
            return RuUITools.GetLanguage("UIChat_FamilyBossKilled", boss?.Name);
        }
        // An unlisted number gives empty text, and the caller still posts the line.
        if (!FamilyTexts.TryGetValue(eventType, out var text)) return "";
        // Family events name players: their names must not add marks of their own.
        var args = Enumerable.Range(0, text.Pieces).Select(i => (object?)Markup.Escape(i < p.Count ? p[i] : "")).ToArray();
        return RuUITools.GetLanguage(text.Key, args);
    }

    private static ChatItemInfo AuctionLine(List<string> p)
    {
        var itemId = Number(p[3]);
        // The name is asked for only when the item table has the row; otherwise the line goes out
        // with an empty name.
        var known = Table<RuCfgItem>()?.TryGetTab(itemId) != null;
        var line = SystemLine(RuChatChannelType.World, RuUITools.GetLanguage("UIChat_EnterAuctioneer", known ? RuUITools.GetItemColorName(itemId, false) : ""));
        line.ChatEventV = ChatItemInfo.ChatEvent.Auctioneer;
        // Parsed as long because Number would turn a value beyond the int range into 0.
        line.ChatParam01 = long.TryParse(p[1], out var goods) ? goods : 0L;
        line.ChatParam02 = 0;
        return line;
    }

    /// <summary>The leader's recruitment line: the goal in blue, then what the leader typed, shown as typed.</summary>
    private static ChatItemInfo? TeamLine(string leader, List<string> p)
    {
        int active = Number(p[2]), sub = Number(p[3]);
        string goal;
        // Equal ids mean the goal is the activity itself, named by its table row; differing ids
        // are looked up as a pair in the team data.
        if (active == sub)
        {
            if (Table<RuCfgActivities>()?.TryGetTab(active) is not RuCfgActivitiesTab row)
            {
                KaDebug.LogError("active Tab is null" + p[2]);
                return null;
            }
            goal = row.Name ?? "";
        }
        else if (Data<RuDataTeam>()?.GetActiveInfo(active, sub) is { } info) goal = info.MapName;
        else
        {
            KaDebug.LogError("subActive Tab is null" + p[3]);
            return null;
        }
        var content = RuUITools.AddFontColor(RuUITools.GetLanguage("UITeam_WorldTalkContent", goal), RuUIFontColor.SBlue);
        // The typed text may hold '_' and was split with the rest, so it is joined again:
        // "1_77_5_5_need_healer" gives "need_healer".
        var typed = string.Join("_", p.Skip(4));
        // Escaped before the colour is added, so marks the leader typed stay literal while the
        // colour still works.
        if (typed.Length > 0) content += "\n" + RuUITools.AddFontColor(Markup.Escape(typed), RuUIFontColor.YBrown);
        return new ChatItemInfo
        {
            ChatType = RuChatChannelType.World, Sender = leader, Content = RuUITools.DealEnterStr(content), ChatEventV = ChatItemInfo.ChatEvent.Team,
            ChatParam01 = Number(p[1]), ChatParam02 = new[] { active, sub },
        };
    }
}
