using Game.Config;
using Game.Framework.Config;

namespace Game.Tests.Config.Links;

/// <summary>Collects every id or key that one table names and the table it names lacks, by table, row and column.</summary>
public sealed class LinkReport(KaCfgManager cfg)
{
    private readonly List<string> _broken = [];

    /// <summary>Runs the check on each row of a table.</summary>
    public void Rows<TTab>(int tableId, Action<TTab, Row> check) where TTab : KaCfgTab
    {
        var table = cfg.GetConfig(tableId)!;
        foreach (var key in table.GetTabKeys())
            check((TTab)table.GetTab(key)!, new Row(this, cfg, table.GetType().Name, key));
    }

    /// <summary>A row of a table as seen by a check.</summary>
    public Row At(string table, int row) => new(this, cfg, table, row);

    public void AssertWhole() => Assert.True(_broken.Count == 0, $"{_broken.Count} broken links:\n" + string.Join("\n", _broken));

    private void Broken(string table, int row, string column, string target) =>
        _broken.Add($"{table} row {row} column {column}: {target} has no row");

    private void Differs(string table, int row, string column, string what) =>
        _broken.Add($"{table} row {row} column {column}: {what}");

    public readonly struct Row(LinkReport report, KaCfgManager cfg, string table, int row)
    {
        /// <summary>An id above 0 must have a row in the target table; 0 and below name nothing.</summary>
        public void To(int targetId, string column, int id)
        {
            if (id <= 0) return;
            var target = cfg.GetConfig(targetId);
            if (target is null || !target.ContainsKey(id))
                report.Broken(table, row, column, $"{target?.GetType().Name ?? targetId.ToString()} {id}");
        }

        public void To(int targetId, string column, IEnumerable<int>? ids)
        {
            foreach (var id in ids ?? []) To(targetId, column, id);
        }

        /// <summary>A value that must agree with the row it names in another table.</summary>
        public void Agrees(string column, bool agrees, string what)
        {
            if (!agrees) report.Differs(table, row, column, what);
        }

        /// <summary>A non-empty language key must have a row in the language table.</summary>
        public void ToText(string column, string? key)
        {
            if (string.IsNullOrEmpty(key)) return;
            if (!cfg.GetConfig(RuCfgLanguage.Id)!.ContainsKey(RuCfgLanguage.HashKey(key)))
                report.Broken(table, row, column, $"language key \"{key}\"");
        }
    }
}
