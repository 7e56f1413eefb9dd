using Engine.Text;
using System.Globalization;

namespace Game.Features.Mail;

public partial class RuDataEmail
{
    /// <summary>
    /// The display text of a mail text: plain text as it is, or a template "…#key#$args$…" whose key names a language
    /// text and whose arguments, "value-kind" joined by "_", fill its placeholders in order. The key is the server's,
    /// so one the table lacks shows as lacking and tells nothing of the table.
    /// </summary>
    public static string ParseMailDetailInfo(string text)
    {
        var pieces = text.Split('#');
        if (pieces.Length == 1) return Markup.Escape(text);
        if (pieces.Length == 2) return "";
        string key = pieces[1], block = pieces[2];
        if (block.Length == 0) return RuUITools.GetServerLanguage(key);
        var args = block.Trim('$').Split('_').ToList();
        ChangeArgsToStr(args);
        return RuUITools.GetServerLanguage(key, [.. args.Select(Markup.Escape)]);
    }

    /// <summary>Replaces each argument by its display text; one that cannot be read stays as received.</summary>
    public static void ChangeArgsToStr(List<string> args)
    {
        for (int i = 0; i < args.Count; i++)
        {
            var parts = args[i].Split('-');
            if (parts.Length != 2)
            {
                KaDebug.LogError("parse mail param  error ,param = {0}", args[i]);
                continue;
            }
            if (!int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int kind))
            {
                KaDebug.LogError("parse mail param type error ,paramType = {0}", parts[1]);
                continue;
            }
            args[i] = (RuMailParamiterType)kind switch
            {
                RuMailParamiterType.MailParamiterTypeCommon => parts[0],
                RuMailParamiterType.MailParamiterTypeItemID => ItemName(parts[0]) ?? args[i],
                _ => args[i],
            };
        }
    }

    private static string? ItemName(string value) =>
        int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int itemId) ? ItemTable?.TryGetTab(itemId)?.Name : null;
}
