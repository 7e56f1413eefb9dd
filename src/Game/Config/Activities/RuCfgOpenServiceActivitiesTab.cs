using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>A server-opening goal with its rewards per profession, its window and its reward-claim window.</summary>
public sealed class RuCfgOpenServiceActivitiesTab : RuCfgTimedActivityTab
{
    private const int ProgressTargetIndex = 2;

    public string? Name { get; private set; }
    public string? Rule { get; private set; }
    public bool IsShowProgress { get; private set; }
    public string? Desc { get; private set; }
    public int BackgroundResId { get; private set; }
    public int RolePictureResId { get; private set; }
    public int ActivityType { get; private set; }
    public int GroupId { get; private set; }
    public int Order { get; private set; }
    public string? Explain { get; private set; }
    public int ProgressTarget { get; private set; }
    public IReadOnlyList<RuItemWrapper>? RewardShowMonk { get; private set; }
    public IReadOnlyList<RuItemWrapper>? RewardShowSoldier { get; private set; }
    public IReadOnlyList<RuItemWrapper>? RewardShowMage { get; private set; }
    public DateTime RewardOpenTime { get; private set; }
    public DateTime RewardCloseTime { get; private set; }
    public TimeSpan RewardOpenTimeDelta { get; private set; }
    public TimeSpan RewardCloseTimeDelta { get; private set; }
    /// <summary>Main notice shown while the goal is valid; 0 or less for none.</summary>
    public int MainNoticeID { get; private set; }
    /// <summary>Panel id and its parameter; a first number below 1 means no jump.</summary>
    public IReadOnlyList<int>? PanelParams { get; private set; }

    protected override TimeSpan CloseTimeOfDay { get; } = new(23, 59, 0);

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "name": Name = cell; return true;
            case "rule": Rule = cell; return true;
            case "progressDisplay": IsShowProgress = Int(cell) == 1; return true;
            case "describe": Desc = cell; return true;
            case "background": BackgroundResId = Int(cell); return true;
            case "picture": RolePictureResId = Int(cell); return true;
            case "activityType": ActivityType = Int(cell); return true;
            case "groupId": GroupId = Int(cell); return true;
            case "order": Order = Int(cell); return true;
            case "explain": Explain = cell; return true;
            case "achieveConditions":
                List<int> condition = IntList(cell);
                ProgressTarget = condition.Count > ProgressTargetIndex ? condition[ProgressTargetIndex] : 0;
                return true;
            case "rewardList1": RewardShowMonk = RuItemWrapper.ParaseList(cell); return true;
            case "rewardList2": RewardShowSoldier = RuItemWrapper.ParaseList(cell); return true;
            case "rewardList3": RewardShowMage = RuItemWrapper.ParaseList(cell); return true;
            case "receiveTime":
                if (IsRelative)
                    (RewardOpenTimeDelta, RewardCloseTimeDelta) = ReadRelative(cell);
                else
                    (RewardOpenTime, RewardCloseTime) = ReadAbsolute(cell);
                return true;
            case "MainNoticeID": MainNoticeID = Int(cell); return true;
            case "jump": PanelParams = IntList(cell); return true;
            default: return TryReadWindow(title, cell);
        }
    }
}
