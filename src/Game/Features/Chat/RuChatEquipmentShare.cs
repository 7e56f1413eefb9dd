using System.Text.RegularExpressions;

namespace Game.Features.Chat;

/// <summary>
/// The line that shows one equipment to other players: a link "[url=owner_equipment]" around the item's name in its
/// quality's colour. A received line keeps its marks only when it is exactly such a line of its own sender.
/// </summary>
public static partial class RuChatEquipmentShare
{
    public static string Build(long owner, long equipment, string itemName, RuItemQuality quality)
    {
        var link = string.Format("[url={0}_{1}]{2}[/url]", owner, equipment, itemName);
        var named = RuUITools.GetColorString(RuUITools.GetLanguage("UIChat_EquipmentName", link), quality, true);
        return RuUITools.AddFontColor(RuUITools.GetLanguage("UIChat_ViewShowEquipment") + named, RuUIFontColor.BBlue);
    }

    [GeneratedRegex(@"\[url=(-?\d+)_(-?\d+)\]([^\[\]]*)\[/url\]")]
    private static partial Regex LinkPattern();

    public static bool IsShareOf(string content, long sender)
    {
        var links = LinkPattern().Matches(content);
        if (links.Count != 1) return false;
        var link = links[0];
        if (!long.TryParse(link.Groups[1].ValueSpan, out var owner) || owner != sender || !long.TryParse(link.Groups[2].ValueSpan, out var equipment))
            return false;
        var name = link.Groups[3].Value;
        return Enum.GetValues<RuItemQuality>().Any(quality => Build(owner, equipment, name, quality) == content);
    }
}
