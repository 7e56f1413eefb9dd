/*
 * Fills the end-of-match board from a PK_SC_PvpBattleResult and then leaves the battle.
 * OnInitialize builds three slots a side and picks the layout by battle type; OnShow needs the
 * result message as its ShowCmd and otherwise leaves at once. HandleMsg splits the players into
 * friends and enemies and sums their kills, and ShowContent reads those lists and sums, so it has
 * to run second. OnUpdate counts _countNum down, and both the button and the end of the count go
 * through GoToTown. PlayerUIInfo draws one player and sends the friend request for its slot.
 */
using System.Globalization;
using Engine.Rendering;
using Engine.Text;
using Game.Features.Friend;
using Game.Core.Player;
using Game.Core.Town;
using Game.Scene.Battle;

namespace Game.Features.Dungeon.Battle.Results;

/// <summary>
/// The end-of-match board of the PvP modes: win or loss, both sides' players with kills, deaths and ladder points,
/// the tie mark, friend requests to the players met and a twenty-second count back to town.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelPvpResult, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelPvpResult(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const int WinSound = 503310, LoseSound = 503305;
    public const string EscapeSprite = "ui_pvp_bg24";
    public const int CountSeconds = 20;

    [KaWidget("Fail", Under = "CenterRes")] private KaUISprite? _failSprite;
    [KaWidget("Win", Under = "CenterRes")] private KaUISprite? _winSprite;
    [KaWidget("RightPrior")] private KaUISprite? _rightPrior;
    [KaWidget("LeftPrior", Under = "LeftPlayer")] private KaUISprite? _leftPrior;
    [KaWidget("BtnLabel")] private KaUILabel? _btnLabel;
    [KaWidget("RightPoint")] private KaUILabel? _rightPoint;
    [KaWidget("LeftPoint")] private KaUILabel? _leftPoint;
    /// <summary>
    /// Seconds left on the button. Reaching 0 triggers the leave, and -1 marks it as done so that
    /// OnUpdate sends it once.
    /// </summary>
    private int _countNum = CountSeconds;
    private float _timer;
    private RuDungeonType _dungeonType;
    private RuDataPlayer? _dataPlayer => Data<RuDataPlayer>();

    public List<PlayerUIInfo> LeftPlayers { get; } = new();
    public List<PlayerUIInfo> RightPlayers { get; } = new();
    public List<RuDataBattleCenter.PvpPlayerInfo> PvpFriendList { get; } = new();
    public List<RuDataBattleCenter.PvpPlayerInfo> PvpEnemyList { get; } = new();
    /// <summary>
    /// Sum of KillNum over PvpFriendList, not ladder points; ShowContent compares it with
    /// EnemyPoint to find a tie.
    /// </summary>
    public int FriendPoint { get; private set; }
    public int EnemyPoint { get; private set; }
    public bool IsWin { get; private set; }
    public bool IsEnemyEscaped { get; private set; }

    public bool IsWinShown => _winSprite?.IsActive ?? false;
    public bool IsFailShown => _failSprite?.IsActive ?? false;
    public bool IsLeftPriorShown => _leftPrior?.IsActive ?? false;
    public bool IsRightPriorShown => _rightPrior?.IsActive ?? false;
    public string RightPriorSprite => _rightPrior?.GetSpriteName() ?? "";
    public string ButtonText => _btnLabel?.Text ?? "";
    public string Points => (_leftPoint?.Text ?? "") + ":" + (_rightPoint?.Text ?? "");

    [KaWidget("LeftPlayer")] private Transform? _leftPlayers;
    [KaWidget("RightPlayer")] private Transform? _rightPlayers;
    [KaWidget("OkBtn")] private KaUIButton? _okBtn;
    [KaWidget("LPlayersBG1V1")] private KaUISprite? _leftDuelBg;
    [KaWidget("RPlayersBG1V1")] private KaUISprite? _rightDuelBg;
    [KaWidget("LPlayersBG3V3")] private KaUISprite? _leftTeamBg;
    [KaWidget("RPlayersBG3V3")] private KaUISprite? _rightTeamBg;

    protected override void OnInitialize()
    {
        // The players are numbered from 0.
        for (var i = 0; i < 3; i++)
        {
            // Looks up Item0, Item1 and Item2 under each side. Both lists get exactly three
            // entries, which is what lets ShowContent index slots 0 to 2.
            var item = "Item" + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            LeftPlayers.Add(new PlayerUIInfo(KaUIFind.Child(item, _leftPlayers)));
            RightPlayers.Add(new PlayerUIInfo(KaUIFind.Child(item, _rightPlayers)));
        }
        _okBtn?.AddListener(_ => GoToTown());
        // ShowContent only ever turns these marks on, so they must all start hidden.
        foreach (var sprite in new[] { _winSprite, _failSprite, _leftPrior, _rightPrior }) if (sprite is not null) sprite.Visible = false;
        // Kept because ShowContent also chooses by it how the right side is filled. For a type
        // other than the two below, None included, no ground is hidden and the right slots stay
        // empty.
        _dungeonType = Data<RuDataBattleCenter>()?.BattleServerBattleType ?? RuDungeonType.None;
        switch (_dungeonType)
        {
            case RuDungeonType.ArenaOnline: Layout([_leftDuelBg, _rightDuelBg], new Vector3(-434, -270, 0)); break;
            case RuDungeonType.PVP1V1: Layout([_leftTeamBg, _rightTeamBg], new Vector3(-343, 58, 0)); break;
        }
    }

    /// <summary>
    /// The caller names the grounds to hide: the arena hides the 1V1 pair and so keeps the 3V3
    /// pair, PVP1V1 does the reverse. Only the left mark is moved; the right one keeps its place.
    /// </summary>
    private void Layout(KaUISprite?[] hidden, Vector3 priorPosition)
    {
        foreach (var bg in hidden) if (bg is not null) bg.Visible = false;
        if (_leftPrior is not null) _leftPrior.LocalPosition = priorPosition;
    }

    protected override void OnShow()
    {
        if (ShowCmd is not PK_SC_PvpBattleResult msg)
        {
            GoToTown();
            return;
        }
        HandleMsg(msg);
        ShowContent();
    }

    private void HandleMsg(PK_SC_PvpBattleResult msg)
    {
        // Only 1 is a win; any other value takes the loss path with its sprite, its sound and the
        // assister panel.
        IsWin = msg.BattleResult == 1;
        IsEnemyEscaped = msg.IsEnemyEscaped != 0;
        var heroGuid = _dataPlayer?.PlayerGUID ?? 0;
        // The hero's own entry decides which camp counts as friendly. If it is not in the list the
        // camp falls back to OutLands, and entries of any other camp go to the enemy side.
        var heroCamp = msg.PlayerInfoList.FirstOrDefault(p => p.RoleGUID == heroGuid)?.Camp ?? (short)RuCampType.OutLands;
        foreach (var entry in msg.PlayerInfoList)
        {
            var info = new RuDataBattleCenter.PvpPlayerInfo
            {
                RoleGUID = entry.RoleGUID, Level = entry.Level, PeakLevel = entry.PeakLevel, VipLevel = entry.VipLevel, Name = entry.Name, Prof = entry.Job,
                PriorGet = entry.PriorGet, BeKillNum = entry.BeKilledNum, KillNum = entry.KillNum, LaderPoint = entry.SliderPoint,
            };
            // With the hero in camp 1, say, entries of camp 1 become friends and other camps
            // enemies, while OutLands entries are left out of both lists and both sums.
            if (entry.Camp == heroCamp)
            {
                PvpFriendList.Add(info);
                FriendPoint += info.KillNum;
                KaDebug.Log("<color=red>self camp kill count{0}</color>", info.KillNum);
            }
            else if (entry.Camp != (short)RuCampType.OutLands)
            {
                PvpEnemyList.Add(info);
                EnemyPoint += info.KillNum;
                KaDebug.Log("<color=red>enemy camp kill count{0}</color>", info.KillNum);
            }
        }
        KaDebug.Log("<color=red>FriendPoint{0}EnemyPoint{1}</color>", FriendPoint, EnemyPoint);
        if (!IsWin) Data<RuDataTown>()?.AddDynamicPanel((int)RuUIPanelType.UIPanelAssister, null);
    }

    private void ShowContent()
    {
        // The position in the list picks the slot, so both lists are sorted before any slot is
        // filled.
        PvpFriendList.Sort(RuDataBattleCenter.PvpPlayerInfo.SortPvpResult);
        PvpEnemyList.Sort(RuDataBattleCenter.PvpPlayerInfo.SortPvpResult);
        _leftPoint?.Text = FriendPoint.ToString(CultureInfo.InvariantCulture);
        _rightPoint?.Text = EnemyPoint.ToString(CultureInfo.InvariantCulture);
        ShowCount();
        var heroGuid = _dataPlayer?.PlayerGUID ?? 0;
        // At most three players are shown; slots without a player stay hidden, as their
        // constructor left them.
        for (var i = 0; i < 3 && i < PvpFriendList.Count; i++) LeftPlayers[i].Show(PvpFriendList[i], heroGuid);
        // In this mode the right side fills from the bottom: a single enemy goes to slot 2, and of
        // two enemies the first goes to slot 1 and the second to slot 2. The arena fills from slot
        // 0 down.
        if (_dungeonType == RuDungeonType.PVP1V1)
            for (int slot = 2, enemy = PvpEnemyList.Count - 1; slot >= 0 && enemy >= 0; slot--, enemy--) RightPlayers[slot].Show(PvpEnemyList[enemy], heroGuid);
        else if (_dungeonType == RuDungeonType.ArenaOnline)
            for (var i = 0; i < 3 && i < PvpEnemyList.Count; i++) RightPlayers[i].Show(PvpEnemyList[i], heroGuid);
        var mark = IsWin ? _winSprite : _failSprite;
        if (mark is not null) mark.Visible = true;
        KaGame.Instance.AudioManager.PlayUI(IsWin ? WinSound : LoseSound);
        // An escape outranks the tie marks: the right mark gets the escape sprite and the enemy
        // head icons turn grey. Otherwise equal kills mark the winning side, so 2:2 shows the left
        // mark on a win and the right one on a loss. A loss at 0:0 shows no mark, while a win at
        // 0:0 still shows the left one.
        if (IsWin && IsEnemyEscaped)
        {
            ShowPrior(_rightPrior);
            _rightPrior?.SetSprite(EscapeSprite);
            foreach (var slot in RightPlayers) slot.HeadIcon?.Grayed();
        }
        else if (IsWin && FriendPoint == EnemyPoint) ShowPrior(_leftPrior);
        else if (!IsWin && FriendPoint != 0 && FriendPoint == EnemyPoint) ShowPrior(_rightPrior);
    }

    private static void ShowPrior(KaUISprite? prior)
    {
        if (prior is not null) prior.Visible = true;
    }

    private void ShowCount() => _btnLabel?.Text = RuUITools.GetLanguage("UIPvpOkBtnLabel", _countNum);

    protected override void OnUpdate()
    {
        _timer += Time.DeltaTime;
        // One step is taken per full second, and the timer restarts from 0 instead of keeping the
        // remainder, so a step lasts a second or slightly more. From 20 the count reaches 0 after
        // twenty steps.
        if (_timer >= 1f && _countNum > 0)
        {
            _countNum--;
            ShowCount();
            _timer = 0;
        }
        if (_countNum != 0) return;
        // Below zero neither the countdown nor the test for 0 applies any more, so later frames do
        // not leave a second time.
        _countNum = -1;
        GoToTown();
    }

    /// <summary>
    /// Reached from the button, from the end of the count and from OnShow without a result. It
    /// hides the board and then asks the battle to leave through the fight panel's Operate.
    /// </summary>
    private void GoToTown()
    {
        KaGame.Instance.UIManager.Hide(PanelType);
        RuUIPanelFightSkill.Operate(new RuBattleBase.OpBattleLeave());
    }

    /// <summary>One player's slot of the board.</summary>
    public sealed class PlayerUIInfo
    {
        /// <summary>
        /// Tint given to FriendSprite once a request is sent, to show that the button is spent.
        /// </summary>
        private static readonly Color Requested = new(255, 255, 255, 128);
        private readonly GameObject? _root;

        public PlayerUIInfo(Transform? root)
        {
            _root = root?.GameObject;
            // The binder fills the getter-only properties below through their attributed backing
            // fields, so it has to run before AddFriend is tested.
            KaWidgetBinder.Bind(this, root);
            if (AddFriend is not null)
            {
                AddFriend.ReserveUserData = FriendSprite;
                AddFriend.AddListener(_ => OnBtnApply());
            }
            // A slot stays hidden until Show gives it a player.
            _root?.SetActive(false);
        }

        [field: KaWidget("HeadIcon")] public KaUISprite? HeadIcon { get; }
        [field: KaWidget("Player")] public KaUISprite? Player { get; }
        [field: KaWidget("Name")] public KaUILabel? Name { get; }
        [field: KaWidget("LevelLabel")] public KaUILabel? Level { get; }
        [field: KaWidget("PeakLv")] public KaUISprite? PeakLevel { get; }
        [field: KaWidget("VipLabel")] public KaUILabel? VipLevel { get; }
        [field: KaWidget("KillNum")] public KaUILabel? KillNum { get; }
        [field: KaWidget("BeKillNum")] public KaUILabel? BeKillNum { get; }
        [field: KaWidget("LaderPoint")] public KaUILabel? LaderPoint { get; }
        [field: KaWidget("VipSp")] public KaUISprite? VipSp { get; }
        [field: KaWidget("AddFriend")] public KaUIButton? AddFriend { get; }
        [field: KaWidget("FriendSprite")] public KaUISprite? FriendSprite { get; }
        public bool IsShown => _root?.ActiveSelf ?? false;
        /// <summary>
        /// The player is remembered only as the button's UserData, which Show sets; before that, or
        /// without a button, this is 0.
        /// </summary>
        public long RoleGUID => AddFriend?.UserData is long guid ? guid : 0;

        public void Show(RuDataBattleCenter.PvpPlayerInfo info, long heroGuid)
        {
            _root?.SetActive(true);
            var isHero = info.RoleGUID == heroGuid;
            if (AddFriend is not null)
            {
                // The hero gets no button to befriend himself; the id is stored all the same, so
                // RoleGUID answers for his slot too.
                AddFriend.Visible = !isHero;
                AddFriend.UserData = info.RoleGUID;
            }
            // A peak level of 1 or more replaces the ordinary level: level 70 with peak 12 reads
            // "12" beside the peak sprite, with peak 0 it reads "70" without it.
            Level?.Text = (info.PeakLevel >= 1 ? info.PeakLevel : info.Level).ToString(CultureInfo.InvariantCulture);
            if (PeakLevel is not null) PeakLevel.Visible = info.PeakLevel > 0;
            if (VipSp is not null) VipSp.Visible = false;
            if (VipLevel is not null) VipLevel.Visible = false;
            HeadIcon?.SetSprite(RuUITools.GetCharHeadIconName((RuCharJob)info.Prof));
            KillNum?.Text = info.KillNum.ToString(CultureInfo.InvariantCulture);
            BeKillNum?.Text = info.BeKillNum.ToString(CultureInfo.InvariantCulture);
            LaderPoint?.Text = "+" + info.LaderPoint.ToString(CultureInfo.InvariantCulture);
            // Escaped so that characters in a player's name are drawn as text and not read as
            // label markup.
            Name?.Text = Markup.Escape(info.Name);
            if (Player is not null) Player.Visible = isHero;
        }

        /// <summary>
        /// An existing friend only brings up a tip and leaves the button usable. Otherwise, also
        /// when no friend data is loaded, the request goes out and the button is disabled, so the
        /// slot asks once.
        /// </summary>
        public void OnBtnApply()
        {
            var guid = RoleGUID;
            var friends = Data<RuDataFriend>();
            if (friends?.IsFriend(guid) == true)
            {
                RuUITools.ShowHintTipsByKey("UIFriend_HasBeFriend");
                return;
            }
            KaGame.Instance.DataManager.Operate<RuDataFriend>(new RuDataFriend.OpApplyFriend { ApplyGUIDs = [guid] });
            AddFriend?.DisableButton("Your friend request has been sent");
            FriendSprite?.SetColor(Requested);
        }
    }
}
