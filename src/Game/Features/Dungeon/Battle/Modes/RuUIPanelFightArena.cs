/*
 * Drives the arena HUD from two battle events and a per-frame update. OnInitialize must come
 * first, since it fills the figure list and the limits that OnUpdate reads; OnShow then starts the
 * opening count. The start signal raises the banner and lets the clock run, the banner's scale
 * tween reports its end through StartTweenOver, and OnUpdate swaps the banner for the "Up" object
 * after a short hold. Health events reach a card by way of the entity's player GUID, so they have
 * no effect until InitPlayerInfo has filled the cards.
 */
using Engine.Ui;
using Game.Core.Player;
using Game.Scene.Battle;
using Game.Scene.Entities;
using Game.VirtualServer;

namespace Game.Features.Dungeon.Battle.Modes;

/// <summary>
/// The offline arena's HUD: the two fighters' cards with their health, the opening count, the start banner and,
/// from the start signal on, the time left.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelFightArena, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelFightArena(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const int CountFigures = 5;
    private const float FigureInterval = 0.8f;
    private const float BannerHold = 1f;

    /// <summary>
    /// Index n - 1 holds the node of figure n; a node that is not found stays in the list as null,
    /// so the numbering does not shift.
    /// </summary>
    private readonly List<Transform?> _spCountList = new();
    private RuDataBattle? _dataBattle => Data<RuDataBattle>();
    private RuDataPlayer? _dataPlayer => Data<RuDataPlayer>();
    private bool _battleStart;
    private bool _tweenOver;
    private float _tweenTimer;
    /// <summary>
    /// The whole seconds last written to the clock, kept so that the label is formatted once per
    /// second and not once per frame.
    /// </summary>
    private int _curTimer;
    private float _limitTime;
    /// <summary>
    /// The next figure to reveal, counting down to 0, which ends the count.
    /// </summary>
    private int _startCountNum = 3;
    private bool _startCount;
    private float _startTimer;
    private bool _isInitPlayerInfo;
    [KaWidget("StartCount")] private GameObject? _startCountGroup;
    [KaWidget("GameStart")] private GameObject? _gameStart;
    [KaWidget("CountDown")] private GameObject? _countDown;
    [KaWidget("Up")] private GameObject? _up;
    [KaWidget("TimeCount", Under = "CountDown")] private KaUILabel? _timeCount;

    [KaWidget("LeftPlayer")] private PlayerInfoUI? _leftPlayer;
    [KaWidget("RightPlayer")] private PlayerInfoUI? _rightPlayer;

    public PlayerInfoUI? LeftPlayer => _leftPlayer;
    public PlayerInfoUI? RightPlayer => _rightPlayer;
    public string TimeText => _timeCount?.Text ?? "";
    public bool IsCountDownShown => _countDown?.ActiveSelf ?? false;
    public bool IsUpShown => _up?.ActiveSelf ?? false;
    public bool IsBannerShown => _gameStart?.ActiveSelf ?? false;
    public int StartCountLayer => _startCountGroup?.Layer ?? -1;

    /// <summary>The figures of the opening count shown so far, by number.</summary>
    public IEnumerable<int> ShownFigures => Enumerable.Range(1, _spCountList.Count).Where(n => _spCountList[n - 1]?.GameObject.ActiveSelf == true);

    protected override void OnInitialize()
    {
        var startCount = _startCountGroup?.Transform;
        for (var i = 1; i <= CountFigures; i++) _spCountList.Add(KaUIFind.Child("Count" + i, startCount));
        _gameStart?.GetComponent<TweenScale>()?.OnFinished.Add(StartTweenOver);
        var configId = Data<RuDataBattleCenter>()?.BattleConfigID ?? 0;
        // Without a map row the limit stays 0, the seconds left never differ from the initial 0
        // upwards, and the clock label is not written.
        if (Table<RuCfgMainMap>()?.TryGetTab(configId) is { } map) _limitTime = map.TimeLimit;
        // More figures than the count has would index past its last one.
        _startCountNum = Math.Clamp(RuCfgConst.GetConstValue(RuConstsType.ArenaBeginCountNum), 0, CountFigures);
        // The count must show over a story view as well as in play: the always-drawn layer is the one both camera views draw.
        _startCountGroup?.SetLayerRecursively(KaLayers.Loading);
        Listen<RuBattleBase.EventCharChangeHp>(OnHpChanged);
        Listen<RuBattleBase.EventShowPvpBattleStart>(OnBattleStart);
    }

    protected override void OnShow()
    {
        InitPlayerInfo();
        _startCountGroup?.SetActive(true);
        _startCount = true;
    }

    protected override void OnUpdate()
    {
        // The battle may not hold both fighters yet when the panel is shown, so filling is tried
        // again each frame until it succeeds.
        InitPlayerInfo();
        var dt = Time.DeltaTime;
        if (_battleStart && _dataBattle?.Battle is { } battle)
        {
            // The cast drops the fraction: with a limit of 180, a battle time of 0.5 gives 179.
            // Once the limit is passed by a full second the value is negative and the clock keeps
            // its last text.
            var left = (int)(_limitTime - battle.BattleTime);
            if (left >= 0 && left != _curTimer)
            {
                _curTimer = left;
                if (_timeCount is not null) _timeCount.Text = RuUITools.GetFromatTimeStr(left);
            }
        }
        if (_tweenOver)
        {
            // The hold is counted from the end of the banner's tween, not from the moment the
            // banner appears.
            _tweenTimer += dt;
            if (_tweenTimer >= BannerHold)
            {
                _gameStart?.SetActive(false);
                _tweenOver = false;
                _up?.SetActive(true);
            }
        }
        // From 3, Count3 appears after about 0.8 s, Count2 after 1.6 s and Count1 after 2.4 s;
        // revealed figures are not hidden again here.
        if (!_startCount || _startCountNum <= 0) return;
        _startTimer += dt;
        if (_startTimer < FigureInterval) return;
        _spCountList[_startCountNum - 1]?.GameObject.SetActive(true);
        _startCountNum--;
        _startTimer = 0f;
    }

    public void StartTweenOver() => _tweenOver = true;

    private void InitPlayerInfo()
    {
        if (_isInitPlayerInfo || _dataBattle?.Battle is not { } battle) return;
        var users = battle.GetAllUserData();
        if (users.Count != 2) return;
        // The hero takes the left card in either order: if he is users[1], the left card gets
        // users[1] and the right one users[0].
        var heroFirst = users[0].PlayerGUID == _dataPlayer?.PlayerGUID;
        _leftPlayer?.Fill(heroFirst ? users[0] : users[1]);
        _rightPlayer?.Fill(heroFirst ? users[1] : users[0]);
        // Filling must happen once, because Fill sets the health back to full and would wipe out
        // later health events.
        _isInitPlayerInfo = true;
    }

    /// <summary>
    /// Returns 0 for an entity that is missing or is no user, which OnHpChanged takes as nobody's
    /// card.
    /// </summary>
    public long GetGuidIdByEntityId(int entityId) =>
        _dataBattle?.Battle?.GetEntity(entityId) is RuEntityUser user ? user.PlayerData.PlayerGUID : 0;

    private void OnHpChanged(RuBattleBase.EventCharChangeHp hp)
    {
        var guid = GetGuidIdByEntityId(hp.EntityId);
        if (guid == 0) return;
        if (guid == _leftPlayer?.GUID) _leftPlayer.SetHp(hp.HpPercent);
        else if (guid == _rightPlayer?.GUID) _rightPlayer.SetHp(hp.HpPercent);
    }

    private void OnBattleStart(RuBattleBase.EventShowPvpBattleStart _)
    {
        // A repeated start signal would otherwise bring the banner back after its hold.
        if (_battleStart) return;
        _countDown?.SetActive(true);
        _gameStart?.SetActive(true);
        _battleStart = true;
    }

    /// <summary>A fighter's card: head, name, level and health.</summary>
    public sealed class PlayerInfoUI : KaUIPart
    {
        [field: KaWidget("HeadIcon")] public KaUISprite? HeadIcon { get; }
        [field: KaWidget("Name")] public KaUILabel? Name { get; }
        [field: KaWidget("Level")] public KaUILabel? Level { get; }
        [field: KaWidget("VipLabel")] public KaUILabel? VipLevel { get; }
        [field: KaWidget("BloodSlider")] public KaUISlider? BloodSlider { get; }
        [field: KaWidget("Vip")] public Transform? VipTrans { get; }
        [field: KaWidget("VipSp")] public KaUISprite? VipSp { get; }
        public long GUID { get; private set; }

        public void Fill(VSPlayerData fighter)
        {
            // The name is escaped so that markup characters in it show as plain text.
            if (Name is not null) Name.Text = Engine.Text.Markup.Escape(fighter.Name);
            if (Level is not null) Level.Text = fighter.Level.ToString(System.Globalization.CultureInfo.InvariantCulture);
            SetHp(100f);
            GUID = fighter.PlayerGUID;
            HeadIcon?.SetSprite(RuUITools.GetCharHeadIconName(fighter.Job));
            if (VipLevel is not null) VipLevel.Visible = false;
            if (VipSp is not null) VipSp.Visible = false;
        }

        public void SetHp(float percent)
        {
            // The events carry 0 to 100 while the slider takes a fraction, so 45 becomes 0.45.
            if (BloodSlider is not null) BloodSlider.Value = percent / 100f;
        }
    }
}
