using Game.Framework;

namespace Game.Features.Town;

// The battle guide's requests to the battle panels and their clicks back, and the main panel's states they follow.
public partial class RuDataPanel
{
    public enum BattleGuideType
    {
        None = -1,
        BigSkill = 0,
        DodgeSkill = 1,
        AutoFight = 2,
        LookPassCondition = 3,
        ChooseBox = 4,
        Joystick = 5,
        GeneralSkill = 6,
        CastSkill = 7,
        ShowOtherCastSkill = 8,
    }

    /// <summary>The player clicked the control a battle guide pointed at.</summary>
    public sealed class OpBattleGuideClicked : KaDataOperate
    {
        public BattleGuideType GuideType;
    }

    /// <summary>A battle guide asks its panel to point at a control.</summary>
    public sealed class EventBattleGuide(BattleGuideType guideType) : KaDataEvent
    {
        public BattleGuideType GuideType = guideType;
    }

    public sealed class EventBattleGuideEnd : KaDataEvent;

    /// <summary>The main panel switched between its fight controls (1) and its town menus.</summary>
    public sealed class EventChangePanelMainFightState(int fightState) : KaDataEvent
    {
        public int FightState = fightState;
    }

    /// <summary>The main panel's scroll state; 1 is its chat open.</summary>
    public sealed class EventChangePanelMainState(int mainScrollState) : KaDataEvent
    {
        public const int ChatOpen = 1;
        public int MainScrollState = mainScrollState;
    }
}
