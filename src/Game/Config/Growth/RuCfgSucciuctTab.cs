using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>What one re-roll of an equipment of this level (the row id) takes.</summary>
public sealed class RuCfgSucciuctTab : KaCfgTab
{
    /// <summary>One material of a re-roll and how many of it.</summary>
    public sealed class RuSucciuctCost(int materialId, int num)
    {
        public int MaterialId { get; } = materialId;
        public int Num { get; } = num;

        /// <summary>A part of fewer than two numbers is a data error.</summary>
        public static RuSucciuctCost Parase(string text)
        {
            var parts = RuCellParts.Split(text);
            return new RuSucciuctCost(parts.Int(0), parts.Int(1));
        }

        public static List<RuSucciuctCost> ParaseList(string? text) => RuCell.ParseList(text, Parase);
    }

    // Empty, not absent, for a table without the column: a re-roll then takes nothing.
    public IReadOnlyList<RuSucciuctCost> SucciuctCostV = [];

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgSucciuctTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "succiuctMeterial", (t, c) => t.SucciuctCostV = RuSucciuctCost.ParaseList(c.ToString()) },
    };
}
