using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>The level, closeness and gold a sworn alliance needs.</summary>
public sealed class RuCfgAllianceTab : KaCfgTab
{
    public int LevelLimit { get; private set; }
    public int FriendDegree { get; private set; }
    /// <summary>Gold to join, as the text of a 64-bit integer.</summary>
    public string? ConsumeMoney { get; private set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgAllianceTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "levelLimit", (t, c) => t.LevelLimit = Int(c) },
        { "friendDegree", (t, c) => t.FriendDegree = Int(c) },
        { "consumeMoney", (t, c) => t.ConsumeMoney = c.ToString() },
    };
}
