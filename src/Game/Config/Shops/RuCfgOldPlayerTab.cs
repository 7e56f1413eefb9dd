using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One returning-player reward: the progress it needs, its title and its items.</summary>
public sealed class RuCfgOldPlayerTab : KaCfgTab
{
    /// <summary>Progress the server's count must reach; 0 shows no progress text.</summary>
    public int Progress { get; private set; }
    public string? Desc { get; private set; }
    public IReadOnlyList<RuItemWrapper>? ItemShow { get; private set; }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "numerical": Progress = Int(cell); return true;
            case "des": Desc = cell; return true;
            case "reward": ItemShow = RuItemWrapper.ParaseList(cell); return true;
            default: return false;
        }
    }

    public bool IsClaimable(bool claimed, int progress) => !claimed && progress >= Progress;
}
