/*
 * Runs the dialog's life cycle and the switching between its steps. OnInitialize fills the
 * parallel lists of panels, times and labels, subscribes to the module's events and sets up the
 * step groups; OnShow then picks the entry step from ShowCmd. From there the event handlers move
 * the wizard on through ShowStatePanel, which also chooses the countdown that UpdateCountDowns
 * ticks on each update. Leaving goes through Leave, which gives up the ceremony when the player is
 * in the alliance area.
 */
using Game.Features.Friend;
using Game.Core.Player;
using Game.Scene.Battle;
using static Game.Features.Alliance.RuDataAlliance;

namespace Game.Features.Alliance;

/// <summary>
/// The sworn-alliance wizard: title, invitation, friend check, payment and rank order, one step shown at a time,
/// each with its own countdown that only displays. It keeps no alliance state beyond the dialog: it reads the
/// friend module, drives the alliance module, and follows its events.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelAlliance, KaUIPanelLayer.Panel)]
public sealed partial class RuUIPanelAlliance(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const int Slots = RuDefine.AllianceNumMax;
    /// <summary>
    /// Rows of RuCfgConst holding seconds. InviteCdRow sits between the step rows but belongs to
    /// the invitation mask, so it stays out of the step list.
    /// </summary>
    private const int TitleRow = 186, InviteCdRow = 187, InviteRow = 188, CheckRow = 189, PayRow = 190, SortRow = 191;
    /// <summary>
    /// The order is binding: a panel's place here is its state's number less one, and times and
    /// labels use the same index.
    /// </summary>
    private static readonly string[] StepPanels = ["GetAllianceTitle", "Invite", "CheckFriendResult", "PayMoney", "Sort"];

    [KaWidget("OverInviteTips")] private GameObject? _overInviteTips;
    /// <summary>
    /// While this mask is active the invitation cooldown runs; hiding it stops the cooldown.
    /// </summary>
    [KaWidget("InviteClickMask", Under = "Invite")] private GameObject? _inviteClickMask;
    [KaWidget("CountDownTime_InviteClickMask")] private KaUILabel? _labelInviteCd;
    // The steps' count-downs, in the order of the steps.
    [KaWidget("CountDownTime_Title")] private KaUILabel? _titleCountDown;
    [KaWidget("CountDownTime_Invite")] private KaUILabel? _inviteCountDown;
    [KaWidget("CountDownTime_CheckFriend")] private KaUILabel? _checkCountDown;
    [KaWidget("CountDownTime_Pay")] private KaUILabel? _payCountDown;
    [KaWidget("CountDownTime_Sort")] private KaUILabel? _sortCountDown;
    [KaWidget("BtnCheckFriendResult")] private KaUIButton? _btnCheckFriendResult;
    [KaWidget("BtnAutoFillClose")] private KaUIButton? _btnAutoFillClose;
    /// <summary>
    /// The modules are looked up at each use and may be null, which is why the callers guard every
    /// access.
    /// </summary>
    private RuDataFriend? _dataFriend => Data<RuDataFriend>();
    private RuDataAlliance? _dataAlliance => Data<RuDataAlliance>();
    private RuDataPlayer? _dataPlayer => Data<RuDataPlayer>();
    private RuDataBattle? _dataBattle => Data<RuDataBattle>();

    /// <summary>
    /// Parallel to the two lists below; a panel that is not found stays in as null so the indices
    /// keep matching.
    /// </summary>
    private readonly List<GameObject?> _alliancePanels = new();
    private readonly List<int> _countDownTimes = new();
    private readonly List<KaUILabel?> _countDownLabels = new();
    /// <summary>
    /// Fractions of a second gathered since the last tick, one for the step countdown and one for
    /// the invitation cooldown.
    /// </summary>
    private float _countDownTimeUpdate, _sendInviteCd;
    private int _sendInviteCdLeftTime, _countDownTimeInviteCd;
    /// <summary>
    /// Index into the three lists, or -1 when no step countdown runs.
    /// </summary>
    private int _countDownIndex = -1;
    private AllianceStep _step;
    private RuCfgAllianceTab? _allianceCfg;
    private RuBhvUIMask? _uiMask;

    public int CountDownIndex => _countDownIndex;
    public IReadOnlyList<int> CountDownTimes => _countDownTimes;

    private bool InArea => _dataBattle?.IsAllianceArea() == true;
    private bool IsStarter => _dataAlliance?._isStater == true;
    private bool InAlliance => _dataFriend?.IsCloseFriend(_dataPlayer?.PlayerGUID ?? 0) == true;
    /// <summary>
    /// Tells the module whether the wizard was opened as the full ceremony (1) or for adding or
    /// re-sorting members (0).
    /// </summary>
    private int EnterRoom => _step == AllianceStep.Common ? 1 : 0;

    protected override void OnInitialize()
    {
        foreach (var name in StepPanels) _alliancePanels.Add(Node(name));
        _btnCheckFriendResult?.Visible = false;
        _btnAutoFillClose?.Visible = true;
        var consts = Table<RuCfgConst>();
        // A missing table or row counts as 0 seconds.
        int Const(int row) => consts?.TryGetTab(row)?.Param ?? 0;
        // Same order as StepPanels; swapping two would give a step another one's time.
        _countDownTimes.AddRange([Const(TitleRow), Const(InviteRow), Const(CheckRow), Const(PayRow), Const(SortRow)]);
        _countDownTimeInviteCd = Const(InviteCdRow);
        _countDownLabels.AddRange([_titleCountDown, _inviteCountDown, _checkCountDown, _payCountDown, _sortCountDown]);
        _allianceCfg = Table<RuCfgAlliance>()?.TryGetTab(1);
        ListenWhileShown<EventAllianceTitleResult>(OnTitleResult);
        ListenWhileShown<EventvInviteResult>(OnInviteResult);
        ListenWhileShown<EventCheckFriend>(OnCheckFriend);
        ListenWhileShown<EventDoPay>(OnPayResult);
        ListenWhileShown<EventSortResult>(OnSortResult);
        ListenWhileShown<EventAllianceStartAgain>(_ => OnStartAgain());
        // An invitation that ran out is marked on its slot as not answered.
        ListenWhileShown<EventDelNoApplyPlayer>(expired => ShowNoMask(expired.Guid, InviteFailReason.ui_haoyou_weixiangying));
        // Keeps the payment label current when gold is exchanged while the dialog is open.
        ListenWhileShown<RuDataPlayer.EventGoldExchangeSuccess>(_ => SetPayMoneyLabel());
        ListenWhileShown<EventAllianceAutoFillClose>(_ =>
        {
            OnClickBtnOkCheckFriend();
            OnClickBtnCheckFriendResult();
        });
        InitTitle();
        InitInvite();
        InitCheckAndPay();
        InitSort();
        _uiMask = RuUITools.AddUIMask(CachedTransform, PanelDepth + 8);
        _uiMask?.HideMask();
    }

    /// <summary>
    /// Any ShowCmd that is not an AllianceStep counts as Common. In that case a player who is not
    /// the starter matches no branch, so no step is opened for him here.
    /// </summary>
    protected override void OnShow()
    {
        _step = ShowCmd is AllianceStep step ? step : AllianceStep.Common;
        switch (_step)
        {
            case AllianceStep.Common when IsStarter:
                InitLastTitleInfos();
                ShowStatePanel(AllianceState.GetAllianceTitle);
                break;
            // Adding members skips the title and fills the invitation slots at once.
            case AllianceStep.Add:
                ShowStatePanel(AllianceState.Invite);
                InitLeftPanel();
                SetFriendList();
                InitLeftInvitePosInfos();
                UpdateInviteNextState();
                break;
            // Re-sorting begins at the payment panel, captioned as a change of rank.
            case AllianceStep.Sort:
                ShowStatePanel(AllianceState.PayMoney);
                _labelPayShowInfo?.Text = RuUITools.GetLanguage("UIAlliance_ChangeRank");
                SetPayMoneyLabel();
                break;
        }
    }

    // The ceremony's client state goes with every hide, as the module's own clean-up does.
    protected override void OnHide() => _dataAlliance?.CleanTempData();

    /// <summary>Shows one step's sub-panel and runs its countdown; the check waits hidden for its result.</summary>
    public void ShowStatePanel(AllianceState state)
    {
        foreach (var panel in _alliancePanels) panel?.SetActive(false);
        // State 4 gives index 3, the PayMoney panel; a state outside 1 to 5 shows no panel and
        // stops the countdown.
        int index = (int)state - 1;
        if (index is >= 0 and < 5)
        {
            _countDownIndex = index;
            // The check's countdown is already chosen above, so it runs even while its panel is
            // hidden.
            if (state != AllianceState.CheckFriendResult) _alliancePanels[index]?.SetActive(true);
        }
        else _countDownIndex = -1;
    }

    /// <summary>
    /// The range test comes before the indexing, so a state outside 1 to 5 gives false without
    /// touching the list.
    /// </summary>
    public bool IsStepShown(AllianceState state) => (int)state - 1 is >= 0 and < 5 and var i && _alliancePanels[i] is { ActiveSelf: true };

    protected override void OnUpdate() => UpdateCountDowns(Time.DeltaTime);

    protected override bool TakesEscape => RuFriendEscape.WindowStandsAlone;

    protected override void OnEscape() => Leave();

    /// <summary>A tick per whole second gathered; the fraction above it is dropped.</summary>
    public void UpdateCountDowns(float delta)
    {
        if (_countDownIndex >= 0)
        {
            _countDownTimeUpdate += delta;
            // Updates of 0.4 s tick on the third, at 1.2; a single update of 2.5 s still takes off
            // just one second.
            if (_countDownTimeUpdate >= 1f)
            {
                _countDownTimes[_countDownIndex]--;
                _countDownLabels[_countDownIndex]?.Text = RuUITools.SecondToString(_countDownTimes[_countDownIndex]);
                _countDownTimeUpdate = 0f;
            }
        }
        // Independent of the step countdown: it depends on the mask alone.
        if (_inviteClickMask is not { ActiveSelf: true } mask) return;
        _sendInviteCd += delta;
        if (_sendInviteCd < 1f) return;
        _sendInviteCdLeftTime--;
        _labelInviteCd?.Text = RuFriendRow.Number(_sendInviteCdLeftTime);
        // From 3 the label shows 2, 1, 0, and the mask opens on the third tick.
        if (_sendInviteCdLeftTime <= 0) mask.SetActive(false);
        _sendInviteCd = 0f;
    }

    private static void Operate(KaDataOperate operate) => DataManager.Operate<RuDataAlliance>(operate);

    private void Hide() => UIManager.Hide(PanelType);

    /// <summary>
    /// Outside the alliance area leaving just hides the dialog; inside it the module is also told
    /// that the ceremony is given up.
    /// </summary>
    private void Leave()
    {
        Hide();
        if (!InArea) return;
        _dataAlliance?.CleanTempData();
        Operate(new OpAllianceGaveUp());
    }

    /// <summary>
    /// The button asks first and hands Leave over as a callback, whereas Escape calls Leave
    /// directly.
    /// </summary>
    private void OnClickClose() => RuUITools.ShowTwoBtnAskTips(null, Leave, RuUITools.GetLanguage("UI_Cancel"), RuUITools.GetLanguage("UI_OK"),
        RuUITools.GetLanguage("UIAlliance_IsLeave"));

    private void OnStartAgain()
    {
        UIManager.Hide((int)RuUIPanelType.UIPanelFriend);
        // Activates the invitation panel directly, not through ShowStatePanel, so the other panels
        // and the running countdown stay as they are.
        _alliancePanels[(int)AllianceState.Invite - 1]?.SetActive(true);
        SetFriendList();
    }
}
