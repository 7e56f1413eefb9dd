using System.Globalization;
using System.Text;

namespace Game.Framework.Resources;

/// <summary>
/// The resource table text the local copy keeps after an update: the server's, except that the rows of files that
/// were not stored keep their local line (or are left out when the local table had none), so the next start sees
/// them still behind and fetches them again.
/// </summary>
public static class KaResourceTableText
{
    public static string KeepLocalRows(string serverText, string localText, IReadOnlySet<int> ids)
    {
        if (ids.Count == 0) return serverText;
        var local = new Dictionary<int, string>();
        foreach (var (line, _) in Lines(localText))
            if (IdOf(line) is { } id && ids.Contains(id)) local.TryAdd(id, line);
        var merged = new StringBuilder(serverText.Length);
        foreach (var (line, end) in Lines(serverText))
        {
            if (IdOf(line) is { } id && ids.Contains(id))
            {
                if (local.TryGetValue(id, out var kept)) merged.Append(kept).Append(end);
                continue;
            }
            merged.Append(line).Append(end);
        }
        return merged.ToString();
    }

    /// <summary>Each line with its own ending ("\r\n", "\r", "\n" or none at the end).</summary>
    private static IEnumerable<(string Line, string End)> Lines(string text)
    {
        int start = 0;
        while (start < text.Length)
        {
            int cut = text.IndexOfAny(['\r', '\n'], start);
            if (cut < 0)
            {
                yield return (text[start..], "");
                yield break;
            }
            int next = cut + (text[cut] == '\r' && cut + 1 < text.Length && text[cut + 1] == '\n' ? 2 : 1);
            yield return (text[start..cut], text[cut..next]);
            start = next;
        }
    }

    // The title row and blank lines have no numeric first cell.
    private static int? IdOf(string line)
    {
        var cut = line.IndexOf('\t');
        var cell = cut < 0 ? line : line[..cut];
        return int.TryParse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) ? id : null;
    }
}
