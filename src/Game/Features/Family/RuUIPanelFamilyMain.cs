/*
 * Connects the family data module to the widgets of the information page. OnInitialize binds Page
 * to its node and registers the data listeners; OnShow turns away a hero without a family, brings
 * up the surrounding group window, prepares Page and asks for fresh family information. From then
 * on the module's events drive the display: ListenToFamily maps each one to a call on Page or one
 * of its widgets. OnUpdate adds the periodic request and the state that depends on the clock. The
 * static helpers at the end give the page's widgets access to data, tables and operations without
 * a panel reference.
 */
using Game.Core.Player;
using Game.Scene.Battle;
using static Game.Features.Family.RuDataFamily;

namespace Game.Features.Family;

/// <summary>
/// The family's own page, the information tab of the family frame: the family's facts, its members, the announcement
/// and the buttons the hero's post allows, with every sub-window of the page. A hero without a family is sent to the
/// family list; the page asks for the family again every five minutes while it is shown.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelFamilyMain, KaUIPanelLayer.Panel)]
public sealed partial class RuUIPanelFamilyMain(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public enum SubWindowType
    {
        DissmissFamily = 0,
        QuitFamily = 1,
        RecallLeader = 2,
        SenderView = 3,
        FollowView = 4,
        /// <summary>
        /// Means no window is open; it is the initial value of SubWindowInfo.CurrentWindow and has
        /// no entry in that class's tables.
        /// </summary>
        None = 5,
    }

    public const float FamilyInfoPeriod = 300f;

    /// <summary>
    /// Looked up at each access and possibly null, so callers test it before use.
    /// </summary>
    private RuDataFamily? _familyData => Data<RuDataFamily>();
    private RuDataPlayer? _playerData => Data<RuDataPlayer>();
    [KaWidget("DismissTips")] private GameObject? _dissmissTips;
    [KaWidget("ForceQuitFamily")] private GameObject? _forceQuitFamilyTips;
    /// <summary>
    /// SubWindowInfo binds a button of the same name, so Under ties this field to the one inside
    /// the forced-exit notice.
    /// </summary>
    [KaWidget("BtnCloseOper", Under = "ForceQuitFamily")] private KaUIButton? _forceQuitClose;
    [KaWidget("GuildInfoContaion")] private Transform? _infoWidgetTrs;

    public FamilyInfoWidget Page { get; } = new();

    protected override void OnInitialize()
    {
        _forceQuitClose?.AddListener(_ => UIManager.Hide((int)RuUIPanelType.UIPanelFamilyGroup));
        if (_infoWidgetTrs is { } page) Page.Bind(page);
        ListenToFamily();
    }

    protected override void OnShow()
    {
        // Must come first: a hero sent to the family list gets neither the group window nor a
        // request for family information.
        if (RuFamilyMembership.SendToListWithoutFamily(PanelType, _playerData)) return;
        var ui = UIManager;
        if (!ui.IsShow((int)RuUIPanelType.UIPanelFamilyGroup)) ui.Show((int)RuUIPanelType.UIPanelFamilyGroup, null);
        var battle = Data<RuDataBattle>();
        // Without battle data the page is shown as outside the family area.
        Page.ShowPage(battle?.IsFamilyArea() == true);
        if (_familyData is { } family) Page.FollowMembers(family);
        // The notice may still be up from an EventForceExitFamily during an earlier showing.
        _forceQuitFamilyTips?.SetActive(false);
        Operate(new OpGetFamilyInfo());
    }

    protected override void OnUpdate()
    {
        // Tick reports when the next request is due; the EventRefreshFamily handler restarts that
        // timer, so a refresh from elsewhere also postpones the request.
        if (Page.Tick(Time.DeltaTime)) Operate(new OpGetFamilyInfo());
        Page.FollowMemberScroll();
        // True while the next permitted mail time still lies ahead of the server clock; false when
        // there is no family data.
        Page.SetAdTime(_familyData is { } family && family.FamilyInfor.NextSendMailTime > KaTime.ServerTime);
    }

    protected override bool TakesEscape => true;

    protected override void OnEscape()
    {
        // Escape is used up by whatever Page can close; when CloseTopmost finds nothing, the
        // entire group window is hidden, not just this tab.
        if (!Page.CloseTopmost()) UIManager.Hide((int)RuUIPanelType.UIPanelFamilyGroup);
    }

    /// <summary>
    /// Wraps Listen so that a handler gets the family data as non-null; an event that arrives while
    /// there is none is dropped without running the handler.
    /// </summary>
    private void ListenFamily<TEvent>(Action<RuDataFamily, TEvent> handler) where TEvent : KaDataEvent =>
        Listen<TEvent>(e =>
        {
            if (_familyData is { } family) handler(family, e);
        });

    private void ListenToFamily()
    {
        // The fullest refresh: besides the facts it updates the announcement for the hero's post
        // and the buttons, whereas member and name changes below redraw the facts alone.
        ListenFamily<EventRefreshFamily>((family, _) =>
        {
            Page.RestartTimer();
            Page.RefreshFamilyInfo(family.FamilyInfor);
            Page.Accounce.Refresh(family.FamilyInfor.Pos);
            Page.ResetFamilyBtn(family, _dissmissTips);
        });
        ListenFamily<EventFamilySendMail>((_, _) => Page.FamilySendMail.ResetMail());
        ListenFamily<EventRefreshMember>((family, _) => Page.RefreshFamilyInfo(family.FamilyInfor));
        ListenFamily<EventRefreshApplyLst>((family, _) =>
        {
            Page.ApplyWindget.BackToTop();
            Page.ApplyWindget.ShowTips(family.ApplyAddCount);
        });
        ListenFamily<EventCloseMemManage>((_, _) => Page.MemberWidget.CloseManage());
        ListenFamily<EventLevelUpFamily>((_, _) => Page.OpenLevelAfterLevelUp());
        ListenFamily<EventDissOrCacelDiss>((_, _) => _dissmissTips?.SetActive(Page.IsDissolveOffered));
        ListenFamily<EventDissolveFamilyVote>((_, _) => Page.SetRecallText("UIFamilyViewFollowVote"));
        // Applicants belong to the family just left, so the list and its count are emptied before
        // the windows go. This also closes the quit confirmation, which its own button leaves
        // open.
        ListenFamily<EventExitFamily>((family, _) =>
        {
            family.ClearApplicants();
            family.ApplyAddCount = 0;
            UIManager.Hide((int)RuUIPanelType.UIPanelFamilyGroup);
            Page.SubWindow.Close();
        });
        ListenFamily<EventReceiveAnnounce>((_, announce) => Page.Accounce.ReceiveTextContent(announce.Content));
        ListenFamily<EventFamilyDonateCost>((_, cost) => Page.FamilyDonateInfo.RefreshCost(cost.DonateID));
        ListenFamily<RuDataPlayer.EventSpecialValueChange>((_, _) => Page.FamilyDonateInfo.RefreshMoney());
        ListenFamily<EventGetVoteInfo>((family, _) => Page.RefreshAndOpenSubWindow(family));
        // Unlike an ordinary exit, this leaves the group window up so the hero can read the
        // notice; its close button hides the group.
        ListenFamily<EventForceExitFamily>((_, _) =>
        {
            _forceQuitFamilyTips?.SetActive(true);
            Page.DropTimer();
        });
        ListenFamily<RuDataPlayer.EventVipChange>((_, _) => Page.FamilyDonateInfo.OnVipChange());
        ListenFamily<EventAutoApplyChanged>((family, _) => Page.ApplyWindget.SetAutoAgree(family.FamilyInfor.IsAutoApply));
        ListenFamily<EventMonsterWaveState>((family, _) => Page.ShowManorEffects(family.IsMonsterWaveFighting));
        ListenFamily<EventChangeGuildNameSuccess>((family, _) => Page.RefreshFamilyInfo(family.FamilyInfor));
    }

    /// <summary>
    /// Static, so nested types such as SubWindowInfo can send an operation without holding the
    /// panel.
    /// </summary>
    internal static void Operate(KaDataOperate operate) => DataManager.Operate<RuDataFamily>(operate);

    internal static RuDataFamily? FamilyData => Data<RuDataFamily>();

    internal static RuDataPlayer? PlayerData => Data<RuDataPlayer>();

    /// <summary>
    /// The row of the family table for that level; null when the table is not available.
    /// </summary>
    internal static RuCfgFamilyTab? FamilyRow(int level) => Table<RuCfgFamily>()?.TryGetTab(level);
}
