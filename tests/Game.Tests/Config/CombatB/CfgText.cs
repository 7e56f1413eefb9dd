using Game.Framework.Config;

namespace Game.Tests.Config.CombatB;

/// <summary>Builds a table from lines whose cells are joined by tabs, the way the packaged texts are written.</summary>
internal static class CfgText
{
    public static T Parse<T>(params string[] lines) where T : KaAssetConfig, new()
    {
        var table = new T();
        table.ParseDataFromCustomData(string.Join("\r\n", lines));
        return table;
    }

    /// <summary>A table of one record: the titles and the cells as pairs.</summary>
    public static T One<T>(params (string Title, string Cell)[] columns) where T : KaAssetConfig, new() =>
        Parse<T>(string.Join('\t', columns.Select(c => c.Title)), string.Join('\t', columns.Select(c => c.Cell)));
}
