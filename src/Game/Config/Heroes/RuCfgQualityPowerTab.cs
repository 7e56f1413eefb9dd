using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>The fight power each quality of equipment adds at one equipment level.</summary>
public sealed class RuCfgQualityPowerTab : KaCfgTab
{
    public IReadOnlyDictionary<RuItemQuality, int>? QualityPowerVo;

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgQualityPowerTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "qualityPower", (t, c) => t.QualityPowerVo = ParsePowers(c.ToString()) },
    };

    // "quality_power;..."; a part of fewer than two numbers adds nothing and a repeated quality keeps its first power.
    private static Dictionary<RuItemQuality, int> ParsePowers(string cell)
    {
        var powers = new Dictionary<RuItemQuality, int>();
        foreach (string part in TextList(cell, ';'))
        {
            List<int> pair = IntList(part);
            if (pair.Count >= 2)
                powers.TryAdd((RuItemQuality)pair[0], pair[1]);
        }
        return powers;
    }
}
