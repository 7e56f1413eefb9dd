/*
 * Drives the realm's HUD from two sources: battle events, which change the gathered energy, and a
 * per-frame countdown, which moves the clock and the time slider. OnInitialize builds the reward
 * item and subscribes to the events; OnShow then reads the limits that both sources are measured
 * against. Each slider moves only while its limit is above zero, so an event or a frame that comes
 * before the tables are read divides by nothing. Once the win time has passed, the same countdown
 * goes on to measure what is left of the hard limit.
 */
using Engine.Rendering;
using Engine.Ui;
using Game.Core.Player;
using Game.Scene.Battle;
using Game.Ui.Items;

namespace Game.Features.Dungeon.Battle.Modes;

/// <summary>
/// The secret realm's HUD: the energy gathered from slain monsters against the realm's target, the time left to win,
/// then the rest of the hard limit, the boss warning, and in the single-player realm the floor and its first-clear reward.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelFightMijing, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelFightMijing(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const float BossFadeSeconds = 2f;
    /// <summary>
    /// The two offsets of each pair lie 100 apart, so changing the mode shifts the info block by 62
    /// and, with both edges on one target, keeps its width.
    /// </summary>
    private const int SingleLeft = -211;
    private const int SingleRight = -111;
    private const int MultiLeft = -149;
    private const int MultiRight = -49;

    private readonly RuModeCountDown _countDown = new();
    [KaWidget("BossAppear")] private GameObject? _bossAppear;
    [KaWidget("EnergySlider")] private KaUISlider? _energySlider;
    [KaWidget("TimeSlider")] private KaUISlider? _timeSlider;
    [KaWidget("RemainTime")] private KaUILabel? _timeLabel;
    [KaWidget("InfoLabel")] private KaUILabel? _gameInfoLabel;
    [KaWidget("LevelText")] private KaUILabel? _levelText;
    [KaWidget("SecretInfo")] private GameObject? _secretInfo;
    [KaWidget("FirstTimeBox")] private GameObject? _firstTimeBox;
    private UiWidget? _secretInfoRoot;
    [KaWidget("ItemView")] private GameObject? _firstTimeItemView;
    private RuUIItem? _firstTimeItem;
    private float _fullPower;
    private float _curPower;
    private int _limitTime;
    private RuDataPlayer? _dataPlayer => Data<RuDataPlayer>();
    private RuDataBattle? _dataBattle => Data<RuDataBattle>();
    private RuCfgSecretMapTab? _mapData;
    private RuDataBattleCenter? _battleCenter => Data<RuDataBattleCenter>();

    public KaUISlider? EnergySlider => _energySlider;
    public KaUISlider? TimeSlider => _timeSlider;
    public KaUILabel? RemainTime => _timeLabel;
    public string InfoText => _gameInfoLabel?.Text ?? "";
    public string LevelText => _levelText?.Text ?? "";
    public GameObject? BossAppear => _bossAppear;
    public bool IsItemViewShown => _firstTimeItemView?.ActiveSelf ?? false;
    public RuUIItem? FirstTimeItem => _firstTimeItem;

    protected override void OnInitialize()
    {
        _secretInfoRoot = _secretInfo?.GetComponent<UiWidget>();
        if (_firstTimeBox is { } box)
        {
            _firstTimeItem = new RuUIItem(box, isShowEffect: false, isSize: true, isTask: false);
            _firstTimeItem.RegisterClick(RuUIItem.OnItemClick);
        }
        Listen<RuBattleBase.EventAddDeadMonsterPower>(dead =>
        {
            _curPower += dead.Power;
            SetPowerSlider();
        });
        Listen<RuBattleBase.EventSyncRoomInfo>(sync =>
        {
            // The sync carries the whole total, so it replaces the running sum; adding it would
            // count monsters twice whose deaths were already added above.
            _curPower = sync.MonsterTotalPower;
            SetPowerSlider();
        });
        Listen<RuBattleBase.EventBossAppear>(OnBossAppear);
    }

    protected override void OnShow()
    {
        var configId = _battleCenter?.BattleConfigID ?? 0;
        _mapData = Table<RuCfgSecretMap>()?.TryGetTab(configId);
        // Both rows are needed, since the win time comes from the secret map row and the hard
        // limit from the main map row. If either is missing, the labels and sliders are left as
        // they are.
        if (_mapData is null || Table<RuCfgMainMap>()?.TryGetTab(configId) is not { } mainMap) return;
        _fullPower = _mapData.NeedPower;
        _countDown.TotalTime = _mapData.WinTimeLimit;
        _limitTime = mainMap.TimeLimit;
        if (_energySlider is not null) _energySlider.Value = 0f;
        if (_timeSlider is not null) _timeSlider.Value = 0f;
        _gameInfoLabel?.Text = RuUITools.GetLanguage("UIFightSecretUITips");
        _timeLabel?.Text = RuUITools.GetFromatTimeStr(_mapData.WinTimeLimit);
        if (_mapData.MapType == RuDungeonType.SingleSecret)
        {
            _levelText?.Text = RuUITools.GetLanguage("UISingleMJ_floors", RuCfgSecretMap.SIDToFloor(_mapData.Id));
            _firstTimeItemView?.SetActive(true);
            AnchorInfo(SingleLeft, SingleRight);
            // The reward depends on the hero's profession, and only the first entry of its list is
            // shown. An empty list hides the view that was switched on just above.
            if (_mapData.FirstDropItems.TryGetValue(_dataPlayer?.Prof ?? RuCharJob.None, out var firstDrop))
            {
                if (firstDrop.Count == 0) _firstTimeItemView?.SetActive(false);
                else _firstTimeItem?.FillData(firstDrop[0].ItemId, firstDrop[0].Num, firstDrop[0].ItemLevel, firstDrop[0].ItemAttrLevel, false, false, false);
            }
        }
        else if (_mapData.MapType == RuDungeonType.MultiSecret)
        {
            _levelText?.Text = "";
            _firstTimeItemView?.SetActive(false);
            AnchorInfo(MultiLeft, MultiRight);
        }
    }

    protected override void OnUpdate()
    {
        if (_countDown.Update(_dataBattle?.Battle, Time.DeltaTime))
        {
            // With a win time of 480 and a hard limit of 600, a timer of 481 shows the out-of-time
            // text and leaves 119 seconds for the tips. At exactly 480 the time is not yet over.
            if (_countDown.CurTimer > _countDown.TotalTime)
            {
                if (_timeLabel is not null) _timeLabel.TextColor = Color.White;
                _timeLabel?.Text = RuUITools.GetLanguage("UIMijingOutOfTime");
                UpdateTips();
            }
            else if (_countDown.SecondsLeft >= 0)
            {
                _timeLabel?.Text = RuUITools.GetFromatTimeStr(_countDown.SecondsLeft);
            }
        }
        // Stands outside the countdown's check so that the slider moves every frame, not just when
        // the text changes. It fills as time passes: 120 of 480 seconds gives 0.25.
        if (_countDown.TotalTime > 0f && _timeSlider is not null) _timeSlider.Value = _countDown.CurTimer / _countDown.TotalTime;
    }

    /// <summary>The rest of the hard limit once the win time is over.</summary>
    public void UpdateTips() => _gameInfoLabel?.Text = RuUITools.GetLanguage("UIFightSecretTimeLimit", GetMinTime((int)(_limitTime - _countDown.CurTimer)));

    /// <summary>Minutes without a leading zero and two-digit seconds: 0 gives "0:00".</summary>
    public static string GetMinTime(int seconds) => RuNumberText.ShortClock(Math.Max(0, seconds));

    /// <summary>
    /// Must follow each change of _curPower. The sum is kept even while _fullPower is 0 and only
    /// the drawing is skipped; 30 gathered of 120 needed sets the slider to 0.25.
    /// </summary>
    public void SetPowerSlider()
    {
        if (_fullPower > 0f && _energySlider is not null) _energySlider.Value = _curPower / _fullPower;
    }

    /// <summary>The warning fades out once it has grown in.</summary>
    public void OnScaleFinish()
    {
        if (_bossAppear is not null) TweenAlpha.Begin(_bossAppear, BossFadeSeconds, 0f);
    }

    private void OnBossAppear(RuBattleBase.EventBossAppear _)
    {
        if (_bossAppear is null) return;
        _bossAppear.SetActive(true);
        // The fade hangs on the end of the scale tween, so a warning without that component stays
        // up and does not fade.
        _bossAppear.GetComponent<TweenScale>()?.OnFinished.Add(OnScaleFinish);
    }

    /// <summary>
    /// Both edges use the relative position 1 and keep their present targets, so only the offsets
    /// tell the modes apart.
    /// </summary>
    private void AnchorInfo(int left, int right)
    {
        if (_secretInfoRoot is null) return;
        _secretInfoRoot.LeftAnchor.Set(_secretInfoRoot.LeftAnchor.Target, 1f, left);
        _secretInfoRoot.RightAnchor.Set(_secretInfoRoot.RightAnchor.Target, 1f, right);
    }
}
