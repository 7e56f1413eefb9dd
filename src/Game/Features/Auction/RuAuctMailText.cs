using System.Globalization;
using Engine.Text;

namespace Game.Features.Auction;

/// <summary>
/// What an auction mail row shows: its content turned into text ("prefix#key#text$arguments$tail"), its deletion
/// countdown and its page label. The mail panel of the collect tab writes its rows with these.
/// </summary>
public static class RuAuctMailText
{
    public const int PerPageCount = 20;
    private const int ValueKind = 0;
    private const int ItemKind = 1;

    /// <summary>
    /// The language text between the first two '#', formatted with the '_'-separated arguments between the first two
    /// '$', with the text before and after; a text that asks for more arguments than it got shows unformatted.
    /// Everything the server wrote (the text around, the arguments, a key the table lacks) shows as typed, never as
    /// marks; only the language text's own marks and the item names are read.
    /// </summary>
    public static string ParseMailDetailInfo(string? content)
    {
        if (string.IsNullOrEmpty(content)) return "";
        var parts = content.Split('#');
        if (parts.Length == 1) return Markup.Escape(content);
        string key = Part(parts, 1), before = Markup.Escape(parts[0]), after = Markup.Escape(Part(parts, 2));
        var dollars = content.Split('$');
        if (dollars.Length == 1) return before + Language(key, null) + after;
        object?[] args = Array.ConvertAll(dollars[1].Split('_'), a => (object?)ChangeArgsToStr(a));
        var joined = (before + Language(key, args) + after).Split('$');
        return joined[0] + Part(joined, 2);
    }

    // The key comes from the server: one the table lacks shows itself after the table's fault mark, as typed too.
    private static string Language(string key, object?[]? args) =>
        args is null ? RuUITools.GetServerLanguage(key) : RuUITools.GetServerLanguage(key, args);

    private static string Part(string[] parts, int index) => index < parts.Length ? parts[index] : "";

    /// <summary>"value-0" is the value, "id-1" the item's name; anything else stays as it was. All but the name show as typed.</summary>
    public static string ChangeArgsToStr(string arg)
    {
        var pieces = arg.Split('-');
        if (pieces.Length < 2 || !int.TryParse(pieces[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int kind)) return Markup.Escape(arg);
        if (kind == ValueKind) return Markup.Escape(pieces[0]);
        if (kind != ItemKind || !int.TryParse(pieces[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out int itemId)) return Markup.Escape(arg);
        return KaGameServices.Table<RuCfgItem>()?.TryGetTab(itemId)?.Name ?? Markup.Escape(arg);
    }

    /// <summary>When a mail sent at that time is deleted, a mail living the given seconds.</summary>
    public static DateTime DeleteTime(long sendTime, int mailExpire) => KaTime.MakeLocalTime(KaNumbers.Add(sendTime, mailExpire), "auction mail");

    /// <summary>The countdown by its largest whole part, rounded up; a minute or less, or past, is the one-minute text.</summary>
    public static string DeleteTimeText(TimeSpan left)
    {
        if ((int)left.TotalDays >= 1) return RuUITools.GetLanguage("UIMail_DeleteDay", (int)left.TotalDays + 1);
        if ((int)left.TotalHours >= 1) return RuUITools.GetLanguage("UIMail_DeleteHour", (int)left.TotalHours + 1);
        if ((int)left.TotalMinutes >= 1) return RuUITools.GetLanguage("UIMail_DeleteMin", (int)left.TotalMinutes + 1);
        return RuUITools.GetLanguage("UIMail_DeleteOneMin");
    }

    public static int PageCount(int rows) => rows < 1 ? 0 : (rows - 1) / PerPageCount + 1;

    /// <summary>A page button with no page that way says so.</summary>
    public static void SayNoPage(bool up) => RuUITools.ShowHintTipsByKey(up ? "UICommon_FirstPage" : "UICommon_LastPage");

    /// <summary>"page/pages", or "0/0" without rows.</summary>
    public static string PageLabel(int page, int rows) =>
        rows < 1 ? "0/0" : string.Create(CultureInfo.InvariantCulture, $"{page}/{PageCount(rows)}");
}
