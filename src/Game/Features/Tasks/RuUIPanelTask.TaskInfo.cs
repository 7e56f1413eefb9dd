using Engine.Ui;
using Game.Ui.Items;
using MissionVo = Game.Features.Tasks.PK_SC_Mission.MissionVo;

namespace Game.Features.Tasks;

public sealed partial class RuUIPanelTask
{
    /// <summary>
    /// One row of the task panel: the task record it was made with, its table row, and its widgets once bound to a
    /// row object; a row is bound again to each row object the panel makes for it.
    /// </summary>
    public sealed class TaskInfo(MissionVo vo, RuCfgMainTaskTab tab) : KaUIPart
    {
        public Transform? Task;
        [KaWidget("SpriteItemBg")] public KaUISprite? TaskItemBg;
        [KaWidget("SpriteTaskIconMask")] public KaUISprite? TaskIconMask;
        [KaWidget("SpriteTaskIcon")] public KaUISprite? TaskIcon;
        [KaWidget("LblTaskName")] public KaUILabel? LblTaskName;
        [KaWidget("LblTaskSpecification")] public KaUILabel? LblTaskSpecification;
        public readonly RuUIItem?[] TaskAwardList = new RuUIItem?[AwardCells];
        [KaWidget("LblTaskProgress")] public KaUILabel? LblTaskProgress;
        [KaWidget("BtnGetAward")] public KaUIButton? BtnGetAward;
        [KaWidget("LblGetOrGoTo")] public KaUILabel? LblGetOrGoTo;
        [KaWidget("BtnRefresh")] public KaUIButton? BtnRefresh;
        [KaWidget("LblCurrencyNum")] public KaUILabel? LblCurrencyNum;
        [KaWidget("SpriteShiShi")] public KaUISprite? ShiShi;
        [KaWidget("SpriteTuiJian")] public KaUISprite? TuiJian;
        [KaWidget("LblTaskAward")] public KaUILabel? TaskAward;
        public int TargetNum = vo.Target;
        public RuDataTask.MissionSpecialMark Mark;
        public readonly RuCfgMainTaskTab TaskTab = tab;
        [KaWidget("SpriteTaskTitle")] public KaUISprite? TaskTitle;
        public readonly MissionVo VoInfo = vo;
        [KaWidget("Table")] private GameObject? _table;
        public UiTable? RewardTabel => _table?.GetComponent<UiTable>();

        public RuDataTask.MissionSpecialMark GetMissionSpecialMarkType() => (RuDataTask.MissionSpecialMark)TaskTab.TaskQuality;

        protected override void OnBound()
        {
            Task = Root;
            // The award cells are numbered, so they are looked up by the number.
            for (int i = 0; i < AwardCells; i++)
            {
                if (KaUIFind.Node("ItemTemplate" + i, Root) is not { } cellNode) continue;
                var cell = new RuUIItem(cellNode, false, true, true);
                cell.SetVisible(false);
                cell.RegisterClick(RuUIItem.OnItemClick);
                TaskAwardList[i] = cell;
            }
        }
    }
}
