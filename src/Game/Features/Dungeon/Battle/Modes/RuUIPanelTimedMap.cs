using Game.Scene.Battle;

namespace Game.Features.Dungeon.Battle.Modes;

/// <summary>
/// A timed map's HUD: the seconds left, truncated and refreshed once a second on game time, and the map's reward
/// row. The limit and rewards are re-read on every showing.
/// </summary>
public abstract class RuUIPanelTimedMap(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    private readonly RuModeCountDown _countDown = new();
    [KaWidget("LeftTime")] private KaUILabel? _timeLable;
    private RuDataBattleCenter? _battleCenter => Data<RuDataBattleCenter>();
    private RuDataBattle? _dataBattle => Data<RuDataBattle>();

    [KaWidget("ShowItems")] private RuUIPanelFightGuardingSouthGate.BattleShowItem? _showItems;

    public RuUIPanelFightGuardingSouthGate.BattleShowItem? ShowItems => _showItems;
    public string LeftTimeText => _timeLable?.Text ?? "";

    /// <summary>The map's reward list, or none when the map has no row.</summary>
    protected abstract IReadOnlyList<RuItemWrapper>? ShowItemsOf(int configId);

    protected override void OnShow()
    {
        var configId = _battleCenter?.BattleConfigID ?? 0;
        if (Table<RuCfgMainMap>()?.TryGetTab(configId) is not { } map)
        {
            KaDebug.LogError("No main map row {0} for the timed map's limit", configId);
            return;
        }
        _countDown.TotalTime = map.TimeLimit;
        if (ShowItemsOf(configId) is { } items) _showItems?.Show(items);
        else _showItems?.Hide();
    }

    protected override void OnUpdate()
    {
        if (!_countDown.Update(_dataBattle?.Battle, Time.DeltaTime)) return;
        var left = _countDown.SecondsLeft;
        if (left >= 0 && _timeLable is not null) _timeLable.Text = RuUITools.GetFromatTimeStr(left);
    }
}
