using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One family level (the row id). Founding cost and founding level are read from row 1 alone.</summary>
public sealed class RuCfgFamilyTab : KaCfgTab
{
    private static readonly char[] PieceSeparators = [';', '；'];

    public string? Icon { get; private set; }
    /// <summary>Pieces at ';' or '；', each this level's text and the next level's joined by '_'.</summary>
    public string? Desc { get; private set; }
    public string? LevelUpDesc { get; private set; }
    public int MaxMember { get; private set; }
    /// <summary>Founding cost: currency and amount pairs at ';' or '；' (0 gold, 1 diamonds, 2 either diamonds).</summary>
    public string? Consume { get; private set; }
    /// <summary><see cref="Consume"/> by currency, checked when the table loads.</summary>
    public IReadOnlyDictionary<int, int>? FoundingCost { get; private set; }
    /// <summary>Family funds needed to reach this level from the one below.</summary>
    public int LevelUpCostFamilyMoney { get; private set; }
    public int MemberOfElders { get; private set; }
    public int LevelLimit { get; private set; }
    public int MaxKickCount { get; private set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgFamilyTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "icon", (t, c) => t.Icon = c.ToString() },
        { "description", (t, c) => t.Desc = KaStringConvert.StringToString(c.ToString(), true) },
        { "levelUpDescription", (t, c) => t.LevelUpDesc = KaStringConvert.StringToString(c.ToString(), true) },
        { "maxMember", (t, c) => t.MaxMember = NonNegative<int>(c) },
        { "consumeMoney", (t, c) => { t.Consume = c.ToString(); t.FoundingCost = RuCfgCells.IntMap(t.Consume.Replace('；', ';')); } },
        { "consumeFamilyMoney", (t, c) => t.LevelUpCostFamilyMoney = Int(c) },
        { "numberOfElders", (t, c) => t.MemberOfElders = Int(c) },
        { "levelLimit", (t, c) => t.LevelLimit = Int(c) },
        { "theNumberOfKicks", (t, c) => t.MaxKickCount = Int(c) },
    };

    /// <summary>The benefit pairs (this level, next level), trimmed, up to the first piece that is not a pair.</summary>
    public List<(string Current, string Next)> BenefitPairs()
    {
        var pairs = new List<(string, string)>();
        foreach (string piece in (Desc ?? "").Split(PieceSeparators))
        {
            string[] halves = piece.Trim().Split('_');
            if (halves.Length != 2) break;
            pairs.Add((halves[0], halves[1]));
        }
        return pairs;
    }
}
