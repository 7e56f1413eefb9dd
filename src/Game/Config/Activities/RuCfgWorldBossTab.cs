using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One world boss of the activities panel's list.</summary>
public sealed class RuCfgWorldBossTab : KaCfgTab
{
    public string? Name { get; private set; }
    public string? IconName { get; private set; }
    /// <summary>The "reward" cell as written (escapes undone).</summary>
    public string? Reward { get; private set; }
    /// <summary>Item ids shown as the boss's rewards, count 1 each.</summary>
    public IReadOnlyList<int>? RewardList { get; private set; }
    public int NpcId { get; private set; }
    public int ShowLevel { get; private set; }
    public int MapId { get; private set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgWorldBossTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "name", (t, c) => t.Name = c.ToString() },
        { "iconName", (t, c) => t.IconName = c.ToString() },
        { "reward", (t, c) => t.ReadReward(c.ToString()) },
        { "npcId", (t, c) => t.NpcId = Int(c) },
        { "showLevel", (t, c) => t.ShowLevel = Int(c) },
        { "mapId", (t, c) => t.MapId = Int(c) },
    };

    // Empty pieces keep their place, so a doubled or trailing ';' is a data error.
    private void ReadReward(string cell)
    {
        var rewards = new List<int>();
        Reward = KaStringConvert.StringToString(cell, true);
        foreach (string piece in Reward.Trim().Split(';'))
            rewards.Add(Int(piece));
        RewardList = rewards;
    }
}
