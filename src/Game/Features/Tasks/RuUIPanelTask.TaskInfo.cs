using Engine;
using Engine.Ui;
using Game.Config;
using Game.Framework.Ui;
using Game.Ui.Items;
using MissionVo = Game.Features.Tasks.PK_SC_Mission.MissionVo;

namespace Game.Features.Tasks;

public sealed partial class RuUIPanelTask
{
    /// <summary>One row of the task panel: the task record it was made with, its table row, and its widgets once bound to a row object.</summary>
    public sealed class TaskInfo(MissionVo vo, RuCfgMainTaskTab tab)
    {
        public Transform? Task;
        public KaUISprite? TaskItemBg;
        public KaUISprite? TaskIconMask;
        public KaUISprite? TaskIcon;
        public KaUILabel? LblTaskName;
        public KaUILabel? LblTaskSpecification;
        public readonly RuUIItem?[] TaskAwardList = new RuUIItem?[AwardCells];
        public KaUILabel? LblTaskProgress;
        public KaUIButton? BtnGetAward;
        public KaUILabel? LblGetOrGoTo;
        public KaUIButton? BtnRefresh;
        public KaUILabel? LblCurrencyNum;
        public KaUISprite? ShiShi;
        public KaUISprite? TuiJian;
        public KaUILabel? TaskAward;
        public int TargetNum = vo.Target;
        public RuDataTask.MissionSpecialMark Mark;
        public readonly RuCfgMainTaskTab TaskTab = tab;
        public KaUISprite? TaskTitle;
        public readonly MissionVo VoInfo = vo;
        public UiTable? RewardTabel;

        public RuDataTask.MissionSpecialMark GetMissionSpecialMarkType() => (RuDataTask.MissionSpecialMark)TaskTab.TaskQuality;

        public void Bind(Transform row)
        {
            TaskItemBg = KaUIFind.Widget<KaUISprite>("SpriteItemBg", row);
            TaskIconMask = KaUIFind.Widget<KaUISprite>("SpriteTaskIconMask", row);
            TaskIcon = KaUIFind.Widget<KaUISprite>("SpriteTaskIcon", row);
            LblTaskName = KaUIFind.Widget<KaUILabel>("LblTaskName", row);
            LblTaskSpecification = KaUIFind.Widget<KaUILabel>("LblTaskSpecification", row);
            LblTaskProgress = KaUIFind.Widget<KaUILabel>("LblTaskProgress", row);
            BtnGetAward = KaUIFind.Widget<KaUIButton>("BtnGetAward", row);
            LblGetOrGoTo = KaUIFind.Widget<KaUILabel>("LblGetOrGoTo", row);
            BtnRefresh = KaUIFind.Widget<KaUIButton>("BtnRefresh", row);
            LblCurrencyNum = KaUIFind.Widget<KaUILabel>("LblCurrencyNum", row);
            ShiShi = KaUIFind.Widget<KaUISprite>("SpriteShiShi", row);
            TuiJian = KaUIFind.Widget<KaUISprite>("SpriteTuiJian", row);
            TaskAward = KaUIFind.Widget<KaUILabel>("LblTaskAward", row);
            TaskTitle = KaUIFind.Widget<KaUISprite>("SpriteTaskTitle", row);
            RewardTabel = KaUIFind.Node("Table", row)?.GetComponent<UiTable>();
        }
    }
}
