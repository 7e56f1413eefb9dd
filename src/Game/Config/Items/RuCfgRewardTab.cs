using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>The distinct ids named by a reward's four columns, in file order.</summary>
public sealed class RuCfgRewardTab : KaCfgTab
{
    private List<int> _rewardIds = new();

    public IReadOnlyList<int> rewardIds => _rewardIds;

    public override void Read(string[] titles, string[] segments)
    {
        _rewardIds = new List<int>();
        base.Read(titles, segments);
    }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "rewardItem1":
            case "rewardItem2":
            case "rewardItem3":
            case "rewardItem4":
                foreach (int id in IntList(cell))
                {
                    if (id != 0 && !_rewardIds.Contains(id))
                        _rewardIds.Add(id);
                }
                return true;
            default: return false;
        }
    }
}
