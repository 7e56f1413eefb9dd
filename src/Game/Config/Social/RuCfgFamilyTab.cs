using Game.Framework.Config;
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

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "icon": Icon = cell; return true;
            case "description": Desc = KaStringConvert.StringToString(cell, true); return true;
            case "levelUpDescription": LevelUpDesc = KaStringConvert.StringToString(cell, true); return true;
            case "maxMember": MaxMember = Int(cell); return true;
            case "consumeMoney":
                Consume = cell;
                FoundingCost = RuCfgCells.IntMap(cell.Replace('；', ';'));
                return true;
            case "consumeFamilyMoney": LevelUpCostFamilyMoney = Int(cell); return true;
            case "numberOfElders": MemberOfElders = Int(cell); return true;
            case "levelLimit": LevelLimit = Int(cell); return true;
            case "theNumberOfKicks": MaxKickCount = Int(cell); return true;
            default: return false;
        }
    }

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
