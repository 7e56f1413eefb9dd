using System.Globalization;
using Engine.Text;
using ChatEvent = Game.Features.Chat.RuDataChat.ChatItemInfo.ChatEvent;
using Game.Core.Player;

namespace Game.Features.Chat;

/// <summary>
/// What one chat line shows: its name, time, text, voice parts, label width and action button. It stands with the chat,
/// not in the shared toolbox, which lies below the features and knows no chat line.
/// </summary>
public static class RuChatLineText
{
    public const int ChatMaxWidth = 390;
    public const int ChatMinWidth = 54;
    public const string NameMark = "[106fc7]", TextMark = "[1c2832]", CloseMark = "[-]";
    /// <summary>A system line's own words, light on its dark bubble, where its marks leave them uncoloured.</summary>
    public const string SystemTextMark = "[f0e6cc]";
    // The mini chat's strip is dark: its lines take light marks in place of the page's dark text and deep blue names.
    public const string StripTextMark = "[e6e8f0]", StripLinkMark = "[7cc4ff]";
    public const string VoiceSeparator = "&_&";
    public const int VoiceParts = 4;

    /// <summary>The parts of a voice content: local flag, path or address, milliseconds and recognised text.</summary>
    public readonly record struct Voice(bool IsLocal, string Path, float Seconds, string Text);

    /// <summary>
    /// The sender's name; the player's own on a private line the player sent, and the word for the system beside a
    /// system line's flag, which would otherwise stand by a blank. Names come from players, so they are escaped.
    /// </summary>
    public static string GetChatName(RuDataChat.ChatItemInfo info, string? ownName)
    {
        var name = info.IsSystem ? RuUITools.GetLanguage("UIChat_System")
            : info.ChatType == RuChatChannelType.Private && info.IsSelfSender ? ownName : info.Sender;
        return NameMark + Markup.Escape(name) + " " + CloseMark;
    }

    /// <summary>
    /// The coloured chat line: another player's name is a link; a voice line shows its recognised text;
    /// <paramref name="onDarkStrip"/> for the mini chat's dark strip.
    /// </summary>
    public static string GetColorChat(RuDataChat.ChatItemInfo info, bool onDarkStrip = false)
    {
        var (text, link) = onDarkStrip ? (StripTextMark, StripLinkMark) : (TextMark, NameMark);
        // Names and lines come from players: escaped, they can never bring marks or links of their own. The link
        // names the sender by id, which the line's link handler reads, and which no bracket of a name can break.
        var sender = Markup.Escape(info.Sender);
        var name = info.IsSelfSender ? Markup.Escape(KaGameServices.Data<RuDataPlayer>()?.Name) : sender;
        if (!info.IsSelfSender) name = "[url=" + info.PlayerID.ToString(CultureInfo.InvariantCulture) + "]" + name + "[/url]";
        var content = info.Content;
        if (info.IsAudio)
        {
            var parts = content.Split(VoiceSeparator, StringSplitOptions.RemoveEmptyEntries);
            content = parts.Length >= VoiceParts ? parts[VoiceParts - 1] : "";
        }
        var body = text + Markup.Escape(content) + CloseMark;
        return info.ChatType switch
        {
            RuChatChannelType.World when info.IsSystem => text + RuUITools.GetLanguage("UIChat_System") + ":[-] " + body,
            RuChatChannelType.Private when info.IsSelfSender =>
                text + RuUITools.GetLanguage("UIChat_PrivateSend", link + sender + CloseMark) + RuUITools.GetLanguage("UIChat_ChatExSend") + CloseMark + body,
            RuChatChannelType.Private => text + link + sender + CloseMark + RuUITools.GetLanguage("UIChat_ChatExRec") + CloseMark + body,
            _ => link + name + ":[-] " + body,
        };
    }

    /// <summary>"HH:mm" for a line of the server's today; else the days back, counted from the start of today, at most 7.</summary>
    public static string SecondToChatTime(long seconds)
    {
        var time = KaTime.MakeLocalTime(seconds, "chat line");
        var today = KaTime.ServerToday;
        if (time.Date == today) return time.ToString("HH:mm", CultureInfo.InvariantCulture);
        var days = Math.Min(7, (int)(today - time).TotalDays + 1);
        return RuUITools.GetLanguage("UIChat_Time", days);
    }

    /// <summary>The text label's width for a printed width: between 54 and 390, rounded up.</summary>
    public static int LabelWidth(float measured) =>
        measured > ChatMaxWidth ? ChatMaxWidth : measured < ChatMinWidth ? ChatMinWidth : (int)MathF.Ceiling(measured);

    /// <summary>
    /// The parts of a voice content, or none when it has fewer than four. A duration that is no number counts 0, and
    /// only a flag the player's own client wrote makes a line local: a received one is never a local file.
    /// </summary>
    public static Voice? ParseVoice(RuDataChat.ChatItemInfo info)
    {
        var parts = info.Content.Split(VoiceSeparator, StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length < VoiceParts) return null;
        var ms = int.TryParse(parts[2], NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0;
        if (ms == 0 && parts[2] != "0") KaDebug.LogError("Voice line of {0} has a duration that is no number: {1}", info.PlayerID, parts[2]);
        return new Voice(info.IsSelf && parts[0] == "true", parts[1], ms * 0.001f, parts[3]);
    }

    /// <summary>
    /// The shown text: another player's words are escaped so they read literally, except an equipment share that is
    /// exactly the form the game builds, about the sender's own equipment, and a team's recruitment line, which the
    /// game built with the leader's words already escaped.
    /// </summary>
    public static string Body(RuDataChat.ChatItemInfo info, Voice? voice)
    {
        if (voice is { } v) return TextMark + "\n" + RuUITools.DealEnterStr(Markup.Escape(v.Text)) + CloseMark;
        var content = IsBuilt(info) ? info.Content : Markup.Escape(info.Content);
        return (info.IsSystem ? SystemTextMark : TextMark) + content + CloseMark;
    }

    /// <summary>Whether the line's text is the game's own (a system line, an equipment share, a recruitment) and may carry its marks.</summary>
    public static bool IsBuilt(RuDataChat.ChatItemInfo info) =>
        info.IsSystem || info.ChatEventV == RuDataChat.ChatItemInfo.ChatEvent.Team || RuChatEquipmentShare.IsShareOf(info.Content, info.PlayerID);

    public static bool HasGetWays(int itemId) =>
        itemId >= 1 && KaGameServices.Table<RuCfgItem>()?.TryGetTab(itemId) is { GetWay.Count: > 0 };

    /// <summary>The action button shows for a link event or an item with get-ways, and only in the main city or the botting ground.</summary>
    public static bool ShowsAction(RuDataChat.ChatItemInfo info, RuDungeonType dungeon) =>
        (info.ChatEventV is ChatEvent.MultiDungeon or ChatEvent.Auctioneer or ChatEvent.BigWorld or ChatEvent.Team or ChatEvent.BossDrop
            or ChatEvent.Announce || HasGetWays(info.ItemId))
        && dungeon is RuDungeonType.MainCity or RuDungeonType.BottingGround;

    public static string ActionKey(RuDataChat.ChatItemInfo info) => info.ItemId >= 1 ? "UIChat_IWantGet" : info.ChatEventV switch
    {
        ChatEvent.MultiDungeon or ChatEvent.Team => "UIChat_MultiTeam",
        ChatEvent.Auctioneer => "UIChat_Auctioneer",
        ChatEvent.BigWorld => "UIChat_EnterBigWorldBtn",
        ChatEvent.BossDrop => "UIChat_BossDrop",
        ChatEvent.Announce => "UIChat_Aonnounce",
        _ => "",
    };
}
