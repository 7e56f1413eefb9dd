using Engine.Application;

namespace Game.Tests.VirtualServer;

/// <summary>The title line and chosen rows of a packaged table, for fixtures whose rows carry many required cells.</summary>
internal static class PackagedRows
{
    public static string[] Of(string table, params string[] ids)
    {
        var lines = File.ReadAllText(Path.Combine(ContentLocator.FindContentFolder(), "Config", table + ".txt")).Split("\r\n");
        return [lines[0], .. lines.Skip(1).Where(line => ids.Contains(line.Split('\t')[0]))];
    }
}
