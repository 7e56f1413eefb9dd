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

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgLuckyDiamondTab> ColumnReaders = new(PlateReader)
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "consume", (t, c) => t.Consume = Int(c) },
    };

    private static KaCellReader<RuCfgLuckyDiamondTab> PlateReader(string title) =>
        PlateEntry(title) is int entry ? (t, c) => t.rewards[entry] = Int(c) : KaCfgColumns<RuCfgLuckyDiamondTab>.Ignored;

    private static int? PlateEntry(string title)
    {
        if (title.Length != RewardPrefix.Length + 1 || !title.StartsWith(RewardPrefix, StringComparison.Ordinal)) return null;
        int number = title[^1] - '0';
        return number is >= 1 and <= PlateSize ? number - 1 : null;
    }
}
