/*
 * Runs the equipment set activity from the server state held in RuDataEquipSetActivity. OnShow
 * either asks for that state and shows a note, or goes to Present, which checks the activity,
 * draws everything and opens the set tab. Later answers arrive in OnActivityState and redraw
 * through RefreshAll without changing the tab. RefreshAll picks the profession's set, fills the
 * rewards and the claim button, then refreshes the set block, slots, model and attributes. The
 * claim button carries the shared record _equipSetActivity, from which OnClickGetBtn decides
 * whether a claim may be sent.
 */
using Game.Core.Bag;
using Game.Core.Player;
using Game.Scene.Preview;
using Game.Ui.Items;

namespace Game.Features.Equipment;

/// <summary>
/// The equipment set activity: the profession's set in six slots with the pieces collected, the hero dressed in it, the set
/// block or the attribute preview, the set reward with its claim and the time reward with the time left.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelEquipSetActivity, KaUIPanelLayer.Panel)]
public sealed partial class RuUIPanelEquipSetActivity(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const int EquipNum = 6, RewardCells = 3;
    /// <summary>
    /// In seconds, as the timer is fed with the frame's delta time.
    /// </summary>
    private const float TimeRefresh = 60f;
    private static readonly Vector3 HeroViewCamera = new(-4600f, 0f, 0f);

    public enum GetState
    {
        Doing = 0,
        /// <summary>
        /// RefreshAll gives this to a reward that is not yet claimed, even when pieces are missing.
        /// InitInfo compares the counts before it enables the button.
        /// </summary>
        CanGet = 1,
        Geted = 2,
    }

    /// <summary>The claim button's record: the reward state and the activity it was drawn for.</summary>
    public sealed class EquipSetActivity
    {
        public GetState IsGeted;
        public PK_SC_ReqEquipSetActivity? activityInfo;
    }

    private RuDataPlayer? _dataPlayer => Data<RuDataPlayer>();
    private RuDataEquipSetActivity? _dataActivity => Data<RuDataEquipSetActivity>();
    private RuDataBag? _dataBag => Data<RuDataBag>();
    [KaWidget("TabAttr")] private KaUIToggle? _tabAttr;
    [KaWidget("TabSet")] private KaUIToggle? _tabSet;
    [KaWidget("SetInfo")] private GameObject? _setInfoGo;
    [KaWidget("Attr")] private GameObject? _attrGo;
    [KaWidget("LabelFight", Under = "Attr")] private KaUILabel? _labelFight;
    [KaWidget("LabelSubAttri1", Under = "Attr")] private KaUILabel? _labelSubAttri1;
    [KaWidget("Equips")] private Transform? _equips;
    [KaWidget("TextureHero")] private Transform? _textureHero;
    [KaWidget("LblTiShi")] private KaUILabel? _num;
    [KaWidget("BtnGetReward")] private KaUIButton? _btnGet;
    [KaWidget("LabelGetReward")] private KaUILabel? _lblGetOrGeted;
    [KaWidget("LableLimitTime")] private KaUILabel? _lableLimitTime;
    [KaWidget("LeftContent")] private GameObject? _leftContent;
    [KaWidget("RightContent")] private GameObject? _rightContent;
    [KaWidget("StateNote")] private GameObject? _stateNote;
    [KaWidget("LblState")] private KaUILabel? _lblState;

    /// <summary>
    /// One record for the panel's life: RefreshAll rewrites it and the claim button holds a
    /// reference to it, so a click sees the newest state.
    /// </summary>
    private readonly EquipSetActivity _equipSetActivity = new();
    private readonly RuUIItem?[] _itemList = new RuUIItem?[RewardCells];
    private readonly KaTimer _timer = new KaRepeatTimer(0f, TimeRefresh);
    private RuUIItem? _itemTime;
    private RuEquipSetBlock? _setBlock;
    private RuBhvUIAvatarTexture? _heroAvatar;
    /// <summary>
    /// True from a show that found no state until the first answer comes. It decides whether an
    /// answer means a full Present or a plain redraw, and whether a refusal may change the page.
    /// </summary>
    private bool _awaitingState;

    public RuBhvUIAvatarTexture? HeroView => _heroAvatar;

    /// <summary>The parts and pieces the model was last dressed in.</summary>
    public IReadOnlyList<RuDataBag.EquipPartAndID> HeroPieces { get; private set; } = [];

    protected override void OnInitialize()
    {
        for (int i = 0; i < RewardCells; i++) _itemList[i] = RewardCell("ItemTemplate" + i);
        _itemTime = RewardCell("ItemLimitTime");
        InitSlots();
        // Each tab names the page it shows and the one it hides; OnTabChoose skips a toggle that
        // is not checked.
        _tabAttr?.AddListener(_ => OnTabChoose(_tabAttr, _attrGo, _setInfoGo));
        _tabSet?.AddListener(_ => OnTabChoose(_tabSet, _setInfoGo, _attrGo));
        _setBlock = new RuEquipSetBlock(_setInfoGo?.Transform, new RuEquipSetBlock.Extras(OwnMarks: false, WayButtons: true, HideOwnMarksBeyondSet: false), _dataBag);
        foreach (var way in _setBlock.WayButtons) way?.AddListener(RuEquipSetBlock.OnBtnEquipWay);
        _heroAvatar = RuBhvUIRenderTexture.AttachTo<RuBhvUIAvatarTexture>(_textureHero, RuBhvUIRenderTexture.UIRenderTexType.Role, HeroViewCamera);
        InitAttrLabels();
        Listen<RuDataEquipSetActivity.EventReqEquipSetActivity>(OnActivityState);
        // A refusal is put on the page just while the first state is awaited; otherwise the note
        // would replace content that is already drawn.
        FollowWhileShown(() => _dataActivity?.StateRefusal, () =>
        {
            if (_awaitingState) SayAwaited();
        });
        if (CachedTransform is { } top) RuUITools.AddTopbar(top, RuUIPanelType.UIPanelEquipSetActivity, true, true, null, -1, -1);
    }

    private RuUIItem? RewardCell(string name)
    {
        // A missing node gives a null cell, which Fill then skips.
        if (Node(name) is not { } go) return null;
        var cell = new RuUIItem(go, false, false, true);
        cell.RegisterClick(_ => OnItemClick(cell));
        return cell;
    }

    protected override void OnShow()
    {
        // Before any state came the panel asks for it and fills in on the answer.
        _awaitingState = _dataActivity?.EquipSetActivityInfo.EquipSetActivityId == 0;
        // Without the data object the comparison is null with 0, which is false, so the show goes
        // on to Present, which logs an error and hides the panel.
        if (_awaitingState)
        {
            // The note goes up before the request is sent: should the answer arrive during that
            // call, Present takes the note down again instead of being covered by it.
            SayAwaited();
            DataManager.Operate<RuDataEquipSetActivity>(new RuDataEquipSetActivity.OpReqEquipSetActivity());
        }
        else Present();
    }

    public const string AskingKey = "UIEquipSet_Asking", RefusedKey = "UIEquipSet_Refused";

    /// <summary>
    /// Until the state comes the slots, rewards and set would stand blank: the page says instead that it is asking,
    /// or, refused, the refusal with its hint.
    /// </summary>
    private void SayAwaited()
    {
        _leftContent?.SetActive(false);
        _rightContent?.SetActive(false);
        _stateNote?.SetActive(true);
        // A null code means that no refusal has come, so the page says it is asking.
        _lblState?.Text = _dataActivity?.StateRefusal.Code is { } refused
            ? RuUITools.GetLanguage(RefusedKey, RuUITools.ResultText(refused))
            : RuUITools.GetLanguage(AskingKey);
    }

    private void Present()
    {
        _leftContent?.SetActive(true);
        _rightContent?.SetActive(true);
        _stateNote?.SetActive(false);
        // An activity id without a row has nothing to draw, so the panel logs and closes before
        // any refresh runs.
        if (_dataActivity is null || RuDataEquipSetActivity.ActivityRow(_dataActivity.EquipSetActivityInfo.EquipSetActivityId) is null)
        {
            KaDebug.LogError("EquipSetActivity Data Error!!");
            UIManager.Hide(PanelType);
            return;
        }
        RefreshAll();
        RefreshLocalId();
        // Both tabs are reset, then the set tab is checked. OnTabChoose is also called directly,
        // so the pages match the tab whether or not setting IsCheck raises its listener.
        _tabAttr?.ResetToggle();
        _tabSet?.ResetToggle();
        _tabSet?.IsCheck = true;
        OnTabChoose(_tabSet, _setInfoGo, _attrGo);
    }

    protected override bool TakesEscape => true;

    protected override void OnUpdate()
    {
        if (_timer.Update(Time.DeltaTime)) RefreshTimeLabel(byServerTime: true);
    }

    private void OnActivityState(RuDataEquipSetActivity.EventReqEquipSetActivity _)
    {
        // An answer for a hidden panel is ignored here. The next OnShow reads the stored state
        // again and sets _awaitingState afresh.
        if (!UIManager.IsShow(PanelType)) return;
        // The first answer goes through Present, which also swaps the note for the content and
        // chooses the tab. Later ones just redraw, so the player stays on the tab in use.
        if (_awaitingState)
        {
            _awaitingState = false;
            Present();
            return;
        }
        RefreshAll();
        RefreshLocalId();
    }

    private static void OnTabChoose(KaUIToggle? fired, GameObject? show, GameObject? hide)
    {
        // Without this test the tab being switched off could hide the page that the other tab has
        // just shown.
        if (fired?.IsCheck != true) return;
        show?.SetActive(true);
        hide?.SetActive(false);
    }

    private PK_SC_ReqEquipSetActivity? ActivityState => _dataActivity?.EquipSetActivityInfo;

    public void RefreshAll()
    {
        if (ActivityState is not { } state) return;
        // With no activity left, the claim button is disabled and the rest of the page keeps what
        // was last drawn. The record keeps its old state too, but OnClickGetBtn refuses a disabled
        // button.
        if (state.EquipSetActivityId == RuDataEquipSetActivity.NoActivity)
        {
            SetClaimButton(false, "UICharge_Geted");
            return;
        }
        if (RuDataEquipSetActivity.ActivityRow(state.EquipSetActivityId) is not { } activity) return;
        _equipSetActivity.IsGeted = state.IsGetReward != 0 ? GetState.Geted : GetState.CanGet;
        // The claim sends the id from this state, so the record has to be updated together with
        // the button.
        _equipSetActivity.activityInfo = state;
        var set = RuDataEquipSetActivity.ProfessionSet(activity);
        if (set is null)
        {
            KaDebug.LogError("Equipment set activity {0} names no set for the profession {1}.", activity.Id, _dataPlayer?.Prof);
            return;
        }
        InitInfo(activity, set, state);
        var collected = state.EquipIdList.Select(e => e.EquipId).ToList();
        // The piece marks come from the ids in the message, while the effects are counted by the
        // message's own length field.
        _setBlock?.Refresh(set.Id, collected.Contains, showWays: true, effectCount: state.EquipIdListLen);
        RefreshSources(set, collected);
        RefreshEquips(set, collected);
        SetHero(set);
        RefreshAttrInfo(set);
    }

    private void InitInfo(RuCfgEquipSetActivityTab activity, RuCfgEquipSetTab set, PK_SC_ReqEquipSetActivity state)
    {
        // n is the size of the set and k the number collected. With 4 of 6 the label reads (4/6)
        // and the button is disabled; with 6 of 6 and no claim yet it is enabled. Once the reward
        // is claimed the button is disabled whatever the counts are.
        int n = set.EquipIds?.Count ?? 0, k = state.EquipIdListLen;
        _num?.Text = k != n ? $"[9e541d]({k}/{n})[-]" : $"[0e8e08]({n}/{n})[-]";
        switch (_equipSetActivity.IsGeted)
        {
            case GetState.CanGet when k == n: SetClaimButton(true, "UICharge_Get"); break;
            case GetState.Geted: SetClaimButton(false, "UICharge_Geted"); break;
            default: SetClaimButton(false, "UICharge_Get"); break;
        }
        var rewards = GetRewardListByJob(activity);
        // Rewards beyond the three cells are not shown. With fewer rewards, the remaining cells
        // are left untouched.
        for (int i = 0; i < rewards.Count && i < RewardCells; i++) Fill(_itemList[i], rewards[i]);
        if (activity.TimeReward is { } timeReward) Fill(_itemTime, timeReward);
        RefreshTimeLabel(byServerTime: false);
        // InitInfo runs on every full refresh. Without the clearing the handlers would pile up,
        // and one click would send the claim several times.
        _btnGet?.ClearAllListener();
        _btnGet?.UserData = _equipSetActivity;
        _btnGet?.AddListener(OnClickGetBtn);
    }

    private static void Fill(RuUIItem? cell, RuItemWrapper reward) => cell?.FillData(reward.ItemId, reward.Num, reward.ItemLevel, reward.ItemAttrLevel, false, false, false);

    /// <summary>
    /// Picks the reward list by the hero's profession. A profession outside the four cases, or a
    /// list missing from the row, gives an empty list, so no cell is filled.
    /// </summary>
    private IReadOnlyList<RuItemWrapper> GetRewardListByJob(RuCfgEquipSetActivityTab activity)
    {
        var job = _dataPlayer?.Prof ?? RuCharJob.None;
        KaDebug.Log(job.ToString());
        return job switch
        {
            RuCharJob.Monk => activity.RewardList1 ?? [],
            RuCharJob.Soldier => activity.RewardList2 ?? [],
            RuCharJob.Mage => activity.RewardList3 ?? [],
            RuCharJob.Shooter => activity.RewardList4 ?? [],
            _ => [],
        };
    }

    private void SetClaimButton(bool enabled, string key)
    {
        _btnGet?.Visible = true;
        // The function reads the label when it is called, not when it is handed over, so once this
        // method is done it returns the text set on the next line.
        if (enabled) _btnGet?.EnableButton();
        else _btnGet?.DisableButton(() => _lblGetOrGeted?.Text);
        _lblGetOrGeted?.Text = RuUITools.GetLanguage(key);
    }

    // The minute refresh reads the server's time left to tell a run-out limit; the full refresh reads the local countdown.
    private void RefreshTimeLabel(bool byServerTime)
    {
        if (ActivityState is not { } state || _dataActivity is null) return;
        // The two sources can differ between answers: LeftTime is the value in the last state
        // received, LeftLimitTimer the countdown kept by the activity data.
        bool runOut = byServerTime ? state.LeftTime <= 0 : _dataActivity.LeftLimitTimer <= 0f;
        // A reward already received comes first, so with IsGetLimit set the label says success
        // even when the time has run out. Next comes the run-out text, and otherwise the time
        // left.
        _lableLimitTime?.Text = state.IsGetLimit != 0 ? "[0e8e08]" + RuUITools.GetLanguage("UIPanelEquipSetActivity_Success") + "[-]"
            : runOut ? "[9e541d]" + RuUITools.GetLanguage("UIPanelEquipSetActivity_TimeOut") + "[-]"
            : "[0e8e08]" + RuDataEquipSetActivity.MiniToString(_dataActivity.LeftLimitTimer, RuUITools.Shown) + "[-]";
    }

    // A disabled button still reports clicks: only an enabled one claims.
    private void OnClickGetBtn(object widget)
    {
        // The record must say CanGet and hold a state, because the claim needs its activity id.
        if (widget is not KaUIButton { IsEnabled: true, UserData: EquipSetActivity { IsGeted: GetState.CanGet, activityInfo: { } info } }) return;
        // At least one free equipment place is required. A missing bag gives null > 0, which is
        // false, and so leads to the question below as well.
        if (_dataBag?.RestEquipBagNum(RuBagFullType.OpenGrid) > 0)
        {
            _dataActivity?.OnOperate(new RuDataEquipSetActivity.OpGetEquipSetReward { EquipSetActivityId = info.EquipSetActivityId });
            return;
        }
        // Nothing is claimed on this path. The callback opens the bag and closes this panel, so
        // the player has to come back and click again.
        RuUITools.ShowTwoBtnAskTips(null, () =>
        {
            RuUITools.ShowPanel(RuUIPanelType.UIPanelBagGroup, null);
            UIManager.Hide(PanelType);
        }, RuUITools.GetLanguage("UI_Cancel"), RuUITools.GetLanguage("UIBtnClearBag"), RuUITools.GetLanguage("TIPS_BagFull"));
    }

    /// <summary>
    /// Stores the id of the activity that was shown, so that the operation is sent when the id
    /// changes and not on each refresh. The default -2 is what a player without a stored value
    /// gets.
    /// </summary>
    private void RefreshLocalId()
    {
        if (ActivityState is not { } state) return;
        string key = RuDataEquipSetActivity.LocalIdKey;
        if (KaPlayerSetting.GetInt(key, -2) == state.EquipSetActivityId) return;
        // Written before the operation goes out, so that a handler reading the setting finds the
        // new id.
        KaPlayerSetting.SetInt(key, state.EquipSetActivityId);
        _dataActivity?.OnOperate(new RuDataEquipSetActivity.OpRefreshLocalId());
    }

    /// <summary>
    /// The cell is read at the click, so the item and levels are those of its latest fill.
    /// </summary>
    private void OnItemClick(RuUIItem cell) => _dataBag?.OnOperate(new RuDataBag.OpShowItemUIBag
    {
        ItemId = cell.ItemId, ShowLevel = cell.ItemLevel, ShowAttrLevel = cell.ItemAttrLevel, ShowBtns = false, IsCompare = false, IsRole = false,
    });
}
