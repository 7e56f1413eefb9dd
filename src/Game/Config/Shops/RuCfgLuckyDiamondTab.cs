using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One turn: its cost and the eight diamond amounts on the plate. Unknown titles are skipped silently.</summary>
public sealed class RuCfgLuckyDiamondTab : KaCfgTab
{
    public const int PlateSize = 8;
    private const string RewardPrefix = "reward";

    /// <summary>Diamonds the turn costs.</summary>
    public int Consume { get; private set; }
    /// <summary>The plate's amounts; a missing column leaves its entry 0.</summary>
    public readonly int[] rewards = new int[PlateSize];

    protected override bool ReadCell(string title, string cell)
    {
        if (title == "id") Id = Int(cell);
        else if (title == "consume") Consume = Int(cell);
        else if (PlateEntry(title) is int entry) rewards[entry] = Int(cell);
        return true;
    }

    private static int? PlateEntry(string title)
    {
        if (title.Length != RewardPrefix.Length + 1 || !title.StartsWith(RewardPrefix, StringComparison.Ordinal)) return null;
        int number = title[^1] - '0';
        return number is >= 1 and <= PlateSize ? number - 1 : null;
    }
}
