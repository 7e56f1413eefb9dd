using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One returning-player reward: the progress it needs, its title and its items.</summary>
public sealed class RuCfgOldPlayerTab : KaCfgTab
{
    /// <summary>Progress the server's count must reach; 0 shows no progress text.</summary>
    public int Progress { get; private set; }
    public string? Desc { get; private set; }
    public IReadOnlyList<RuItemWrapper>? ItemShow { get; private set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgOldPlayerTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "numerical", (t, c) => t.Progress = Int(c) },
        { "des", (t, c) => t.Desc = c.ToString() },
        { "reward", (t, c) => t.ItemShow = RuItemWrapper.ParaseList(c) },
    };

    public bool IsClaimable(bool claimed, int progress) => !claimed && progress >= Progress;
}
