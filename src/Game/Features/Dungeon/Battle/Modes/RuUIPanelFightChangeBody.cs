/*
 * Runs the body-change HUD around a ranking that maps each player's GUID to a death count. Joining
 * adds a player, a death raises the count and a head toggle takes the player out; each of these
 * ends in UpdateRank, which redraws the rows. OnUpdate also runs two independent timers, one for
 * the relive mask and one for the opening count, which starts when the hero joins. When that count
 * ends the banner is shown, and the end of its tween schedules its hiding.
 */
using Engine.Ui;
using Game.Framework.Utils;
using Game.Scene.Battle;
using Game.Scene.Entities;

namespace Game.Features.Dungeon.Battle.Modes;

/// <summary>
/// The body-change mini game's HUD: the time left, the players ranked by their deaths with their camp icons, the
/// opening count and start banner, and the relive count-down over a mask while the hero is dead.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelFightChangeBody, KaUIPanelLayer.Joystick)]
public sealed class RuUIPanelFightChangeBody(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    /// <summary>
    /// Sets the number of row widgets, of camp icons read from the table and of players admitted to
    /// the ranking, so the three stay in step.
    /// </summary>
    public const int RankRows = 4;
    public const int MiniGameRow = 60;
    /// <summary>The icon of a camp that the mini-game row names none for.</summary>
    public const string DefaultCampIcon = "ui_camp_default";
    private const int CountFigures = 5;
    private const float StartCountSeconds = 3f;
    private const float BannerHold = 1f;

    private readonly List<RankItem> _rankItemList = new();
    private readonly RuModeSlideBox _slideBox = new();
    private readonly string[] _icons = new string[RankRows];
    private readonly KaRealTimeRankList<long, int> _rankList = new();
    /// <summary>
    /// An entry is kept when its player leaves the ranking, so someone who is added again gets the
    /// same icon as before.
    /// </summary>
    private readonly Dictionary<long, string> _campIcon = new();
    private readonly List<Transform?> _spCountList = new();
    /// <summary>
    /// Starts without a label so that the field is never null; OnInitialize replaces it once the
    /// label is known.
    /// </summary>
    private RuModeLeftTime _leftTime = new(null);
    private RuDataBattle? _dataBattle => Data<RuDataBattle>();
    [KaWidget("ReliveMask")] private GameObject? _reliveMask;
    [KaWidget("ReliveTips")] private KaUILabel? _reliveLabel;
    private int _reliveTime;
    /// <summary>
    /// Seconds left until the hero revives; a value of 0 or less means that no count-down is
    /// running.
    /// </summary>
    private float _reliveLeftTime = -1f;
    /// <summary>
    /// The seconds last written to the label; -1 matches no count and so forces the next write.
    /// </summary>
    private int _reliveShown = -1;
    private int _startCountNum = 3;
    private bool _startCount;
    private float _countDownTimer = StartCountSeconds;
    [KaWidget("StartCount")] private GameObject? _startCountGo;
    [KaWidget("BattleStart")] private GameObject? _startGo;

    public RuModeSlideBox SlideBox => _slideBox;
    public IReadOnlyList<RankItem> Rows => _rankItemList;
    public string LeftTimeText => _leftTime.Text;
    public string ReliveText => _reliveLabel?.Text ?? "";
    public bool IsReliveMaskShown => _reliveMask?.ActiveSelf ?? false;
    public bool IsStartCountShown => _startCountGo?.ActiveSelf ?? false;
    public bool IsBannerShown => _startGo?.ActiveSelf ?? false;

    /// <summary>The figures of the opening count shown so far, by number.</summary>
    public IEnumerable<int> ShownFigures => Enumerable.Range(1, _spCountList.Count).Where(n => _spCountList[n - 1]?.GameObject.ActiveSelf == true);

    [KaWidget("OpenCloseBtn")] private KaUIButton? _openCloseBtn;
    [KaWidget("Background", Under = "OpenCloseBtn")] private KaUISprite? _openCloseBackground;
    [KaWidget("MovePanel")] private GameObject? _movePanel;
    [KaWidget("LeftTime")] private KaUILabel? _leftTimeLabel;
    [KaWidget("Items")] private Transform? _items;

    protected override void OnInitialize()
    {
        _slideBox.Init(_movePanel, _openCloseBtn, _openCloseBackground);
        _leftTime = new RuModeLeftTime(_leftTimeLabel);
        _reliveMask?.SetActive(false);
        _reliveTime = RuCfgConst.GetConstValue(RuConstsType.MiniGamePushReliveTime);
        var configId = Data<RuDataBattleCenter>()?.BattleConfigID ?? 0;
        if (Table<RuCfgMainMap>()?.TryGetTab(configId) is { } map) _leftTime.TimeLimit = map.TimeLimit;
        var icons = Table<RuCfgMiniGame>()?.TryGetTab(MiniGameRow)?.Param1 ?? "";
        var names = KaStringConvert.StringToList<string>(icons, ';');
        // A table row with too few names, or none, is filled up with the default icon, so that no
        // entry stays null.
        for (var i = 0; i < _icons.Length; i++) _icons[i] = i < names.Count ? names[i] : DefaultCampIcon;
        // The rows and the count figures are numbered from 1.
        for (var i = 1; i <= RankRows; i++)
        {
            var row = new RankItem(i);
            if (KaUIFind.Child("Item" + i, _items) is { } node) row.Bind(node);
            // Added even if its node is missing, so that the list index keeps matching the place;
            // such a row stores its player but draws nothing.
            _rankItemList.Add(row);
        }
        for (var i = 1; i <= CountFigures; i++) _spCountList.Add(KaUIFind.Child("Count" + i, _startCountGo?.Transform));
        _startGo?.GetComponent<TweenScale>()?.OnFinished.Add(OnStartTweenOver);
        Listen<RuDataBattleCenter.EventMiniGameResult>(result => RuUITools.ShowPanel(RuUIPanelType.UIPanelFightResultSucc, result));
        Listen<RuBattleBase.EventMainPlayerJoinBattle>(OnHeroJoined);
        Listen<RuBattleBase.EventPeopleJoinBattle>(join =>
            AddPlayer(join.PlayerGUID, _dataBattle?.Battle?.GetEntity(join.EntityID) is RuEntityCharacter c ? (int)c.CampType : (int)join.CampType));
        Listen<RuBattleBase.EventMiniGamePushPlayerDead>(dead => OnReceiveEntityId(dead.DeadEntityId));
        Listen<RuBattleBase.EventTogglePeopleHeadUI>(OnHeadToggled);
    }

    protected override void OnUpdate()
    {
        var dt = Time.DeltaTime;
        if (_dataBattle?.Battle is { } battle) _leftTime.Update(battle.BattleTime);
        if (_reliveLeftTime > 0f)
        {
            _reliveLeftTime -= dt;
            // Rounding up shows the second still in progress: 4.98 s left reads 5, and 1 stays
            // until the time has run out.
            var seconds = (int)MathF.Ceiling(_reliveLeftTime);
            // The text is formatted again only when its whole seconds change.
            if (seconds != _reliveShown && _reliveLabel is not null) _reliveLabel.Text = RuUITools.GetLanguage("UIMiniGameRelive", seconds);
            _reliveShown = seconds;
            if (_reliveLeftTime <= 0f) _reliveMask?.SetActive(false);
        }
        UpdateCountDown(dt);
    }

    private void OnHeroJoined(RuBattleBase.EventMainPlayerJoinBattle _)
    {
        // Without a main player nothing begins: neither the hero's row nor the opening count.
        if (_dataBattle?.Battle?.GetMainPlayer() is not { } hero) return;
        AddPlayer(hero.PlayerData.PlayerGUID, (int)hero.CampType);
        _startCountGo?.SetActive(true);
        _startCount = true;
    }

    private void OnHeadToggled(RuBattleBase.EventTogglePeopleHeadUI toggle)
    {
        // The player's deaths go with the entry, so being added again later starts from 0.
        if (PlayerOf(toggle.EntityID) is { } gone && _rankList.ContainsKey(gone)) _rankList.RemoveRankValue(gone);
        UpdateRank();
    }

    public void AddPlayer(long playerGuid, int campType)
    {
        // The sign of the camp is ignored, so -2 and 2 both take the icon at index 2; with four
        // icons, camp 4 gets the default.
        var camp = Math.Abs(campType);
        // The row names four icons; any other camp shows the default one.
        if (!_campIcon.ContainsKey(playerGuid)) _campIcon[playerGuid] = camp < _icons.Length ? _icons[camp] : DefaultCampIcon;
        if (!_rankList.ContainsKey(playerGuid))
        {
            // New players enter with 0 deaths. A fifth one is logged and left out, as there is no
            // row to show him in.
            if (_rankList.Count < RankRows) _rankList.AddRankValue(playerGuid, 0);
            else KaDebug.LogWarning("The mini game ranks {0} players; {1} is not ranked", RankRows, playerGuid);
        }
        UpdateRank();
    }

    public void OnReceiveEntityId(int entityId)
    {
        var guid = PlayerOf(entityId);
        // The null test matters: with no main player both sides of the comparison would be null
        // and equal, and the mask would appear for an unknown entity.
        if (guid is not null && guid == _dataBattle?.Battle?.GetMainPlayer()?.PlayerData.PlayerGUID)
        {
            _reliveMask?.SetActive(true);
            _reliveLeftTime = _reliveTime;
            // Forces the text to be written for this death, even if its first number equals the
            // last one shown.
            _reliveShown = -1;
        }
        // Deaths of players outside the ranking are not counted.
        if (guid is { } g && _rankList.ContainsKey(g)) _rankList[g] = _rankList[g] + 1;
        UpdateRank();
    }

    /// <summary>Fewest deaths first: the ranking read from its last place, so among equals the later arrival leads.</summary>
    public void UpdateRank()
    {
        var row = 0;
        for (var rank = _rankList.Count - 1; rank >= 0 && row < _rankItemList.Count; rank--, row++)
        {
            var (guid, deaths) = _rankList.GetKeyValueFromRank(rank);
            _rankItemList[row].Show(_campIcon.GetValueOrDefault(guid, DefaultCampIcon), deaths, guid);
        }
        // Rows beyond the ranked players are hidden; with two players, rows 3 and 4 go, including
        // any that showed someone a moment ago.
        for (; row < _rankItemList.Count; row++) _rankItemList[row].Go?.SetActive(false);
    }

    private void UpdateCountDown(float dt)
    {
        if (!_startCount) return;
        _countDownTimer -= dt;
        // Figure n appears once the timer drops below n: at 2.98 the floor is 2, so Count3 is
        // shown and the loop waits at 2. It is a loop because a long frame can pass several
        // figures; a fall from 3 to 0.5 reveals 3, 2 and 1 together.
        while (_startCountNum > 0 && (int)MathF.Floor(_countDownTimer) != _startCountNum)
        {
            _spCountList[_startCountNum - 1]?.GameObject.SetActive(true);
            _startCountNum--;
        }
        if (_countDownTimer > 0f) return;
        // Cleared before the banner is shown, so that ShowStartIcon finds the count already over.
        _startCount = false;
        _startCountGo?.SetActive(false);
        ShowStartIcon();
    }

    public void ShowStartIcon()
    {
        _startGo?.SetActive(true);
        // When called while the count is still running, the banner also ends the count, so the two
        // are not shown together and UpdateCountDown does not raise the banner a second time.
        if (!_startCount) return;
        _startCount = false;
        _startCountGo?.SetActive(false);
    }

    public void OnStartTweenOver() => KaGame.Instance.Invoke.Register(() =>
    {
        // The callback runs after a delay, by which time the panel's objects may have been
        // destroyed, hence the check.
        if (_startGo.IsAlive()) _startGo!.SetActive(false);
    }, BannerHold, false);

    /// <summary>
    /// Gives null for an entity that is missing or is no user, so callers can tell that apart from
    /// any real GUID.
    /// </summary>
    private long? PlayerOf(int entityId) => _dataBattle?.Battle?.GetEntity(entityId) is RuEntityUser user ? user.PlayerData.PlayerGUID : null;

    /// <summary>One row of the ranking: place, camp icon and deaths.</summary>
    public sealed class RankItem(int rankIndex) : KaUIPart
    {
        [KaWidget("ItemIndex")] private KaUILabel? _rank;
        [KaWidget("ItemIcon")] private KaUISprite? _icon;
        [KaWidget("ItemDieNum")] private KaUILabel? _dietimes;

        protected override void OnBound()
        {
            Go = Node;
            // Written once, because the row's place is fixed; what changes is the player shown in
            // it.
            _rank?.Text = RankIndex.ToString(System.Globalization.CultureInfo.InvariantCulture);
            Visible = false;
        }

        public GameObject? Go { get; private set; }
        public int RankIndex { get; } = rankIndex;
        public long PlayerGuid { get; private set; }
        public string IconName => _icon?.GetSpriteName() ?? "";
        public string DieTimesText => _dietimes?.Text ?? "";

        public void Show(string icon, int deaths, long guid)
        {
            // Records whose deaths this row now shows, since a player moves between rows as the
            // ranking changes.
            PlayerGuid = guid;
            _icon?.SetSprite(icon);
            if (_dietimes is not null) _dietimes.Text = deaths.ToString(System.Globalization.CultureInfo.InvariantCulture);
            Go?.SetActive(true);
        }
    }
}
