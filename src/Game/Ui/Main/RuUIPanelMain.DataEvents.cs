using Game.Core.Bag;
using Game.Core.Player;
using Game.Core.Town;

namespace Game.Ui;

// What each module event refreshes on the shown hub. Events of a hidden hub are lost: showing it recomputes everything.
public sealed partial class RuUIPanelMain
{
    private void ListenToModules()
    {
        // The features' refreshes first, so the hub's aggregate points of a shared event see their buttons' points.
        foreach (var entries in RuHubEntries.Declared) entries.HangOn(this);
        On<RuDataPlayer.EventGiftBagChange>(() =>
        {
            RefreshFirstChargeMark();
            RefreshTopBarMarks();
        });
        Action chargeReturn = () =>
        {
            RefreshChargeReturn();
            RefreshTopBarMarks();
        };
        On<RuDataPlayer.EventRefreshChargeReturn>(chargeReturn);
        On<RuDataPlayer.EventGetChargeReturnSuccess>(chargeReturn);
        Action skill = () => Marks("BtnSkill").RefreshMenuMarks();
        On<RuDataPlayer.EventChangeSkillSuccess>(skill);
        On<RuDataPlayer.EventRefreshSkillMark>(skill);
        On<RuDataBag.EventNewEquipRefresh>(() =>
        {
            Marks("BtnBag").RefreshMenuMarks();
            HideNewEquip();
        });
        On<RuDataPanel.EventChangePanelMainState>(e => ChangeScrollByEvent(e.MainScrollState));
        // The features' buttons took their points first; the aggregates follow them.
        On<RuDataBag.EventBagChangeSuccess>(() =>
        {
            RefreshMenuMarks();
            Marks("BtnBag").RefreshLimit();
        });
        On<RuDataPanel.EventChangePanelMainFightState>(e =>
        {
            ChangeMainState(e.FightState);
            RefreshMenuMarks();
        });
        // Looks first: a module the new level opens may light its point in the same event.
        On<RuDataPlayer.EventLevelChange>(() =>
        {
            RefreshGameMuduleState();
            RefreshGameModule();
            RefreshSpriteMark();
        });
        On<RuDataPlayer.EventLuckyDiamond>(RefreshGameMuduleState);
        On<RuDataPanel.EventOpenMainTopBar>(() =>
        {
            if (!_isShowTop) PlayTopBarAnim();
        });
        On<Game.Story.RuDataGuide.ShowNewModuleAltert>(ShowNewModuleAlterBtn);
        On<RuDataPlayer.EventShowNewSkillTips>(HoldSkillTip);
        On<RuDataPlayer.EventSpecialValueChange>(() => Marks("BtnBag").RefreshLimit());
        On<RuDataPlayer.EventBuySankPotent>(() => Marks("BtnBag"));
        On<RuDataBag.EventShowNewEquipTips>(HoldEquipTip);
        On<RuDataBag.EventEquipEquipmentSuccess>(TellTownOfNewLook);
        On<Scene.Battle.RuBattleBase.EventUpdateExpGroundTimeState>(e =>
        {
            _timesExpBtn.SetRemainTime(e.RemainTime);
            _timesExpBtn.SetCanGetFreeTime(e.IsCanGetFreeTime);
        });
        On<Scene.Battle.RuBattleBase.EventUpdateExpGroundToggleState>(e => _timesExpBtn.StartCloseSuperState(e.IsOpen));
        On<RuDataPanel.EventOnCloseExpGroundControlUI>(ShowTimesExpAgain);
        On<RuDataPlayer.EventRefreshMainPanelGift>(RefreshReward);
        On<RuDataPanel.EventOutTaskState>(e => SlideWithOutTask(e.IsOpen));
    }

    /// <summary>Hears a module event while the hub is shown, for the refreshes a feature declares.</summary>
    internal void HearWhileShown<TEvent>(Action<TEvent> refresh) where TEvent : KaDataEvent => ListenWhileShown(refresh);

    private void On<TEvent>(Action refresh) where TEvent : KaDataEvent => ListenWhileShown<TEvent>(_ => refresh());

    private void On<TEvent>(Action<TEvent> refresh) where TEvent : KaDataEvent => ListenWhileShown(refresh);

    /// <summary>Runs the point rules of several buttons, for a refresh that goes on with the aggregate points.</summary>
    public RuUIPanelMain Marks(params string[] children)
    {
        foreach (var child in children) RefreshMark(child);
        return this;
    }

    private void ChangeScrollByEvent(ScrollState state)
    {
        switch (state)
        {
            case ScrollState.SS_MiniChat_Open: MiniScroll(); break;
            case ScrollState.SS_Chat_Open: ChatScroll(); break;
            case ScrollState.SS_Menu_Open: MenuScroll(); break;
            default: KaDebug.LogError("Never Get Here!!"); break;
        }
    }

    /// <summary>Lays a grid of the hub out again at once, as a button that came or went asks.</summary>
    public void LayOutNow(string grid)
    {
        if (Button(grid)?.GameObject.GetComponent<Engine.Ui.UiGrid>() is { } layout) layout.RepositionNow = true;
    }

    // The bag panel reports the look itself when it closes.
    private static void TellTownOfNewLook(RuDataBag.EventEquipEquipmentSuccess e)
    {
        if (Game.UIManager.IsShow((int)RuUIPanelType.UIPanelBag)) return;
        Game.DataManager.Operate<RuDataTown>(new RuDataTown.OpChangeAvatarTownBC
        {
            EquipInfos = [new RuUIPanelBag.ChangeEquipInfo { EquipPart = e.EquipPartVo, TabelId = e.EquipId }],
        });
    }
}
