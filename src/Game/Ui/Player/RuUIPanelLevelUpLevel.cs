/*
 * Counts a label from the fight power before the level-up to the current one and closes by itself.
 * OnShow works out the start, the goal and the step; OnUpdate adds steps through RefreshFightPower
 * until that method finds the goal reached, or jumps to the goal after TimeMax. The panel hides
 * after LifeTime, or on a tap once TimeCanClose has passed.
 */
using System.Globalization;
using Engine.Ui;
using Game.Core.Player;

namespace Game.Ui.Player;

/// <summary>The level-up banner: the new level, and the fight power counted from before the level-up to now.</summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelLevelUpLevel, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelLevelUpLevel(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const float TimeBlank = 0.05f;
    public const float TimeMax = 1.8f;
    public const float TimeCanClose = 1.0f;
    public const float LifeTime = 2.5f;
    public const int SoundLevelUp = 503206;
    private const int Steps = 36;

    [KaWidget("LabelLevel_1", Under = "LevelUp")] private KaUILabel? _labelLevel;
    [KaWidget("LabelPower", Under = "LevelUp")] private KaUILabel? _labelFightAdd;
    [KaWidget("Mask")] private GameObject? _mask;
    private readonly KaOnceTimer _updateTimer = new(LifeTime);
    private int _fpchangeNum;
    private float _blankTimer, _maxTimer;
    private bool _refreshOver;
    private int _curFightPower, _finalFightPower;
    private RuDataPlayer? _dataPlayer;

    public string PowerText => _labelFightAdd?.Text ?? "";

    protected override void OnInitialize()
    {
        if (_mask is not null) UiEventListener.Get(_mask).Click = _ => OnClickBg();
        _dataPlayer = Data<RuDataPlayer>();
    }

    protected override void OnShow()
    {
        if (_dataPlayer is not { } player) return;
        if (_labelLevel is not null) _labelLevel.Text = player.Level.ToString(CultureInfo.InvariantCulture);
        int final = player.FightPower;
        var table = Table<RuCfgLevelUp>();
        var last = table?.TryGetTab(RuCfgLevelUp.ConvertTabID((int)player.Prof, player.LastLevel));
        var now = table?.TryGetTab(RuCfgLevelUp.ConvertTabID((int)player.Prof, player.Level));
        // The gain is the difference between the two level rows: with 12000 now and rows of 3000
        // and 3500 the count starts at 11500. If either row is missing it starts at 0.
        int start = last is not null && now is not null ? final - (now.FightPower - last.FightPower) : 0;
        _blankTimer = 0f;
        _maxTimer = 0f;
        _refreshOver = false;
        _curFightPower = start;
        _finalFightPower = final;
        int step = (final - start) / Steps;
        // Integer division may give 0, so the step is at least 1 in size, toward the goal: a gain
        // of 500 gives 13, a gain of 20 gives 1. RefreshFightPower needs this and the goal set
        // before the call below.
        _fpchangeNum = final < start ? Math.Min(step, -1) : Math.Max(step, 1);
        RefreshFightPower(start);
        _updateTimer.Reset();
        KaGame.Instance.AudioManager?.PlayUI(SoundLevelUp);
    }

    protected override void OnUpdate()
    {
        float dt = Time.DeltaTime;
        if (_updateTimer.Update(dt))
        {
            _updateTimer.SetOver();
            Hide();
            return;
        }
        if (!_refreshOver)
        {
            _blankTimer += dt;
            if (_blankTimer >= TimeBlank)
            {
                _blankTimer = 0f;
                _curFightPower += _fpchangeNum;
                RefreshFightPower(_curFightPower);
            }
            else _blankTimer += TimeBlank;
        }
        _maxTimer += dt;
        // After 1.8 s the goal is shown whatever the steps have reached; the call also ends the
        // count.
        if (_maxTimer >= TimeMax && !_refreshOver) RefreshFightPower(_finalFightPower);
    }

    public void RefreshFightPower(int num)
    {
        int shown = num;
        // The sign of the step tells which side of the goal is past it. An overshoot shows the
        // goal exactly, so 12007 becomes 12000.
        if ((_fpchangeNum > 0 && num >= _finalFightPower) || (_fpchangeNum < 0 && num <= _finalFightPower))
        {
            shown = _finalFightPower;
            _refreshOver = true;
        }
        if (_labelFightAdd is not null) _labelFightAdd.Text = shown.ToString(CultureInfo.InvariantCulture);
    }

    public void OnClickBg()
    {
        if (_maxTimer < TimeCanClose) return;
        _updateTimer.SetOver();
        Hide();
    }

    private void Hide() => KaGame.Instance.UIManager.Hide(PanelType);
}
