using Engine.Application;
using Game.Framework.Config;
using Game.Framework.Resources;

namespace Game.Bench;

/// <summary>
/// The shipped tables as 1000-row texts: each table's own records repeated under fresh ids, so every column and
/// structured cell of the real data is read.
/// </summary>
internal static class ShippedTableRows
{
    public const int Rows = 1000;

    /// <summary>The file name (without folder and extension) of every shipped table that has a class and a record.</summary>
    public static IEnumerable<string> Names()
    {
        var content = ContentLocator.FindContentFolder();
        var resources = new KaCfgResource();
        resources.ParseDataFromCustomData(File.ReadAllText(Path.Combine(content, "Config", "Resource.txt")));
        foreach (var id in resources.GetTabKeys())
        {
            var row = resources.TryGetTab(id)!;
            var path = Path.Combine(content, row.ResName + ".txt");
            if (row.Kind != KaResType.Config || !KaConfigHandler.Portals.ContainsKey(id) || !File.Exists(path)) continue;
            if (Records(path).Length > 1) yield return Path.GetFileName(row.ResName);
        }
    }

    /// <summary>The config id of the table shipped as Config/<paramref name="name"/>.</summary>
    public static int ConfigId(string name)
    {
        var resources = new KaCfgResource();
        resources.ParseDataFromCustomData(File.ReadAllText(Path.Combine(ContentLocator.FindContentFolder(), "Config", "Resource.txt")));
        foreach (var id in resources.GetTabKeys())
            if (resources.TryGetTab(id)!.ResName == "Config/" + name) return id;
        throw new InvalidOperationException($"No shipped table is named {name}.");
    }

    /// <summary>The title row and <see cref="Rows"/> records of the shipped table; throws when it has no record to repeat.</summary>
    public static string Text(string name)
    {
        var lines = Records(Path.Combine(ContentLocator.FindContentFolder(), "Config", name + ".txt"));
        if (lines.Length < 2) throw new InvalidOperationException($"Table {name} ships no record to read.");
        var text = new System.Text.StringBuilder(lines[0]);
        for (int row = 0; row < Rows; row++)
        {
            var record = lines[1 + row % (lines.Length - 1)];
            int tab = record.IndexOf('\t');
            text.Append("\r\n").Append(row + 1).Append(tab < 0 ? "" : record.AsSpan(tab));
        }
        return text.ToString();
    }

    private static string[] Records(string path) => File.ReadAllText(path).Split("\r\n", StringSplitOptions.RemoveEmptyEntries);
}
