/*
 * Runs the main arena view: rank, opponents, remaining challenges and two cool-downs. OnInitialize
 * hooks the buttons and listens to module events; OnShow asks RuDataArena for opponents and arena
 * info, and the replies come back as events that redraw the parts concerned. The fight cool-down
 * is read from the module once a second by UpdatePkTime, while the cool-down of the Change button
 * is counted here by OnUpdate. A challenge passes through OnPkBtnClick, which leads to the
 * purchase question when no tries are left. The records and rules views are set up from
 * OnInitialize too.
 */
using System.Globalization;
using Engine.Text;
using Game.Core.Bag;
using Game.Features.Dungeon;
using Game.Features.Friend;
using Game.Core.Player;
using Game.Platform;
using Game.Scene.Preview;
using Game.Ui.Items;

namespace Game.Features.Pvp;

/// <summary>
/// The offline arena: the hero's rank, the opponents offered, the challenges left and the two cool-downs, with the
/// records, best-rank rewards and rules as sub-views. Every request goes through the arena module.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelArena, KaUIPanelLayer.Panel)]
public sealed partial class RuUIPanelArena(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const string PayPageReason = "竞技场";
    public const string OpponentTemplate = "PkPlayer";
    // Left of the Change button, clear of its edge.
    private static readonly System.Numerics.Vector3 PresetPosition = new(250f, -255f, 0f);
    private static readonly System.Numerics.Vector3 HeroViewCamera = new(4200f, 0f, 0f);

    /// <summary>The user data of a head button: whose details it opens.</summary>
    public sealed record PlayerInfo(long RoleIDInfo, string RoleNameInfo);

    [KaWidget("TextureHero", Under = "Left")] private Transform? _heroTexture;
    [KaWidget("RewardBtn")] private KaUIButton? _rewardBtn;
    [KaWidget("RecordBtn")] private KaUIButton? _recordBtn;
    [KaWidget("ChangeBtn")] private KaUIButton? _exchangeBtn;
    [KaWidget("RankBtn")] private KaUIButton? _rankBtn;
    [KaWidget("RuleBtn")] private KaUIButton? _ruleBtn;
    [KaWidget("ChangePkBtn")] private KaUIButton? _changePkBtn;
    [KaWidget("AddPkNumBtn")] private KaUIButton? _addPkNumBtn;
    [KaWidget("PkNumLabel")] private KaUILabel? _pkNumLabel;
    [KaWidget("ChangePkLabel")] private KaUILabel? _changePkLabel;
    [KaWidget("PkCoolDownLabel")] private KaUILabel? _pkCoolDownLabel;
    [KaWidget("RankLabel")] private KaUILabel? _rankLabel;
    [KaWidget("CoolDown")] private GameObject? _coolDown;
    [KaWidget("HightestRank")] private GameObject? _highestRank;
    [KaWidget("PlayerList", Under = "Right", Template = OpponentTemplate)] private KaUIList<PKPlayerUIInfo>? _pkPlayerList;
    [KaWidget("OpponentsEmpty", Under = "Right")] private KaUILabel? _opponentsEmpty;
    /// <summary>
    /// The label's own wording, kept from the start and passed along as the text for an ordinary
    /// empty list.
    /// </summary>
    private string _opponentsEmptyWords = "";
    [KaWidget("RecordTips")] private KaUISprite? _recordTips;
    [KaWidget("RewardTips")] private KaUISprite? _hisTips;
    /// <summary>
    /// Looked up at each use and possibly null, which is why the readers fall back to 0 or do
    /// nothing.
    /// </summary>
    private RuDataArena? _dataArena => Data<RuDataArena>();
    private RuDataPlayer? _dataPlayer => Data<RuDataPlayer>();
    private RuDataBag? _dataBag => Data<RuDataBag>();

    /// <summary>
    /// Whole seconds left before the opponents may be changed again; _cdCount gathers the part of a
    /// second already passed.
    /// </summary>
    private int _cdTime;
    private float _cdCount;
    private bool _isCDing;
    /// <summary>
    /// Handle of the once-a-second call, held from OnShow to OnHide; -1 when none is registered.
    /// </summary>
    private int _invokeId = -1;
    private RuBhvUIAvatarTexture? _heroAvatar;

    /// <summary>One opponent row's widgets.</summary>
    public sealed class PKPlayerUIInfo : KaUIRow
    {
        [KaWidget("HeadIcon")] public KaUISprite? HeadIcon;
        [KaWidget("VipSprite")] public KaUISprite? VipSp;
        [KaWidget("PeakLevelSprite")] public KaUISprite? PeakLevel;
        [KaWidget("Name")] public KaUILabel? Name;
        [KaWidget("Level")] public KaUILabel? Lv;
        [KaWidget("VipLabel")] public KaUILabel? VipLv;
        [KaWidget("Rank")] public KaUILabel? Rank;
        [KaWidget("FightPower")] public KaUILabel? FightPower;
        [KaWidget("PkBtn")] public KaUIButton? PkBtn;
        [KaWidget("HeadIconBtn")] public KaUIButton? HeadIconBtn;

        public GameObject Go => Node;

        /// <summary>The opponent the row shows, whom its challenge button challenges.</summary>
        public long RoleId { get; set; }

        protected override KaUIEventWidget? ClickTarget => PkBtn;

        // Hooked once as the row is made: the rows are filled again for each change of opponents.
        protected override void OnBound()
        {
            if (HeadIconBtn is { } head) head.AddListener(_ => OnShowPlayerInfo(head));
        }
    }

    public IReadOnlyList<PKPlayerUIInfo> PkPlayerRows => _pkPlayerList?.Rows ?? [];
    public bool IsChangeCoolingDown => _isCDing;

    private static RuCfgConst? Consts => Table<RuCfgConst>();
    /// <summary>
    /// Reads 0 without the constants table.
    /// </summary>
    private int DailyPkNum => Consts?.GetValue(RuConstsType.PkNum) ?? 0;

    protected override void OnInitialize()
    {
        // The role id is read from the row at the click, so a row refilled with another opponent
        // challenges the one now shown.
        _pkPlayerList?.OnClick(row => OnPkBtnClick(row.RoleId));
        _rewardBtn?.AddListener(_ => OnRewardBtnClick());
        _recordBtn?.AddListener(_ => OnRecordBtnClick());
        _exchangeBtn?.AddListener(_ => RuUITools.ShowPanel(RuUIPanelType.UIPanelShop, RuShopShowType.Arena));
        _rankBtn?.AddListener(_ => RuUITools.ShowPanel(RuUIPanelType.UIPanelRank, RuRankType.Arana));
        _ruleBtn?.AddListener(_ => OnRuleBtnClick());
        _changePkBtn?.AddListener(_ => ChangePkPlayer());
        _addPkNumBtn?.AddListener(_ => OnAddPkNumBtnClick());
        InitRecordView();
        InitRuleView();
        // Taken before SayNoOpponents first runs, as that call hands the label over to be written.
        _opponentsEmptyWords = _opponentsEmpty?.Text ?? "";
        FollowWhileShown(() => _dataArena?.OpponentsRefusal, SayNoOpponents);
        if (CachedTransform is { } panel)
        {
            RuUITools.AddTopbar(panel, RuUIPanelType.UIPanelArena, true, true, null, -1, -1);
            RuUITools.AddPreset(panel, PanelDepth + 3, PresetPosition, RuPresetFunction.SinglePvp, true, true, true, null);
        }
        _heroAvatar = RuBhvUIRenderTexture.AttachTo<RuBhvUIAvatarTexture>(_heroTexture,
            RuBhvUIRenderTexture.UIRenderTexType.Role, HeroViewCamera);
        // These listeners are what opens the two sub-views; their buttons only send the request.
        Listen<RuDataArena.EventHistoryReward>(_ => ShowHistoryReward());
        Listen<RuDataArena.EventPkRecord>(_ => ShowRecords());
        Listen<RuDataArena.EventChangePlayer>(OnChangePlayer);
        Listen<RuDataArena.EventGetHisReward>(claimed => UpdateHisRewardUI(claimed.Id));
        Listen<RuDataBattleCenter.EventChangePkNum>(changed =>
        {
            // This event carries the new count itself, so it is shown directly and not read back
            // from the arena module.
            ShowPkNum(changed.PkNum);
            UpdatePkTips();
        });
        Listen<RuDataArena.EventPvpBuyTime>(bought =>
        {
            // Purchases for other kinds of PvP arrive by the same event and are passed over.
            if (bought.PvpType == (int)RuDungeonType.ArenaOutline) ShowPkNum();
        });
        // The module lowers the count of a begun challenge; the panel shows it.
        Listen<RuDataArena.EventBeginPk>(begun =>
        {
            if (begun.ArenaResult == RuDataArena.ArenaBeginPk.ArenaBattleError_Success) ShowPkNum();
        });
        Listen<RuDataBag.EventChangePresetSuccess>(preset =>
        {
            // The hero's figure is redrawn only when the preset changed is the arena's own.
            if (preset.FuncID == RuPresetFunction.SinglePvp) _heroAvatar?.ResetBody(RuPresetFunction.SinglePvp);
        });
        Listen<RuDataArena.EventUpdatePkNum>(_ => ShowPkNum());
        Listen<RuDataArena.EventUpDateArentInfo>(_ => InitArenaInfo());
    }

    protected override void OnShow()
    {
        // The rows are tied to the module's list before the request goes out, so the opponents it
        // brings show without another call.
        InitPkPlayerInfo();
        // 0 marks the request made on opening; the Change button sends 1.
        DataManager.Operate<RuDataArena>(new RuDataArena.OpChangePlayer { WhenChange = 0 });
        DataManager.Operate<RuDataArena>(new RuDataArena.OpArenaInfo());
        SayNoOpponents();
        _cdTime = _dataArena?.ChangeCountDown ?? 0;
        // A cool-down still running in the module from an earlier visit is taken up again, so
        // reopening the panel does not free the button.
        if (_cdTime > 0)
        {
            _isCDing = true;
            _changePkBtn?.DisableButton(() => _changePkLabel?.Text);
        }
        // Called at once and then each second. The id is kept because OnHide must unregister it,
        // or the call would go on for a hidden panel.
        _invokeId = KaGame.Instance.Invoke.Register(UpdatePkTime, 0f, 1f, false);
        // A caller may open the panel straight on the best-rank rewards; the view follows when the
        // reply comes.
        if (ShowCmd is RuDataArena.ShowCMD.Reward) OnRewardBtnClick();
    }

    protected override void OnHide()
    {
        KaGame.Instance.Invoke.UnRegister(_invokeId);
        _invokeId = -1;
    }

    protected override void OnUpdate()
    {
        if (_isCDing) CountChangeCoolDown(Time.DeltaTime);
    }

    /// <summary>Escape closes the open sub-view first, then the panel.</summary>
    protected override bool TakesEscape => true;

    protected override void OnEscape()
    {
        // Goes through each view's own close handler, so the rules view also drops its listeners.
        // One press closes one view.
        if (_ruleTrans is { ActiveSelf: true }) OnRuleCloseBtnClick();
        else if (_historyRwTrans is { ActiveSelf: true }) OnHistoryRankBackClick();
        else if (_recordTrans is { ActiveSelf: true }) OnRecordBackBtn();
        else UIManager.Hide(PanelType);
    }

    private void OnChangePlayer(RuDataArena.EventChangePlayer _)
    {
        _isCDing = true;
        // The count starts from the module's value. Should that be 0, the next OnUpdate finds
        // nothing left and frees the button again.
        _cdTime = _dataArena?.ChangeCountDown ?? 0;
        // The reason is a function reading the label, so it gives the seconds left when it is
        // asked for and not those of now.
        _changePkBtn?.DisableButton(() => _changePkLabel?.Text);
        _changePkLabel?.Text = RuUITools.GetLanguage("UIArenaChangePlayer", _cdTime);
    }

    /// <summary>
    /// Redraws what depends on the arena info: rank, tries, fight cool-down, marks and the hero's
    /// figure. At rank 1 the opponents list gives way to the highest-rank block.
    /// </summary>
    private void InitArenaInfo()
    {
        if (_dataArena is not { } arena) return;
        _rankLabel?.Text = arena.PlayerRank.ToString(CultureInfo.InvariantCulture);
        ShowPkNum();
        if (GetIfCanPkAgain()) _coolDown?.SetActive(false);
        else
        {
            _coolDown?.SetActive(true);
            _pkCoolDownLabel?.Text = GetRestTimeStr(arena.FightCountDown);
        }
        UpdatePkTips();
        bool champion = arena.PlayerRank == 1;
        _pkPlayerList?.Visible = !champion;
        _highestRank?.SetActive(champion);
        SayNoOpponents();
        _heroAvatar?.SetHeroBody(RuPresetFunction.SinglePvp);
    }

    /// <summary>Over a list that offers nobody, why: the refusal of the ask, its wait, or that none is offered; the champion has none to fight.</summary>
    private void SayNoOpponents()
    {
        // Speaks up only when the module exists, its list is empty and the rank is not 1; without
        // a module the condition is false.
        RuUITools.SayUnfilledList(_opponentsEmpty, _dataArena is { PkPlayerList.Count: 0, PlayerRank: not 1 }, _opponentsEmptyWords, _dataArena?.OpponentsRefusal);
    }

    private void ShowPkNum() => ShowPkNum(_dataArena?.LeftPkNum ?? 0);

    private void ShowPkNum(int left) => _pkNumLabel?.Text = PageScrollStr(left, DailyPkNum);

    private void UpdatePkTips()
    {
        // A missing module gives null and hides the mark, the same as 0 does.
        _hisTips?.Visible = _dataArena?.HaveNewReward is not (null or 0);
        _recordTips?.Visible = _dataArena?.HaveNewRecord is not (null or 0);
    }

    // The rows follow the module's opponents, so each change of opponents shows at once.
    private void InitPkPlayerInfo()
    {
        if (_pkPlayerList is null || _dataArena is not { } arena) return;
        // Index and names are set in the fill, so each row's node and button are told apart by
        // position: "Player0" holds "PkBtn0".
        _pkPlayerList.Follow(arena.PkPlayerList, (row, player) =>
        {
            string index = row.Index.ToString(CultureInfo.InvariantCulture);
            row.Node.Name = "Player" + index;
            row.PkBtn?.CachedTransform.GameObject.Name = "PkBtn" + index;
            FillOpponent(row, player);
        });
    }

    private void FillOpponent(PKPlayerUIInfo row, RuDataArena.PkPlayer player)
    {
        // Escaped so that bracketed marks in a name are printed and do not colour the label.
        row.Name?.Text = Markup.Escape(player.Name);
        ShowLevel(row.Lv, row.PeakLevel, player.Level, player.PeakLevel);
        row.Rank?.Text = player.Rank.ToString(CultureInfo.InvariantCulture);
        row.FightPower?.Text = player.FightPower.ToString(CultureInfo.InvariantCulture);
        row.HeadIcon?.SetSprite(RuUITools.GetProfIconSpriteName((RuCharJob)player.Job));
        // The head button's listener is hooked once in OnBound and reads this at the click, so
        // replacing the data is enough when the row changes hands.
        row.HeadIconBtn?.UserData = new PlayerInfo(player.RoleID, player.Name);
        row.RoleId = player.RoleID;
        row.VipSp?.Visible = false;
        row.VipLv?.Visible = false;
    }

    /// <summary>The peak level when there is one, else the level; the peak mark only with a peak level.</summary>
    private static void ShowLevel(KaUILabel? level, KaUISprite? peakMark, int plain, int peak)
    {
        // Level 80 with peak 5 shows 5 and the mark; level 80 with peak 0 shows 80 and no mark.
        level?.Text = (peak >= 1 ? peak : plain).ToString(CultureInfo.InvariantCulture);
        peakMark?.Visible = peak > 0;
    }

    private static void OnShowPlayerInfo(KaUIButton head)
    {
        // Serves the heads of opponents and of records alike; a button without PlayerInfo does
        // nothing.
        if (head.UserData is not PlayerInfo info) return;
        DataManager.Operate<RuDataFriend>(new RuDataFriend.OpReqPlayerDetail { PlayerGUID = info.RoleIDInfo, presetFunction = RuPresetFunction.SinglePvp });
    }

    /// <summary>Opens an item cell's details, without buttons.</summary>
    internal static void OnItemClick(RuUIItem item) =>
        DataManager.Operate<RuDataBag>(new RuDataBag.OpShowItemUIBag
        {
            ItemId = item.ItemId, ShowLevel = item.ItemLevel, ShowAttrLevel = item.ItemAttrLevel, ShowBtns = false, IsCompare = false, IsRole = false,
        });

    /// <summary>
    /// No module counts as no cool-down.
    /// </summary>
    private bool GetIfCanPkAgain() => (_dataArena?.FightCountDown ?? 0) < 1;

    /// <summary>Once a second while shown: the fight cool-down block follows the module's count.</summary>
    private void UpdatePkTime()
    {
        // Shows the block again if a cool-down began while the panel was open, and hides it when
        // the count reaches 0.
        int left = _dataArena?.FightCountDown ?? 0;
        if (left > 0)
        {
            if (_coolDown is { ActiveSelf: false }) _coolDown.SetActive(true);
            _pkCoolDownLabel?.Text = GetRestTimeStr(left);
        }
        else _coolDown?.SetActive(false);
    }

    private void CountChangeCoolDown(float deltaTime)
    {
        _cdCount += deltaTime;
        // One call takes off one second at most, and the time beyond it is dropped: at 60 frames a
        // second the number falls about every 60 calls.
        if (_cdCount >= 1f)
        {
            _cdTime--;
            _cdCount = 0f;
            _changePkLabel?.Text = RuUITools.GetLanguage("UIArenaChangePlayer", _cdTime);
        }
        // Reached on each call, so a count that was 0 from the start ends here too. The button is
        // freed and its label returns to the wording without seconds.
        if (_cdTime > 0) return;
        _isCDing = false;
        _changePkBtn?.EnableButton();
        _changePkLabel?.Text = RuUITools.GetLanguage("UIArenaChangePlayerNoAttr");
    }

    private void ChangePkPlayer()
    {
        if (_isCDing)
        {
            RuUITools.ShowHintTipsByKey("UIArenaFighting");
            return;
        }
        // The cool-down is not started here but in OnChangePlayer, once the module reports the
        // change.
        DataManager.Operate<RuDataArena>(new RuDataArena.OpChangePlayer { WhenChange = 1 });
    }

    public void OnPkBtnClick(long roleId)
    {
        // The order matters: a running cool-down is answered with a hint first, then a try is
        // spent if one is left, and only with none left is a purchase offered.
        if (!GetIfCanPkAgain())
        {
            RuUITools.ShowHintTipsByKey("UIArenaFighting");
            return;
        }
        if (_dataArena is { LeftPkNum: > 0 })
        {
            DataManager.Operate<RuDataArena>(new RuDataArena.OpBeginPk { GUID = roleId });
            return;
        }
        AskToBuy("UIPvpBuyTime");
    }

    private void OnAddPkNumBtnClick()
    {
        int left = _dataArena?.LeftPkNum ?? 0;
        // Only equality stops it: a count bought above the daily one may still grow.
        if (left == DailyPkNum)
        {
            RuUITools.ShowHintTipsByKey("UIArenaPkTimeFull");
            return;
        }
        // With none left the question is the same one OnPkBtnClick asks; with some left, another
        // wording is used.
        AskToBuy(left != 0 ? "UIArenaBuyTimeEnough" : "UIPvpBuyTime");
    }

    private void AskToBuy(string questionKey)
    {
        int bought = _dataArena?.HaveBuyNum ?? 0;
        // Prices the next purchase, not the last: with 2 bought today, the cost is that of the
        // third. The question also names the 2.
        RuUITools.ShowTwoBtnAskTips(null, OnBuyTimeOkBtnClicked, RuUITools.GetLanguage("UIArenaCancel"), RuUITools.GetLanguage("UIArenaOK"),
            RuUITools.GetLanguage(questionKey, GetCostGoldNum(bought + 1), bought));
    }

    private void OnBuyTimeOkBtnClicked()
    {
        // Read again on the answer instead of being carried over from the question, as the count
        // may have changed while it stood open.
        int bought = _dataArena?.HaveBuyNum ?? 0;
        var vip = Table<RuCfgVip>()?.TryGetTab(_dataPlayer?.VipLevel ?? 0);
        // The limit comes from the row of the hero's VIP level, with a missing player read as
        // level 0. Reaching it ends the purchase before any price is looked at.
        if (vip is not null && bought >= vip.ArenaNum)
        {
            RuUITools.ShowOneBtnAskTips(null, RuUITools.GetLanguage("UIArenaOK"), RuUITools.GetLanguage("UIPvpExtraBuyTop"));
            return;
        }
        int cost = GetCostGoldNum(bought + 1);
        // Diamonds and bound diamonds count together towards the price. If both fall short, the
        // player is asked about going to the charge panel and no purchase is sent.
        if ((_dataPlayer?.Diamond ?? 0) + (_dataPlayer?.BindDiamond ?? 0) < cost)
        {
            RuUITools.ShowTwoBtnAskTips(null, OnChargeGoldBtnClicked, RuUITools.GetLanguage("UIArenaCancel"), RuUITools.GetLanguage("UIArenaOK"),
                RuUITools.GetLanguage("UIShop_DiamondIsNotEnough"));
            return;
        }
        // The number on screen does not change here; it follows when EventPvpBuyTime arrives.
        DataManager.Operate<RuDataArena>(new RuDataArena.OpArenaOutLineBuyTime { PvpType = RuDungeonType.ArenaOutline });
    }

    private static void OnChargeGoldBtnClicked()
    {
        RuUITools.ShowPanel(RuUIPanelType.UIPanelCharge, null);
        PlatformSDK.Instance.OnEnterPayPage(PayPageReason);
    }

    /// <summary>The cost of the day's n-th purchase; 0 without its row.</summary>
    public static int GetCostGoldNum(int n) => Table<RuCfgConstNum>()?.TryGetTab(n)?.ArenaBuyCost ?? 0;

    /// <summary>The challenges left against the daily count, red at none; the marks are left open.</summary>
    public static string PageScrollStr(int left, int daily) =>
        left >= 1
            ? "[0E8E08FF]" + left.ToString(CultureInfo.InvariantCulture) + "/" + daily.ToString(CultureInfo.InvariantCulture)
            : "[DB0D0DFF]" + left.ToString(CultureInfo.InvariantCulture) + "[0E8E08FF]/" + daily.ToString(CultureInfo.InvariantCulture);

    /// <summary>Minutes and seconds: 125 reads 2:05.</summary>
    public static string GetRestTimeStr(int seconds) => RuNumberText.ShortClock(seconds);
}
