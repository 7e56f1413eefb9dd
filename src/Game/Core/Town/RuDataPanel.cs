using Game.Scene.Entities;

namespace Game.Core.Town;

/// <summary>
/// The panel data module (data type 12): no server state, only the relay of screen events between entities,
/// battles, story actions and panels, and the requests of the reward preview and description panels.
/// </summary>
[KaDataType(RuDataType.Panel)]
[KaDataModulePortal(13)]
public partial class RuDataPanel : KaDataModule
{
    public RuDataPanel()
    {
        Handle<OpOpenRewardPreviewPanel>(reward =>
        {
            RewardData = reward.Data;
            WantPanel(RuUIPanelType.UIPanelRewardPreview, null);
        });
        Handle<OpOpenDescriptionPanel>(description =>
        {
            DescriptionData = description.Data;
            WantPanel(RuUIPanelType.UIPanelDescription, null);
        });
        Handle<OpShowBattleGuide>(guide => SendDataEvent(new EventBattleGuide { GuideType = guide.GuideType }));
        Handle<OpBattleGuideClicked>(clicked => SendDataEvent(new EventBattleGuideTriggered { GuideType = clicked.GuideType }));
        Handle<OpSyncPanelMainState>(state => PanelMainState = state.MainScrollState);
        Handle<OpShowChatBox>(chat => SendDataEvent(new EventShowChatBox { EntityID = chat.EntityID, Text = chat.Text, LifeTime = chat.LifeTime }));
        Handle<OpSyncPanelMainFightState>(fight => SendDataEvent(new EventChangePanelMainFightState { FightState = fight.FightState }));
        Handle<OpOpenMainTopBar>(_ => SendDataEvent(new EventOpenMainTopBar()));
        Handle<OpSyncMainStateToChat>(toChat => SendDataEvent(new EventChangePanelMainStateToChat { MainScrollState = toChat.MainScrollState }));
        Handle<OpOnTriggerLinishFinishNode>(_ => RuPanelSets.HideAllFightPanels());
    }

    private RuUIPanelMain.ScrollState _curMainState;
    private bool _markMenu;

    /// <summary>Whether the main panel's top bar is expanded.</summary>
    public bool IsShowMainTop = true;

    /// <summary>The reward preview asked for last.</summary>
    public RewardPanelData? RewardData { get; private set; }

    /// <summary>The description asked for last.</summary>
    public DescriptionPanelData DescriptionData { get; private set; } = new();

    /// <summary>Every write tells the in-battle panel, changed or not.</summary>
    public bool MarkMenu
    {
        get => _markMenu;
        set
        {
            _markMenu = value;
            SendDataEvent(new EventMenuMarkState { IsMark = _markMenu });
        }
    }

    /// <summary>Every write tells the main panel and the fight-skill panel, changed or not.</summary>
    public RuUIPanelMain.ScrollState PanelMainState
    {
        get => _curMainState;
        set
        {
            _curMainState = value;
            SendDataEvent(new EventChangePanelMainState { MainScrollState = value });
        }
    }

    public static void SendDeadProcessEvent(RuEntityCharacter? character)
    {
        if (character is null) return;
        KaGame.Instance.DataManager.SendDataEvent<RuDataPanel>(new EventEntityDeadProcess(character));
    }

    public static void SendJoinSceneEvent(RuEntityCharacter? character)
    {
        if (character is null) return;
        KaGame.Instance.DataManager.SendDataEvent<RuDataPanel>(new EventEntityJoinScene(character));
    }
}
