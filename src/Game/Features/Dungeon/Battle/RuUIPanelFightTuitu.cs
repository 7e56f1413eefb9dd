/*
 * Drives the story-dungeon fight display from battle data and events. OnInitialize must run first:
 * it finds the labels, stars and tweens, puts the card away and subscribes to the battle events.
 * Each such report, and each resume from pause, leads to UpdateCondition, which writes the same
 * three results to the card and the row. OnUpdate writes the clock separately from the battle's
 * time. The two buttons play both tweens in the same direction, so one of card and row comes in as
 * the other goes out.
 */
using Engine.Ui;
using Game.Core.Town;
using Game.Scene.Battle;

namespace Game.Features.Dungeon.Battle;

/// <summary>
/// The story dungeon's HUD: the elapsed fight time and the three star conditions, as a compact row of stars and as
/// a card of texts that slide against each other; the battle guide can point at the row.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelFightTuitu, KaUIPanelLayer.Joystick)]
public sealed class RuUIPanelFightTuitu : KaUIPanel
{
    /// <summary>The first story dungeon, which opens with its card until it is passed.</summary>
    public const int FirstDungeonId = 1001;

    private const int ConditionCount = 3;
    private static readonly string[] Ordinals = ["One", "Two", "Three"];
    /// <summary>
    /// This array and the two star arrays share one index: slot i is condition i. A widget that was
    /// not found stays null and is skipped.
    /// </summary>
    private readonly KaUILabel?[] _labels = new KaUILabel?[ConditionCount];
    // Read again at every report of the room, many a fight.
    private readonly List<(string Text, bool Pass)> _conditions = new(2 * ConditionCount);
    private readonly KaUISprite?[] _cardStars = new KaUISprite?[ConditionCount];
    private readonly KaUISprite?[] _rowStars = new KaUISprite?[ConditionCount];
    [KaWidget("GuideGroup")] private Transform? _guideGroup;
    [KaWidget("ConditionA")] private Transform? _conditionA;
    [KaWidget("ConditionB")] private Transform? _conditionB;
    /// <summary>
    /// The button bears its container's name, so Under is what tells the two apart.
    /// </summary>
    [KaWidget("ConditionA", Under = "ConditionA")] private KaUIButton? _cardButton;
    [KaWidget("ConditionB", Under = "ConditionB")] private KaUIButton? _rowButton;
    private TweenPosition? _tweenA;
    private TweenPosition? _tweenB;
    [KaWidget("LabelRestTime")] private KaUILabel? _fightTime;
    private RuDataBattle? _dataBattle;
    private RuDataDungeon? _dataDungeon;
    /// <summary>
    /// Whole second last written to the clock. It starts at 0, so the first second is covered by
    /// the "00:00" that OnShow writes.
    /// </summary>
    private int _lastFightTime;

    public RuUIPanelFightTuitu(int panelType, KaUIPanelLayer layer, Transform? root) : base(panelType, layer, root)
    {
        Guide = new RuUIFightGuideWrapper();
    }

    public RuUIFightGuideWrapper Guide { get; }
    public string FightTimeText => _fightTime?.Text ?? "";
    public bool IsCardShown => _conditionA?.GameObject.ActiveSelf ?? false;
    public bool IsRowShown => _conditionB?.GameObject.ActiveSelf ?? false;

    /// <summary>The card has slid in (its tween played forward).</summary>
    public bool IsCardIn => _tweenA is { Enabled: true, Direction: > 0 };

    /// <summary>
    /// A missing label yields an empty string, which keeps the list at three entries in condition
    /// order.
    /// </summary>
    public IReadOnlyList<string> ConditionTexts => _labels.Select(l => l?.Text ?? "").ToList();
    public IReadOnlyList<bool> StarsLit => Lit(_rowStars);
    public IReadOnlyList<bool> CardStarsLit => Lit(_cardStars);

    /// <summary>
    /// Reads the state back from the sprite's colour: any colour but the grey signal counts as lit,
    /// and a missing star as unlit.
    /// </summary>
    private static List<bool> Lit(KaUISprite?[] stars) => stars.Select(s => s is not null && s.GetColor() != UiWidget.GreySignal).ToList();

    protected override void OnInitialize()
    {
        Guide.InitUIWidget(_guideGroup);
        // The conditions are named by ordinal.
        for (var i = 0; i < ConditionCount; i++)
        {
            // For i = 0 this finds LabelOne and StarOne under the card, and StarOneB under the
            // row.
            _labels[i] = Find<KaUILabel>("Label" + Ordinals[i], _conditionA);
            _cardStars[i] = Find<KaUISprite>("Star" + Ordinals[i], _conditionA);
            _rowStars[i] = Find<KaUISprite>("Star" + Ordinals[i] + "B", _conditionB);
        }
        _tweenA = _conditionA?.GameObject.GetComponent<TweenPosition>();
        _tweenB = _conditionB?.GameObject.GetComponent<TweenPosition>();
        // Both tweens stay off until a button or InitFightGuide plays them; an enabled forward
        // tween would also make IsCardIn true.
        if (_tweenA is not null) _tweenA.Enabled = false;
        if (_tweenB is not null) _tweenB.Enabled = false;
        // The card starts outside the window, where the row slides when the card comes in.
        if (_conditionA is not null) RuUIPutAway.PutAway(_conditionA.GameObject);
        _cardButton?.AddListener(_ => OnCondBtnAClick());
        _rowButton?.AddListener(_ => OnCondBtnBClick());
        _dataBattle = Data<RuDataBattle>();
        _dataDungeon = Data<RuDataDungeon>();
        Listen<RuBattleBase.EventBattleRateCondChange>(_ => UpdateCondition());
        Listen<RuBattleBase.EventBattlePassCondChange>(_ => UpdateCondition());
        Listen<RuBattleBase.EventBattlePause>(pause =>
        {
            // Only the end of a pause refreshes the conditions.
            if (!pause.IsPause) UpdateCondition();
        });
        Listen<RuDataPanel.EventBattleGuide>(OnBattleGuide);
    }

    protected override void OnShow()
    {
        if (_fightTime is not null) _fightTime.Text = "00:00";
        InitFightGuide();
    }

    protected override void OnUpdate()
    {
        // Without a running battle the clock keeps its last text.
        if (_dataBattle?.Battle is not { } battle) return;
        var seconds = (int)battle.BattleTime;
        // The cast drops the fraction, so 59.9 counts as 59 and the label is rewritten only when
        // the whole second changes.
        if (seconds == _lastFightTime) return;
        _lastFightTime = seconds;
        if (_fightTime is not null) _fightTime.Text = FormatFightTime(seconds);
    }

    public static string FormatFightTime(int seconds) => RuNumberText.Clock(seconds);

    private void InitFightGuide()
    {
        // Everything below applies to story dungeons only; other battle types keep the layout they
        // have.
        if (_dataBattle?.DungeonType != RuDungeonType.TuiTu || _dataDungeon is not { } dungeon) return;
        // Same path as tapping the row: in dungeon 1001, not yet passed, the card slides in by
        // itself.
        if (dungeon.CurDungeonId == FirstDungeonId && !dungeon.IsDungeonPass(FirstDungeonId)) OnCondBtnBClick();
        // In this one dungeon both card and row are hidden. The check comes after the card's
        // opening, so hiding has the last word.
        if (dungeon.CurDungeonId != RuUIPanelFightSkill.NoBigSkillDungeonId) return;
        _conditionA?.GameObject.SetActive(false);
        _conditionB?.GameObject.SetActive(false);
    }

    /// <summary>
    /// Tapping the row plays both tweens forward; only the row is put away, and the card stays in
    /// view.
    /// </summary>
    public void OnCondBtnBClick()
    {
        RuUIPutAway.Play(_tweenA, forward: true, putAway: false);
        RuUIPutAway.Play(_tweenB, forward: true, putAway: true);
    }

    public void OnCondBtnAClick()
    {
        RuUIPutAway.Play(_tweenA, forward: false, putAway: true);
        RuUIPutAway.Play(_tweenB, forward: false, putAway: false);
    }

    private void OnBattleGuide(RuDataPanel.EventBattleGuide guide)
    {
        // Other guide types are ignored here; this one points the arrow at the row, not at the
        // card.
        if (guide.GuideType != RuDataPanel.BattleGuideType.LookPassCondition) return;
        Guide.OpenGuide(guide.GuideType, RuUIFightGuideWrapper.ArrowType.Right, _conditionB?.GameObject, true,
            RuUITools.GetLanguage("UIFight_LookPassCondition"), Vector3.One, false);
    }

    public void UpdateCondition()
    {
        var conditions = _conditions;
        RuUITools.FillRateAndPass(conditions);
        // Any count but three leaves the old texts and stars standing, and keeps i within the
        // three-slot arrays below.
        if (conditions.Count != ConditionCount) return;
        var i = 0;
        foreach (var (text, pass) in conditions)
        {
            Light(_cardStars[i], pass);
            Light(_rowStars[i], pass);
            if (_labels[i] is { } label) label.Text = text;
            i++;
        }
    }

    private static void Light(KaUISprite? star, bool lit)
    {
        if (star is null) return;
        if (lit) star.DisGrayed();
        else star.Grayed();
    }
}
