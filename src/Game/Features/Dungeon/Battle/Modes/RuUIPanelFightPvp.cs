/*
 * Runs the fight HUD along two paths: OnUpdate polls the battle for the hero's camp, the time and
 * the end of the kill notice, while battle events bring in kills and the start signal. OnUpdate
 * does nothing until the main player exists, because _playerCamp decides which side counts as the
 * left one for portraits and scores. The Prepare object owns the opening presentation; it is
 * ticked from here and calls back ShowFight when the fight group may appear.
 */
using System.Globalization;
using Engine.Ui;
using Game.Core.Player;
using Game.Scene.Battle;
using Game.Scene.Entities;

namespace Game.Features.Dungeon.Battle.Modes;

/// <summary>
/// The HUD of the online arena and the duel: before the fight both sides' portraits slide in around "VS", then a
/// count; during it the camps' scores, the time left, the arena's kill feed and the notice of the hero's kills.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelFightPvp, KaUIPanelLayer.Panel)]
public sealed partial class RuUIPanelFightPvp(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    private const int KillShowSeconds = 2;
    private static readonly RuUIPanelType[] FightPanels =
        [RuUIPanelType.UIPanelFight, RuUIPanelType.UIPanelHead, RuUIPanelType.UIPanelFightTeam, RuUIPanelType.UIPanelJoystick];

    private readonly KaRepeatTimer _cdTimer = new(0f, 1f);
    /// <summary>
    /// OutLands stands for a camp not yet known; OnUpdate replaces it with the main player's camp
    /// as soon as there is one.
    /// </summary>
    private RuCampType _playerCamp = RuCampType.OutLands;
    private RuCfgPVPMapTab? _mapData;
    private float _totalTime;
    private RuKillFeed? _feed;
    private RuDataBattleCenter? _battleCenter => Data<RuDataBattleCenter>();
    private RuDataBattle? _dataBattle => Data<RuDataBattle>();
    private RuDataPlayer? _dataPlayer => Data<RuDataPlayer>();
    [KaWidget("KillTipsInfo")] private GameObject? _killTipsInfo;
    [KaWidget("PvpBattle")] private GameObject? _pvpBattle;
    [KaWidget("KillLabel", Under = "KillTipsInfo")] private KaUILabel? _killLabel;
    [KaWidget("LeftTime", Under = "PvpBattle")] private KaUILabel? _leftTime;
    [KaWidget("RightNum", Under = "PvpBattle")] private KaUILabel? _rightNum;
    [KaWidget("LeftNum", Under = "PvpBattle")] private KaUILabel? _leftNum;
    private TweenAlpha? _killTipsTween;
    /// <summary>
    /// The whole seconds the kill notice still has to stay, while _killCount gathers the fraction
    /// of the current one.
    /// </summary>
    private int _killShowTime = KillShowSeconds;
    private float _killCount;
    private bool _killTipsStart;

    public PrepareUI Prepare { get; } = new();
    public RuKillFeed? Feed => _feed;
    public string Scores => (_leftNum?.Text ?? "") + ":" + (_rightNum?.Text ?? "");
    public string TimeText => _leftTime?.Text ?? "";
    public bool IsBattleShown => _pvpBattle?.ActiveSelf ?? false;
    public bool IsKillTipsShown => _killTipsInfo?.ActiveSelf ?? false;
    public string KillTipsText => _killLabel?.Text ?? "";

    private RuBattleBase? Battle => _dataBattle?.Battle;
    private bool IsArena => _mapData?.MapType == RuDungeonType.ArenaOnline;

    [KaWidget("KillInfo", Under = "PvpBattle")] private KaUILabel? _feedLabel;

    protected override void OnInitialize()
    {
        var root = CachedTransform;
        // Read before Prepare.Init, which takes the map type to choose its backgrounds. Without a
        // row the type is None, so neither layout is picked and the feed gets no entries.
        _mapData = Table<RuCfgPVPMap>()?.TryGetTab(_battleCenter?.BattleConfigID ?? 0);
        if (_feedLabel is not null) _feedLabel.Visible = false;
        _feed = new RuKillFeed(_feedLabel);
        _killTipsTween = _killTipsInfo?.GetComponent<TweenAlpha>();
        // Kept off until the first kill of the hero switches it on, so the fade does not play by
        // itself.
        if (_killTipsTween is not null) _killTipsTween.Enabled = false;
        _pvpBattle?.SetActive(false);
        Prepare.Init(this, root, _mapData?.MapType ?? RuDungeonType.None);
        Listen<RuBattleBase.EventPlayerKilled>(killed =>
        {
            // The scores are drawn as one side against the other, so an event that does not carry
            // exactly two camps is ignored altogether, feed and notice included.
            if (killed.KillInfo.Count == 2) OnKilled(killed);
        });
        Listen<RuBattleBase.EventShowPvpBattleStart>(_ => Prepare.ShowStartIcon());
    }

    protected override void OnDestroy()
    {
        // Without this a pending hold could still fire on a destroyed panel, and the portrait
        // textures would stay loaded.
        Prepare.Release();
    }

    protected override void OnShow()
    {
        if (Table<RuCfgMainMap>()?.TryGetTab(_battleCenter?.BattleConfigID ?? 0) is { } map) _totalTime = map.TimeLimit;
        _leftTime?.Text = RuUITools.GetFromatTimeStr((int)_totalTime);
    }

    protected override void OnUpdate()
    {
        if (Battle is not { } battle) return;
        if (_playerCamp == RuCampType.OutLands)
        {
            if (battle.GetMainPlayer() is not { } hero) return;
            _playerCamp = hero.CampType;
        }
        var dt = Time.DeltaTime;
        Prepare.UpdateShowChar(battle, _playerCamp);
        Prepare.UpdateCountDown(dt);
        // The time is redrawn on the timer's ticks and not on each frame. UpdateTime compares
        // whole seconds, so a call per frame would add the same notice again and again for a
        // second.
        if (_cdTimer.Update(dt)) UpdateTime((float)battle.BattleTime);
        _feed?.Update(dt);
        if (!_killTipsStart) return;
        _killCount += dt;
        if (_killCount >= 1f)
        {
            _killCount = 0;
            _killShowTime--;
        }
        // The notice starts with 2 seconds and loses one each time _killCount reaches 1, so it is
        // hidden at the second step. Another kill by the hero meanwhile puts the number back to 2.
        if (_killShowTime >= 1) return;
        _killTipsStart = false;
        HideKillTips();
    }

    private void HideKillTips()
    {
        _killTipsInfo?.SetActive(false);
        _killTipsTween?.PlayReverse();
    }

    private void UpdateTime(float fightTime)
    {
        // Both notices match on a whole second. With a limit of 300 the first comes at a battle
        // time of 150.2, cut to 150, and the second at 269.7, where 30.3 is left and is cut to 30.
        if ((int)fightTime == (int)(_totalTime * 0.5f)) AddTips(RuUITools.GetLanguage("UIPvpShowPower"));
        var left = _totalTime - fightTime;
        if ((int)left == 30) AddTips(RuUITools.GetLanguage("UIPvpLittleTime"));
        // Once the time is over the label keeps its last text and never shows a negative time.
        if (left > 0) _leftTime?.Text = RuUITools.GetFromatTimeStr((int)left);
    }

    /// <summary>Notices go to the feed in the arena only; a duel has none.</summary>
    private void AddTips(string text)
    {
        if (IsArena) _feed?.AddTips(text);
    }

    /// <summary>Shows the fight group and the battle panels: the end of the presentation, or at once for a late joiner.</summary>
    private void ShowFight()
    {
        _pvpBattle?.SetActive(true);
        foreach (var panel in FightPanels) RuUITools.ShowPanel(panel, null);
    }

    private void OnKilled(RuBattleBase.EventPlayerKilled killed)
    {
        // Until the hero's camp is known the scores cannot be assigned to a side, so they stay
        // unchanged. With 3 kills for the hero's camp and 1 for the other, the left shows 3 and
        // the right 1.
        if (_playerCamp != RuCampType.OutLands)
        {
            _leftNum?.Text = killed.KillInfo.GetValueOrDefault(_playerCamp).ToString(CultureInfo.InvariantCulture);
            _rightNum?.Text = killed.KillInfo.Where(k => k.Key != _playerCamp).Sum(k => k.Value).ToString(CultureInfo.InvariantCulture);
        }
        var killer = RuBattleNames.CampColored(Battle, killed.KillerEntityID, _playerCamp);
        var victim = RuBattleNames.CampColored(Battle, killed.DeadEntityID, _playerCamp);
        if (IsArena) _feed?.AddKill(killer, victim);
        // Only a player can be the hero; a monster or a missing killer gives no notice.
        if (Battle?.GetEntity(killed.KillerEntityID) is not RuEntityUser user || user.PlayerGUID != _dataPlayer?.PlayerGUID || victim is null) return;
        _killTipsInfo?.SetActive(true);
        if (_killTipsTween is not null) _killTipsTween.Enabled = true;
        _killLabel?.Text = RuUITools.GetLanguage("UIWOrldKillOther", victim);
        _killTipsTween?.PlayForward();
        _killTipsStart = true;
        _killShowTime = KillShowSeconds;
    }
}
