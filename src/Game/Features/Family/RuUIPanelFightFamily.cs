/*
 * Shows the wave number and the countdown while monsters attack the family area. IsShowWave
 * decides whether anything is shown, and is asked afresh on showing, on each frame and on each
 * wave event. OnShow sets both displays at once; afterwards the number follows
 * EventMonsterWaveNumUpdate, while OnUpdate rewrites the time at the pace of _waveTimer. A state
 * event for time-out or end hides both.
 */
using Game.Features.Dungeon;

namespace Game.Features.Family;

/// <summary>The family area's display of the running defence: the monster wave and the time left.</summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelFightFamliy, KaUIPanelLayer.Joystick)]
public sealed class RuUIPanelFightFamily(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    [KaWidget("WaveObj")] private GameObject? _waveObj;
    [KaWidget("WaveNum", Under = "WaveObj")] private KaUILabel? _waveNum;
    [KaWidget("TimerObj")] private GameObject? _timerObj;
    [KaWidget("LeftTime")] private KaUILabel? _labelTimer;
    private RuDataFamily? _dataFamily => Data<RuDataFamily>();
    /// <summary>
    /// Limits how often OnUpdate rewrites the countdown, which would otherwise be formatted every
    /// frame.
    /// </summary>
    private readonly KaRepeatTimer _waveTimer = new(0, 0.3f);

    /// <summary>The defence runs and the hero stands on a map of the family area kind.</summary>
    public bool IsShowWave
    {
        get
        {
            if (_dataFamily?.IsMonsterWaveFighting != true) return false;
            // Id 0 stands for no battle data or no map and is ruled out before the table lookup; a
            // missing table or row also gives false.
            var mapId = Data<RuDataBattleCenter>()?.BattleConfigID ?? 0;
            return mapId != 0 && Table<RuCfgWorldMap>()?.TryGetTab(mapId) is { MapType: RuDungeonType.FamilyArea };
        }
    }

    protected override void OnInitialize()
    {
        Listen<RuDataFamily.EventMonsterWaveNumUpdate>(OnWaveNum);
        Listen<RuDataFamily.EventMonsterWaveState>(OnWaveState);
    }

    protected override void OnShow()
    {
        var shown = IsShowWave;
        _waveObj?.SetActive(shown);
        _timerObj?.SetActive(shown);
        if (!shown) return;
        _waveNum?.Text = (_dataFamily?.MonsterWaveNum ?? 0).ToString(System.Globalization.CultureInfo.InvariantCulture);
        WriteTimeLeft();
    }

    protected override void OnUpdate()
    {
        // Tested before the timer, so the countdown vanishes in the first frame after the defence
        // ends or the hero leaves the map.
        if (!IsShowWave)
        {
            _timerObj?.SetActive(false);
            return;
        }
        if (!_waveTimer.Update(Time.DeltaTime)) return;
        _timerObj?.SetActive(true);
        WriteTimeLeft();
    }

    /// <summary>
    /// Rounds down to whole seconds, so 59.9 is shown as 59; missing data counts as 0.
    /// </summary>
    private void WriteTimeLeft() => _labelTimer?.Text = RuUITools.GetFromatTimeStr((int)MathF.Floor(_dataFamily?.MonsterWaveLeftTime ?? 0));

    private void OnWaveNum(RuDataFamily.EventMonsterWaveNumUpdate update)
    {
        var shown = IsShowWave;
        // Only the wave display is switched here; the countdown reappears through OnUpdate when
        // its timer next fires.
        _waveObj?.SetActive(shown);
        if (shown) _waveNum?.Text = update.WaveNum.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private void OnWaveState(RuDataFamily.EventMonsterWaveState state)
    {
        // Other states are ignored: the displays come up through OnShow, the wave number event and
        // OnUpdate.
        if (state.State is not ((int)RuDataFamily.MonsterWaveState.TimeOut or (int)RuDataFamily.MonsterWaveState.End)) return;
        _waveObj?.SetActive(false);
        _timerObj?.SetActive(false);
    }
}
