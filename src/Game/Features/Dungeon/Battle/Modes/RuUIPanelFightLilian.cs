/*
 * Fills the training trip's HUD from the active map row and keeps it current through battle
 * events. OnShow reads the row, stores the gate's full health and the experience step, and
 * arranges the labels by trip kind. From then on OnUpdate writes the countdown, OnDoorHp the
 * gate's health and OnSpawnerActive the experience won. The handlers calculate with the stored
 * values, so their results depend on OnShow having found its row.
 */
using Game.Core.Player;
using Game.Scene.Battle;

namespace Game.Features.Dungeon.Battle.Modes;

/// <summary>
/// The training trip's HUD: the time left and, by the trip's kind, the gate's health (gem trips) or the experience
/// won and the hero's progress to his next level (experience trips).
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelFightLilian, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelFightLilian(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    private static readonly Vector3 GemInfoPosition = new(0f, -43f, 0f);
    private static readonly Vector3 PlainInfoPosition = new(0f, -10f, 0f);

    private readonly RuModeCountDown _countDown = new();
    private int _doorTotalHp;
    /// <summary>
    /// Starts at -1 so that the first spawner event brings it to 0 without showing anything; from
    /// the second event on it is the number of experience steps won.
    /// </summary>
    private int _expTimes = -1;
    private int _preExp;
    [KaWidget("GateSlider")] private KaUISlider? _gateSlider;
    [KaWidget("GateLife")] private KaUILabel? _gateHpLabel;
    [KaWidget("GateName")] private KaUILabel? _gateNameLabel;
    [KaWidget("GameInfoLabel")] private KaUILabel? _gameInfoLabel;
    [KaWidget("RemainTime")] private KaUILabel? _timeLabel;
    [KaWidget("GetExpLabel")] private KaUILabel? _getExpLabel;
    private RuDataBattleCenter? _battleCenter => Data<RuDataBattleCenter>();
    private RuDataBattle? _dataBattle => Data<RuDataBattle>();
    private RuDataPlayer? _dataPlayer => Data<RuDataPlayer>();

    public KaUISlider? GateSlider => _gateSlider;
    public KaUILabel? GateLife => _gateHpLabel;
    public KaUILabel? GetExpLabel => _getExpLabel;
    public KaUILabel? GameInfoLabel => _gameInfoLabel;
    public string GateNameText => _gateNameLabel?.Text ?? "";
    public string RemainTimeText => _timeLabel?.Text ?? "";

    protected override void OnInitialize()
    {
        Listen<RuBattleBase.EventLilianDoorHp>(OnDoorHp);
        Listen<RuBattleBase.EventSpawnerActive>(OnSpawnerActive);
    }

    protected override void OnShow()
    {
        // Without a row for the current map nothing is written, and the stored totals keep their
        // former values.
        if (Table<RuCfgActiveMap>()?.TryGetTab(_battleCenter?.LiLianMapId ?? 0) is not { } map) return;
        _countDown.TotalTime = map.GameTime;
        _doorTotalHp = map.DoorHp;
        _preExp = map.DisplayExperience;
        _gameInfoLabel?.Text = map.Desc ?? "";
        _gateNameLabel?.Text = map.SpecialName ?? "";
        _timeLabel?.Text = RuUITools.GetFromatTimeStr(map.GameTime);
        switch (_battleCenter?.LiLianMapType)
        {
            case RuActiveMapType.Exp:
                _getExpLabel?.Text = "";
                if (_getExpLabel is not null) _getExpLabel.Visible = true;
                // Replaces the map name written above: on experience trips the name label carries
                // the hero's progress, so this has to come after that assignment.
                SetExpName();
                ShowGate(false);
                break;
            case RuActiveMapType.Gem:
                ShowGate(true);
                // Starts the gate at full health, bar and text alike, until the first health event
                // arrives.
                if (_gateSlider is not null) _gateSlider.Value = 1f;
                _gateHpLabel?.Text = RuUITools.GetLanguage("UIFight_ActiveDoorHP", map.DoorHp);
                if (_gameInfoLabel is not null) _gameInfoLabel.LocalPosition = GemInfoPosition;
                break;
            default:
                ShowGate(false);
                if (_gameInfoLabel is not null) _gameInfoLabel.LocalPosition = PlainInfoPosition;
                break;
        }
    }

    protected override void OnUpdate()
    {
        if (!_countDown.Update(_dataBattle?.Battle, Time.DeltaTime)) return;
        var left = _countDown.SecondsLeft;
        // A negative number of seconds leaves the last text standing.
        if (left >= 0) _timeLabel?.Text = RuUITools.GetFromatTimeStr(left);
    }

    /// <summary>The hero's experience against what his next level, or beyond the levels his next peak level, needs.</summary>
    public void SetExpName()
    {
        var player = _dataPlayer;
        // Null both without a player and when there is no further step to reach; either case shows
        // the "full" text. A row therefore implies a player, which the null-forgiving access below
        // relies on.
        var next = player is null ? null : RuCfgLevelUp.GetNextStepTab((int)player.Prof, player.Level, player.PeakLevel);
        _gateNameLabel?.Text = next is null
            ? RuUITools.GetLanguage("UIFight_ExpFull")
            : RuUITools.GetLanguage("UIFight_CurExp", RuUITools.NumConverToWan(player!.Exp), RuUITools.NumConverToWan(next.Exp));
    }

    private void OnDoorHp(RuBattleBase.EventLilianDoorHp door)
    {
        // A gate of no health reads as empty rather than dividing by zero.
        if (_gateSlider is not null) _gateSlider.Value = _doorTotalHp != 0 ? (float)door.DoorCurHp / _doorTotalHp : 0f;
        // A negative health leaves the last number standing, though the slider above has still
        // been set from it.
        if (door.DoorCurHp >= 0) _gateHpLabel?.Text = RuUITools.GetLanguage("UIFight_ActiveDoorHP", door.DoorCurHp);
    }

    private void OnSpawnerActive(RuBattleBase.EventSpawnerActive _)
    {
        // Keeps the count from before the increment. With a step of 500, the first event gives -1
        // and no text, the second 0 and shows 1 × 500, the third 1 and shows 1000. Widening to
        // long keeps the product from overflowing an int.
        var before = _expTimes++;
        if (before >= 0) _getExpLabel?.Text = RuUITools.GetLanguage("UIFight_GetExp", RuUITools.NumConverToWan((long)_expTimes * _preExp));
    }

    /// <summary>
    /// Switches the bar and the health text together. The name label is left out because experience
    /// trips use it for the hero's progress.
    /// </summary>
    private void ShowGate(bool shown)
    {
        if (_gateSlider is not null) _gateSlider.Visible = shown;
        if (_gateHpLabel is not null) _gateHpLabel.Visible = shown;
    }
}
