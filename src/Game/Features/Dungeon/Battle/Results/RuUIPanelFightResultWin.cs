/*
 * Fills the win panel from the settlement message it was opened with. OnInitialize finds the
 * widgets, holds their tweens still and wires the buttons once; OnShow then hides every section
 * and lets the dungeon type choose the one method that fills its own. Each of the story, trial and
 * tower methods sets what OK does through ShowOk and passes its awards to InitRewards. The
 * timeline in OnUpdate shares the star objects, the shake and the list of pending callbacks with
 * this half, so a change to one of them touches both.
 */
using Engine.Ui;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Core.Town;
using Game.Scene.Battle;
using Game.Scene.Battle.Messages;
using Game.Ui.Items;

namespace Game.Features.Dungeon.Battle.Results;

/// <summary>
/// The result of a won story dungeon, trial map or tower fight: its section, the rewards, the stars and banners
/// landing one after the other with their sounds, and a count-down that leads on to the boxes or out of the battle.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelFightResultWin, KaUIPanelLayer.Panel)]
public sealed partial class RuUIPanelFightResultWin(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const int StarSound = 503309;
    public const int WinSound = 503310;
    public const float TweenInterval = 0.15f;
    public const float TweenWinInterval = 0.2f;
    public const float BannerDelay = 0.2f;
    private const float ShakeInterval = 0.1f;
    private const float ShakeWinInterval = 0.3f;
    private const int DefaultCountDown = 15;

    private static readonly int[] ItemPanels =
        [(int)RuUIPanelType.UIPanelEquipDetail, (int)RuUIPanelType.UIPanelEquipCompare, (int)RuUIPanelType.UIPanelItemDetail];

    /// <summary>
    /// Ids of delayed callbacks that have not run yet: CelebrateBanner adds one, the callback
    /// removes its own, and UnregisterSteps cancels the rest.
    /// </summary>
    private readonly List<int> _invokeIds = new();
    /// <summary>
    /// This array and the three after it share one index, 0 to 2 for the widgets named One, Two and
    /// Three, so entry i of each belongs to the same star.
    /// </summary>
    private readonly GameObject?[] _stars = new GameObject?[3];
    private readonly KaUISprite?[] _starSprites = new KaUISprite?[3];
    private readonly KaUILabel?[] _conditionLabels = new KaUILabel?[3];
    private readonly KaUISprite?[] _conditionStars = new KaUISprite?[3];
    /// <summary>
    /// Stands at 15 until OnInitialize replaces it with the table's value; without the constants
    /// table it stays so.
    /// </summary>
    private RuResultCountDown _countDown = new(DefaultCountDown);
    [KaWidget("WinSp")] private GameObject? _winSp;
    [KaWidget("Tower")] private ResultSection? _tower;
    [KaWidget("MijingWinSp")] private GameObject? _mijingWinSp;
    [KaWidget("MijingFailSp")] private GameObject? _mijingFailSp;
    [KaWidget("TowerWinSp")] private GameObject? _towerWinSp;
    [KaWidget("TowerFailSp")] private GameObject? _towerFailSp;
    [KaWidget("Mijing")] private ResultSection? _mijing;
    [KaWidget("TuiTu")] private GameObject? _tuiTu;
    [KaWidget("BtnTowerNext")] private KaUIButton? _btnTowerNext;
    [KaWidget("ButtonOK")] private KaUIButton? _buttonOk;
    [KaWidget("SecretBtnTime")] private KaUILabel? _secretBtnTime;
    [KaWidget("CloseTips")] private KaUILabel? _closeTips;
    [KaWidget("BtnTimeLb")] private KaUILabel? _btnTimeLb;
    [KaWidget("LabelGold")] private KaUILabel? _labelGold;
    [KaWidget("LabelExp")] private KaUILabel? _labelExp;
    [KaWidget(RuResultRewardCell.List, Template = RuResultRewardCell.Template)] private KaUIList<RuResultRewardCell>? _rewards;
    private RuDataBattle? _dataBattle => Data<RuDataBattle>();
    private RuDataBattleCenter? _dataBattleCenter => Data<RuDataBattleCenter>();
    private RuDataBag? _dataBag => Data<RuDataBag>();
    private RuDataPlayer? _dataPlayer => Data<RuDataPlayer>();
    /// <summary>
    /// Set by ShowOk for the current mode. The button's listener is added once and reads this field
    /// at the click, so a new show needs no new listener.
    /// </summary>
    private Action? _onOk;
    private float _tweenTimer;
    /// <summary>
    /// Counts finished tweens, not landed stars; OnStarTweenOver picks its sounds by it.
    /// </summary>
    private int _soundIndex;
    private RuResultShake? _shake;
    /// <summary>
    /// True while a section banner's jolt runs, which makes TickShake use the 0.3 s length;
    /// TickShake clears it when the shake has stopped.
    /// </summary>
    private bool _isShakeingSecret;

    public IReadOnlyList<RuUIBagItem> Rewards => RuResultRewardCell.Shown(_rewards);
    public (string Exp, string Gold) Sums => (_labelExp?.Text ?? "", _labelGold?.Text ?? "");
    /// <summary>
    /// Read back from the sprites' colours rather than from the settlement, so it tells what is
    /// drawn; a missing sprite counts as unlit.
    /// </summary>
    public IReadOnlyList<bool> StarsLit => _starSprites.Select(s => s is not null && s.GetColor() != UiWidget.GreySignal).ToList();
    public IReadOnlyList<bool> ConditionStarsLit => _conditionStars.Select(s => s is not null && s.GetColor() != UiWidget.GreySignal).ToList();
    public IReadOnlyList<bool> StarsShown => _stars.Select(s => s?.ActiveSelf ?? false).ToList();
    public bool IsTowerNextShown => _btnTowerNext?.IsActive ?? false;
    public string CountText => _closeTips?.Text ?? "";
    public string OkText => _btnTimeLb?.Text ?? "";
    public IReadOnlyList<string> ConditionTexts => _conditionLabels.Select(l => l?.Text ?? "").ToList();

    private RuBattleBase? Battle => _dataBattle?.Battle;

    /// <summary>The sections' banners, each hidden until its section lands it.</summary>
    private GameObject?[] Banners => [_mijingWinSp, _mijingFailSp, _towerWinSp, _towerFailSp];
    /// <summary>
    /// Without battle data this is None, which matches no case in OnShow and leaves all sections
    /// hidden.
    /// </summary>
    private RuDungeonType DungeonType => _dataBattle?.DungeonType ?? RuDungeonType.None;

    protected override void OnInitialize()
    {
        string[] ordinals = ["One", "Two", "Three"];
        for (var i = 0; i < 3; i++)
        {
            _stars[i] = Node("WinStar" + ordinals[i]);
            _starSprites[i] = Find<KaUISprite>("Star" + ordinals[i] + "Sp");
            _conditionLabels[i] = Find<KaUILabel>("Label" + ordinals[i]);
            _conditionStars[i] = Find<KaUISprite>("Star" + ordinals[i]);
        }
        _shake = new RuResultShake(CachedTransform);
        // The stars and the win banner wait with their tweens off until Land turns them on. A
        // widget without a TweenScale is skipped; it can still be shown by Land, but it brings no
        // sound, effect or shake.
        foreach (var shown in _stars.Append(_winSp))
        {
            if (shown?.GetComponent<TweenScale>() is not { } tween) continue;
            tween.Enabled = false;
            var target = shown;
            tween.OnFinished.Add(() => OnStarTweenOver(target));
        }
        // These banners get no finish handler, so they do not advance the sound index;
        // CelebrateBanner gives them their sound and shake itself.
        foreach (var banner in Banners)
            if (banner?.GetComponent<TweenScale>() is { } tween) tween.Enabled = false;
        _buttonOk?.AddListener(_ => _onOk?.Invoke());
        _btnTowerNext?.AddListener(_ => OnClickTowerNext());
        WireSecretButtons();
        InitLayout();
        if (Table<RuCfgConst>() is { } consts) _countDown = new RuResultCountDown(consts.TryGetValue(RuConstsType.FightResultCountDown));
    }

    /// <summary>
    /// A callback still pending would otherwise run against a destroyed panel.
    /// </summary>
    protected override void OnDestroy() => UnregisterSteps();

    protected override void OnShow()
    {
        // Everything a former show may have left visible is hidden first, because the mode methods
        // below only turn on what they need.
        if (_buttonOk is not null) _buttonOk.Visible = false;
        if (_btnTowerNext is not null) _btnTowerNext.Visible = false;
        _mijing?.Visible = false;
        _tower?.Visible = false;
        foreach (var banner in Banners) banner?.SetActive(false);
        HideSecretButtons();
        _tuiTu?.SetActive(DungeonType == RuDungeonType.TuiTu);
        switch (DungeonType)
        {
            // The guard does work of its own: with a wrong command, Settlement logs, hides the
            // panel and returns null, so the case is not taken and nothing is filled. The type is
            // tested before the guard, so this happens only for a mode that has a case.
            case RuDungeonType.TuiTu when Settlement() is { } msg:
                ShowTuiTu(msg);
                break;
            case RuDungeonType.LiLian when Settlement() is { } msg:
                ShowTrial(msg);
                break;
            case RuDungeonType.SanskritTower when Settlement() is { } msg:
                ShowTower(msg);
                break;
            case RuDungeonType.SingleSecret or RuDungeonType.MultiSecret when Settlement<PK_SC_SecretBattleSettlement>() is { } msg:
                ShowSecret(msg);
                break;
        }
        FitTo(DungeonType switch
        {
            RuDungeonType.TuiTu => _tuiTu?.Transform,
            RuDungeonType.LiLian or RuDungeonType.SingleSecret or RuDungeonType.MultiSecret => _mijing?.Root,
            RuDungeonType.SanskritTower => _tower?.Root,
            _ => null,
        });
    }

    private PK_SC_BattleSettlement? Settlement() => Settlement<PK_SC_BattleSettlement>();

    // The settlement that ended the battle; another command means the flow went wrong, so the panel leaves.
    private T? Settlement<T>() where T : class
    {
        if (ShowCmd is T msg) return msg;
        KaDebug.LogError("should not get here");
        KaGame.Instance.UIManager.Hide(PanelType);
        return null;
    }

    private void ShowTuiTu(PK_SC_BattleSettlement msg)
    {
        var conditions = RuUITools.GetRateAndPassDic();
        // The conditions are used only when there are exactly as many as labels, three; otherwise
        // the star count decides. A BattleStar of 2 gives true, true, false, so the left and
        // middle stars are lit and the right one is grey.
        bool[] lit = conditions.Count == _conditionLabels.Length ? [.. conditions.Values] : StarsOfCount(msg.BattleStar);
        if (conditions.Count == _conditionLabels.Length)
        {
            var k = 0;
            // The index moves on even when a label is missing, because k++ is evaluated before the
            // null test. Each text thus stays on the row whose pass value lights its star, as long
            // as Keys and Values run in the same order.
            foreach (var text in conditions.Keys) _conditionLabels[k++]?.Text = text;
        }
        for (var i = 0; i < _starSprites.Length; i++)
        {
            // The medal and the small star beside the condition take the same value and so always
            // agree.
            Light(_starSprites[i], lit[i]);
            Light(_conditionStars[i], lit[i]);
        }
        ShowOk(GoToBoxes);
        InitRewards(msg.AwardItemList);
    }

    // A medal is lit by the condition on its row, so an unmet one stands grey beside that condition; without the
    // three conditions, the count lights the middle medal first, then the left, then the right.
    private static bool[] StarsOfCount(int stars) => stars switch
    {
        0 => [false, false, false],
        1 => [false, true, false],
        2 => [true, true, false],
        _ => [true, true, true],
    };

    private static void Light(KaUISprite? sprite, bool lit)
    {
        if (lit) sprite?.DisGrayed();
        else sprite?.Grayed();
    }

    private void ShowTrial(PK_SC_BattleSettlement msg)
    {
        _mijing?.Visible = true;
        var result = (RuBattleResult)msg.BattleResult;
        // Only a clear win or loss chooses a part; any other result leaves both parts as they are.
        if (result is RuBattleResult.PlayerWin or RuBattleResult.PlayerLost) _mijing?.ShowOutcome(result == RuBattleResult.PlayerWin);
        if (result == RuBattleResult.PlayerWin) CelebrateBanner(_mijingWinSp);
        // The trial's own description stands in both parts, as the table writes it.
        if (Table<RuCfgActiveMap>()?.TryGetTab(_dataBattleCenter?.LiLianMapId ?? 0)?.Desc is { } desc)
        {
            _mijingWin?.Text = desc;
            _mijingFail?.Text = desc;
        }
        // OK does at once what the end of the count-down would do, so both lead the same way for
        // the same result.
        ShowOk(EndStep);
        InitRewards(msg.AwardItemList);
    }

    private void ShowTower(PK_SC_BattleSettlement msg)
    {
        _tower?.Visible = true;
        var result = (RuBattleResult)msg.BattleResult;
        // Unlike the trial, every result but a win shows the fail part, a time-out with the boss
        // dead included.
        _tower?.ShowOutcome(result == RuBattleResult.PlayerWin);
        if (result == RuBattleResult.PlayerWin)
        {
            if (_buttonOk is not null) _buttonOk.LocalPosition = new(250f, -270.8f, 0f);
            // OnClickTowerNext asks for the current floor plus one, so the button is kept away on
            // the last floor, where there is no next one.
            if (_btnTowerNext is not null) _btnTowerNext.Visible = !RuTowerFloors.IsLastFloor(_dataBattleCenter, _dataPlayer);
            CelebrateBanner(_towerWinSp);
            QueueSkillRune();
            // A floor of the common tower may open skill runes: they are marked new, and the first is tipped.
            if (_dataBattleCenter?.CurTowerType == RuTowerFloors.Common) _dataPlayer?.MarkNewSkill(RuDataPlayer.MarkReasonTower, 0);
        }
        else if (result == RuBattleResult.TimeOutBossDie) Land(_towerFailSp);
        ShowOk(LeaveBattle);
        InitRewards(msg.AwardItemList);
    }

    private void CelebrateBanner(GameObject? banner)
    {
        // The sound plays at once and the banner follows 0.2 s later, together with the shake.
        KaGame.Instance.AudioManager.PlayUI(WinSound);
        // Declared before Register because the callback captures it. The callback reads the
        // variable when it runs, by then holding the id that Register returned, and can so take
        // itself off the list.
        var id = 0;
        id = KaGame.Instance.Invoke.Register(() =>
        {
            _invokeIds.Remove(id);
            // The section's banner lands as a star does: it stands hidden until its tween is let run.
            Land(banner);
            _shake?.Start();
            // Set in the same callback as the start, so no TickShake falls between them and clears
            // the flag early.
            _isShakeingSecret = true;
        }, BannerDelay, false);
        _invokeIds.Add(id);
    }

    private void QueueSkillRune()
    {
        var mapId = RuTowerFloors.CurrentMapId(_dataBattleCenter, _dataPlayer);
        if (Table<RuCfgTowerMap>()?.TryGetTab(mapId) is not { } row) return;
        // Each profession has its own rune column in the floor's row. An unknown or missing
        // profession gives 0, and 0 means that no rune panel is queued.
        var rune = (_dataPlayer?.Prof ?? RuCharJob.None) switch
        {
            RuCharJob.Monk => row.SkillRuneId1,
            RuCharJob.Soldier => row.SkillRuneId2,
            RuCharJob.Mage => row.SkillRuneId3,
            RuCharJob.Shooter => row.SkillRuneId4,
            _ => 0,
        };
        if (rune != 0)
            Data<RuDataTown>()?.AddDynamicPanel((int)RuUIPanelType.UIPanelSkillRune, rune);
    }

    private void ShowOk(Action onOk)
    {
        // OnShow hides the button, so it appears only for a mode that has given it something to
        // do.
        _onOk = onOk;
        if (_buttonOk is not null) _buttonOk.Visible = true;
    }

    private void InitRewards(RuNetstAwardBagItemVo[] awards)
    {
        // Experience and silver are added up for their labels and get no cell. Awards of 100 and
        // 50 experience, 30 silver and one sword give the texts 150 and 30 and a single cell.
        long exp = 0, gold = 0;
        var shown = new List<RuResultReward>();
        foreach (var reward in RuResultReward.Sorted(awards))
        {
            if (RuResultRewardCell.OutsideBagRow(reward) is { ItemTypeV: RuItemSpecies.Exp or RuItemSpecies.Silver } row)
            {
                if (row.ItemTypeV == RuItemSpecies.Exp) exp += reward.ItemNum;
                else gold += reward.ItemNum;
                continue;
            }
            shown.Add(reward);
        }
        RuResultRewardCell.ShowAll(_rewards, shown);
        // Follows the cells alone: a fight that gave only experience or silver still counts as
        // having no rewards here.
        _rewardNone?.Visible = shown.Count == 0;
        _labelExp?.Text = exp.ToString();
        _labelGold?.Text = gold.ToString();
    }

    /// <summary>A mode's section of the result: its success part or its fail part.</summary>
    private sealed class ResultSection : KaUIPart
    {
        [KaWidget("Success")] private GameObject? _success;
        [KaWidget("Fail")] private GameObject? _fail;

        /// <summary>
        /// One part is always switched opposite to the other, so success and failure never stand
        /// together after this call.
        /// </summary>
        public void ShowOutcome(bool won)
        {
            _success?.SetActive(won);
            _fail?.SetActive(!won);
        }
    }
}
