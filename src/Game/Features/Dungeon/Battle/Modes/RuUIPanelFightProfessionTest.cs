/*
 * Polls the battle each frame but redraws only when the rounded-up number of seconds changes.
 * OnInitialize finds the monster labels and the map's limit; OnUpdate shows the rewards once, then
 * hands each new second to UpdateTime and the monster states to UpdateMonsterState, which ends by
 * restacking the labels. _remainTime holds the last second handled, so the monster lines refresh
 * at most once per displayed second.
 */
using Game.Scene.Battle;
using Game.Features.Dungeon.Battle.Results;

namespace Game.Features.Dungeon.Battle.Modes;

/// <summary>
/// The profession test's HUD: the whole seconds left, rounded up, the test's rewards for the hero's level and the
/// state of each test monster, stacked around the middle of their background.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelFightProfessionTest, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelFightProfessionTest(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    private const float LineStep = 28f;
    private const float BgStep = 30f;

    private readonly KaUILabel?[] _monsterStateLables = new KaUILabel?[RuProfTestLines.LineCount];
    [KaWidget("LeftTime")] private KaUILabel? _timeLable;
    [KaWidget("HintInfo")] private GameObject? _noteObj;
    [KaWidget("StateBg")] private KaUISprite? _stateBG;
    private RuDataBattle? _dataBattle => Data<RuDataBattle>();
    private float _totalTime;
    private int _remainTime;
    private bool _hadShowItem;

    [KaWidget("ShowItems")] private RuUIPanelFightGuardingSouthGate.BattleShowItem? _showItems;

    public RuUIPanelFightGuardingSouthGate.BattleShowItem? ShowItems => _showItems;
    public string LeftTimeText => _timeLable?.Text ?? "";
    public bool IsHintShown => _noteObj?.ActiveSelf ?? false;
    public float StateBgHeight => _stateBG?.SpriteHeight ?? 0;
    public IReadOnlyList<KaUILabel?> MonsterLabels => _monsterStateLables;

    protected override void OnInitialize()
    {
        var root = CachedTransform;
        for (var i = 0; i < _monsterStateLables.Length; i++) _monsterStateLables[i] = KaUIFind.Widget<KaUILabel>("LabelInfo" + i, root);
        var configId = Data<RuDataBattleCenter>()?.BattleConfigID ?? 0;
        if (Table<RuCfgMainMap>()?.TryGetTab(configId) is { } map) _totalTime = map.TimeLimit;
        else KaDebug.LogError("No main map row {0} for the profession test's limit", configId);
        _remainTime = (int)_totalTime;
    }

    protected override void OnUpdate()
    {
        if (_dataBattle?.Battle is not { } battle) return;
        if (!_hadShowItem && battle.GetMainPlayer() is { } hero)
        {
            // Set before the lookup, so the table is asked just once even when it has no row for
            // the hero's level.
            _hadShowItem = true;
            var row = Table<RuCfgProfTest>()?.GetTabByLevel(hero.PlayerData.Level);
            if (row is not null) _showItems?.Show(row.ShowItems);
            else _showItems?.Hide();
        }
        // With a limit of 300, a battle time of 0.4 leaves 299.6, which rounds up to 300 and
        // changes nothing; at 1.0 the value drops to 299 and the HUD redraws. Past the limit it
        // stays at 0.
        var left = Math.Max(0, (int)MathF.Ceiling(_totalTime - (float)battle.BattleTime));
        if (left == _remainTime) return;
        UpdateTime(left);
        UpdateMonsterState(battle.ProfTestMonsterStates);
    }

    public void UpdateTime(int seconds)
    {
        _remainTime = seconds;
        if (_timeLable is not null) _timeLable.Text = RuUITools.GetFromatTimeStr(seconds);
    }

    public void UpdateMonsterState(IReadOnlyList<RuProfTestMonsterState> states)
    {
        RuProfTestLines.Fill(_monsterStateLables, states);
        // One active monster is enough to hide the hint, even if others are still inactivated.
        // With neither state present the hint stays as it was.
        if (states.Contains(RuProfTestMonsterState.Active)) _noteObj?.SetActive(false);
        else if (states.Contains(RuProfTestMonsterState.Inactivated)) _noteObj?.SetActive(true);
        ReLayout();
    }

    /// <summary>Centres the visible lines on the background and sizes it to them.</summary>
    public void ReLayout()
    {
        var visible = _monsterStateLables.Where(l => l is { Visible: true }).ToList();
        // The first line starts half the stack above the middle: one line sits at 0, two at 14 and
        // -14, three at 28, 0 and -28. The last case is centred for three lines, so a higher line
        // count would need a new start value.
        var y = visible.Count switch { 1 => 0f, 2 => LineStep / 2, _ => LineStep };
        foreach (var label in visible)
        {
            label!.LocalPosition = new(label.LocalPosition.X, y, 0f);
            y -= LineStep;
        }
        // Three visible lines give a height of 90, and none gives 0.
        if (_stateBG is not null) _stateBG.SpriteHeight = (int)(BgStep * visible.Count);
    }
}
