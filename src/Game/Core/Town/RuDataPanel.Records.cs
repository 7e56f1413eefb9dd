/*
 * Defines the messages that pass through the panel module. Callers submit Op types, and the
 * handlers registered in the module's constructor turn most of them into Event types for
 * listeners, as OpShowBattleGuide becomes EventBattleGuide. The two popup operations instead store
 * their request on the module and ask for the panel, and OpSyncPanelMainState writes a property
 * whose setter raises the event. Handlers copy the fields one by one, so a field added to an
 * operation reaches listeners only if its handler copies it too.
 */
using Game.Scene.Entities;
using Game.VirtualServer.Actions;

namespace Game.Core.Town;

// The panel module's events, operations and the requests of its two shared popups.
public partial class RuDataPanel
{
    public enum RewardPanelType
    {
        Dungeon = 0,
        Task = 1,
        SingleSecret = 2,
        MultiSecret = 3,
    }

    public enum RewardOkBtnType
    {
        Enable = 0,
        Disable = 1,
        NotVisible = 2,
    }

    public enum RewardBtnType
    {
        CloseBtn = 0,
        OkBtn = 1,
    }

    /// <summary>
    /// Room nodes pass these values as plain ints: ShowGuide and EndGuide cast an int to this enum,
    /// and EventBattleGuideTriggered casts it back, so renumbering a member changes which guide a
    /// room gets. The casts check nothing; 9, which has no name here, would travel on as 9.
    /// </summary>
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

    public delegate void OnRewardBtn(RewardBtnType btnType);

    /// <summary>The request of the reward preview panel.</summary>
    public sealed class RewardPanelData(RewardPanelType type, string title, RewardOkBtnType btnType)
    {
        public readonly List<RuItemWrapper> Items = new();
        public bool IsShowItemBtns = true;
        public bool IsAutoLevel;
        public RewardPanelType Type = type;
        public RewardOkBtnType BtnType = btnType;
        public string Title = title;
        public OnRewardBtn? RewardBtnHandle;
        public string? Msg;
        public object? Param1;
        public bool IsHideMask;

        public void AddItem(RuItemWrapper item) => Items.Add(item);
    }

    /// <summary>The two language keys the description panel shows.</summary>
    public sealed class DescriptionPanelData
    {
        public string TitleKey = "";
        public string ContentsKey = "";
    }

    /// <summary>A character's model is in the scene; the HUD gives it its head display.</summary>
    public sealed class EventEntityJoinScene(RuEntityCharacter entity) : KaDataEvent
    {
        public RuEntityCharacter Entity = entity;
    }

    /// <summary>A magic globe's model is in the scene; the HUD shows its name.</summary>
    public sealed class EventMagicGlobeJoinScene(RuEntityMagicGlobe magicGlobe) : KaDataEvent
    {
        public RuEntityMagicGlobe MagicGlobe = magicGlobe;
    }

    /// <summary>A dead character's body has begun to settle; the HUD lets it go.</summary>
    public sealed class EventEntityDeadProcess(RuEntityCharacter entity) : KaDataEvent
    {
        public RuEntityCharacter Entity = entity;
    }

    /// <summary>
    /// OpShowChatBox fills the entity, text and lifetime only, so IsRepeatLastOne keeps its default
    /// of true for bubbles raised that way.
    /// </summary>
    public sealed class EventShowChatBox : KaDataEvent
    {
        public int EntityID;
        public string Text = "";
        public float LifeTime = -1;
        public bool IsRepeatLastOne = true;
    }

    public sealed class EventShowHideHUD : KaDataEvent
    {
        public bool IsShow;
    }

    public sealed class EventMenuMarkState : KaDataEvent
    {
        public bool IsMark;
    }

    /// <summary>
    /// Raised by the PanelMainState setter after the value is stored, so a listener that reads the
    /// property back sees the same state.
    /// </summary>
    public sealed class EventChangePanelMainState : KaDataEvent
    {
        public RuUIPanelMain.ScrollState MainScrollState;
    }

    /// <summary>
    /// Raised from OpSyncMainStateToChat without writing PanelMainState, which keeps its earlier
    /// value.
    /// </summary>
    public sealed class EventChangePanelMainStateToChat : KaDataEvent
    {
        public RuUIPanelMain.ScrollState MainScrollState;
    }

    public sealed class EventChangePanelMainFightState : KaDataEvent
    {
        public int FightState;
    }

    public sealed class EventOpenMainTopBar : KaDataEvent;

    public sealed class EventBattleGuide : KaDataEvent
    {
        public BattleGuideType GuideType;
    }

    public sealed class EventBattleGuideTriggered : KaDataEvent, IVSGuideTriggered
    {
        public BattleGuideType GuideType;

        /// <summary>
        /// Implemented explicitly, so the int is visible only through the interface while the field
        /// of the same name keeps the enum; AutoFight reads as 2.
        /// </summary>
        int IVSGuideTriggered.GuideType => (int)GuideType;
    }

    /// <summary>
    /// Raised directly by IVSBattleHud.EndGuide, with no operation in between, unlike the start of
    /// a guide.
    /// </summary>
    public sealed class EventBattleGuideEnd : KaDataEvent
    {
        public BattleGuideType GuideType;
    }

    public sealed class EventOpenExpGroundControlUI : KaDataEvent;

    public sealed class EventOnCloseExpGroundControlUI : KaDataEvent;

    public sealed class EventOutTaskState : KaDataEvent
    {
        public bool IsOpen;
    }

    /// <summary>
    /// The handler stores Data in RewardData before asking for the panel, which is opened with a
    /// null command, so the request has to be read from the module. A null Data replaces the
    /// previous request.
    /// </summary>
    public sealed class OpOpenRewardPreviewPanel : KaDataOperate
    {
        public RewardPanelData? Data;
    }

    /// <summary>
    /// Data starts as an instance because the handler assigns it to DescriptionData, which is
    /// declared non-null.
    /// </summary>
    public sealed class OpOpenDescriptionPanel : KaDataOperate
    {
        public DescriptionPanelData Data = new();
    }

    public sealed class OpShowBattleGuide : KaDataOperate
    {
        public BattleGuideType GuideType;
    }

    public sealed class OpBattleGuideClicked : KaDataOperate
    {
        public BattleGuideType GuideType;
    }

    public sealed class OpSyncPanelMainState : KaDataOperate
    {
        public RuUIPanelMain.ScrollState MainScrollState;
    }

    /// <summary>Shows a chat bubble over the entity with the text for its lifetime (-1: the bubble's own).</summary>
    public sealed class OpShowChatBox : KaDataOperate
    {
        public int EntityID;
        public string Text = "";
        public float LifeTime = -1;
    }

    public sealed class OpSyncPanelMainFightState : KaDataOperate
    {
        public int FightState;
    }

    public sealed class OpOpenMainTopBar : KaDataOperate;

    public sealed class OpSyncMainStateToChat : KaDataOperate
    {
        public RuUIPanelMain.ScrollState MainScrollState;
    }

    /// <summary>
    /// Submitted by IVSBattleHud.FinishNodeTriggered; its handler hides the fight panels itself and
    /// raises no event.
    /// </summary>
    public sealed class OpOnTriggerLinishFinishNode : KaDataOperate;

    public sealed class OpBroadcastSecretRoom : KaDataOperate;
}
