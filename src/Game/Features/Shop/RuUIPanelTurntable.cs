/*
 * Runs a small state machine behind a prize wheel. A press on the start button checks the player's
 * progress and diamonds, enters WaitResult and sends the spin; the result event stores the won
 * amount and enters Rotating, and OnUpdate moves on to ShowReward and back to Idle as each timer
 * runs out. ChangeState does the work of entering a state, so every move goes through it. While a
 * spin is under way, the diamond count and the player's own notice are held back until the reward
 * shows, so that neither gives the win away early.
 */
using System.Globalization;
using Engine.Text;
using Game.Features.Chat;
using Game.Core.Player;

namespace Game.Features.Shop;

/// <summary>
/// The lucky-diamond turntable: spin n costs row n's diamonds and wins one of its eight amounts; the plate turns
/// five seconds to the won slot, the reward shows three, and the recent winners of every player list beside it.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelTurntable, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelTurntable(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const int SplitCount = 8;
    public const int Max_Notice_Count = 10;
    public const float RotateSeconds = 5f, RewardSeconds = 3f;
    /// <summary>How long a sent spin waits for its result before the plate may be used again.</summary>
    public const float ResultWaitSeconds = 10f;
    public const int SpinSound = 503547, RewardSound = 503210;
    private const string DoneSprite = "ui_xyzs_bj5", StartSprite = "ui_xyzs_bj3";

    public enum PlateStateType { Idle = 0, WaitResult = 1, Rotating = 2, ShowReward = 3 }

    [KaWidget("CloseBtn")] private KaUIButton? _closeBtn;
    [KaWidget("StartBtn")] private KaUIButton? _startBtn;
    [KaWidget("Consume")] private KaUILabel? _consume;
    [KaWidget("Notice", Template = "info")] private KaUIList<NoticeRow>? _notices;
    [KaWidget("tips")] private KaUILabel? _tips;
    [KaWidget("BtnValue")] private KaUIButton? _chargeBtn;
    [KaWidget("LabelValue")] private KaUILabel? _diamondCount;
    [KaWidget("PanelGetAward")] private GameObject? _panelGetAward;
    [KaWidget("LblDiamond", Under = "PanelGetAward")] private KaUILabel? _labelDiamondNum;
    [KaWidget("Mask", Under = "PanelGetAward")] private KaUIButton? _maskBtn;
    [KaWidget("Pan")] private GameObject? _pan;
    private RuDataPlayer? _dataPlayer => Data<RuDataPlayer>();
    private RuDataChat? _dataChat => Data<RuDataChat>();
    private RuBhvPlateController? _plateCtl;
    /// <summary>
    /// One label per slot, index 0 to 7 for the nodes reward0 to reward7; a node that is not found
    /// leaves a null that the refresh skips.
    /// </summary>
    private readonly KaUILabel?[] _rewardList = new KaUILabel?[SplitCount];
    private readonly GameObject?[] _particles = new GameObject?[3];
    /// <summary>
    /// ChangeState resets each of these timers on entering its state, and OnUpdate advances it only
    /// while that state lasts, so time spent elsewhere never counts.
    /// </summary>
    private readonly KaOnceTimer _rotateTimer = new(RotateSeconds);
    private readonly KaOnceTimer _rewardTimer = new(RewardSeconds);
    private readonly KaOnceTimer _waitTimer = new(ResultWaitSeconds);
    private PlateStateType _curState;

    /// <summary>
    /// Must be set before Rotating is entered, because StartSpin looks the slot up by it;
    /// ShowReward prints it later, so it has to stay unchanged through the spin.
    /// </summary>
    public int CurDiamondNum { get; private set; }
    public PlateStateType PlateState => _curState;
    public RuBhvPlateController? Plate => _plateCtl;

    /// <summary>
    /// The call with a type argument binds to the generic lookup method, not back to this property,
    /// so there is no recursion.
    /// </summary>
    private static RuCfgLuckyDiamond? Table => Table<RuCfgLuckyDiamond>();
    private static int RowCount => Table?.GetTabCount() ?? 0;

    protected override void OnInitialize()
    {
        ListenToModules();
        _closeBtn?.AddListener(_ => CloseUI());
        _startBtn?.AddListener(_ => OnStartBtnClick());
        if (_pan is { } pan)
        {
            _plateCtl = pan.GetComponent<RuBhvPlateController>() ?? pan.AddComponent<RuBhvPlateController>();
            // The controller turns the panel's own node only if it has no plate assigned already.
            _plateCtl.plate ??= pan.Transform;
        }
        for (var i = 0; i < SplitCount; i++) _rewardList[i] = Find<KaUILabel>("reward" + i.ToString(CultureInfo.InvariantCulture));
        for (var i = 0; i < _particles.Length; i++)
        {
            // Gives Particle00 to Particle02; they stay off until a spin starts.
            _particles[i] = Node("Particle0" + i.ToString(CultureInfo.InvariantCulture));
            _particles[i]?.SetActive(false);
        }
        _maskBtn?.AddListener(_ => OnHideReward());
        _panelGetAward?.SetActive(false);
        CreateNotices();
        _chargeBtn?.AddListener(_ => UIManager.Show((int)RuUIPanelType.UIPanelCharge, null));
    }

    /// <summary>One line of the recent wins.</summary>
    public sealed class NoticeRow : KaUIRow
    {
        [KaWidget("Label")] public KaUILabel? Line;
    }

    // The rows are named by place, newest first.
    private void CreateNotices()
    {
        if (_notices is not { } notices) return;
        // Makes all ten rows up front so that they can be named 00 to 09; RefreshNotice later
        // shows only as many as there are wins.
        notices.Show(Max_Notice_Count);
        foreach (var row in notices.Rows) row.Node.Name = row.Index.ToString("00", CultureInfo.InvariantCulture);
        _tips?.Visible = false;
    }

    protected override void OnShow()
    {
        ChangeState(PlateStateType.Idle);
        RefreshNotice();
        RefreshDiamond();
    }

    protected override void OnUpdate()
    {
        // The checks run in state order within one frame, so the frame that ends the rotation also
        // counts its time towards the reward.
        var dt = Time.DeltaTime;
        if (_curState == PlateStateType.WaitResult && _waitTimer.Update(dt))
        {
            KaDebug.LogWarning("No lucky-diamond result came in {0} s; the plate is free again", ResultWaitSeconds);
            ChangeState(PlateStateType.Idle);
        }
        if (_curState == PlateStateType.Rotating && _rotateTimer.Update(dt))
        {
            _plateCtl?.isStart = false;
            ChangeState(PlateStateType.ShowReward);
        }
        if (_curState == PlateStateType.ShowReward && _rewardTimer.Update(dt))
        {
            _panelGetAward?.SetActive(false);
            ChangeState(PlateStateType.Idle);
        }
    }

    /// <summary>The row the plate shows: the next spin's, or the last once every spin is used.</summary>
    public int GetShowId()
    {
        // LuckyDiamondId is the last spin used and rows are numbered from 1: with 5 rows, 2 used
        // shows row 3, while 5 used stays on row 5.
        var id = _dataPlayer?.LuckyDiamondId ?? 0;
        return id < RowCount ? id + 1 : RowCount;
    }

    /// <summary>The first slot of the spun row holding that amount; -1 when none does.</summary>
    public int GetRewardIndexByDiamonNum(int amount) =>
        Table?.TryGetTab(_dataPlayer?.LuckyDiamondId ?? 0) is { } row ? Array.IndexOf(row.rewards, amount) : -1;

    /// <summary>
    /// Entering a state that is already current runs its work again; OnShow and a successful charge
    /// rely on this to redraw the plate through Idle.
    /// </summary>
    public void ChangeState(PlateStateType state)
    {
        _curState = state;
        switch (state)
        {
            case PlateStateType.Idle:
                RefreshPlate();
                break;
            case PlateStateType.WaitResult:
                _waitTimer.Reset();
                break;
            case PlateStateType.Rotating:
                _rotateTimer.Reset();
                StartSpin();
                break;
            case PlateStateType.ShowReward:
                ShowReward();
                break;
        }
    }

    private void StartSpin()
    {
        if (_plateCtl is not { } plate) return;
        // The lookup reads the row of LuckyDiamondId itself, not the next one, so the player data
        // must already count this spin: after spin 3 is answered it has to be 3. With no match the
        // plate stays still, yet the state remains Rotating and the reward shows after five
        // seconds.
        var slot = GetRewardIndexByDiamonNum(CurDiamondNum);
        if (slot == -1)
        {
            KaDebug.LogError("Get Reward Index ByDiamonNum failed");
            return;
        }
        // The index counts from 0 and the controller is given a number from 1, so a win in reward0
        // passes 1.
        plate.SetResult(slot + 1);
        plate.totalTime = 0;
        plate.isStart = true;
        SetParticles(true);
        AudioManager.PlayUI(SpinSound);
    }

    private void ShowReward()
    {
        _rewardTimer.Reset();
        SetParticles(false);
        _panelGetAward?.SetActive(true);
        if (_labelDiamondNum is { } label)
        {
            AudioManager.PlayUI(RewardSound);
            label.Text = CurDiamondNum.ToString(CultureInfo.InvariantCulture);
        }
        // Catches up on the diamond changes and the player's own notice that the listeners skipped
        // during the spin.
        RefreshDiamond();
        RefreshNotice();
    }

    private void SetParticles(bool on)
    {
        foreach (var particle in _particles) particle?.SetActive(on);
    }

    private void RefreshPlate()
    {
        // Without a row for the shown spin, everything keeps its last look. A row needs at least
        // eight rewards, since each slot is read by index.
        if (Table?.TryGetTab(GetShowId()) is not { } row) return;
        for (var i = 0; i < SplitCount; i++) _rewardList[i]?.Text = row.rewards[i].ToString(CultureInfo.InvariantCulture);
        var enough = _dataPlayer?.IsLuckyDiamondEnough(row.Id) == true;
        _consume?.Text = RuUITools.AddFontColor(row.Consume.ToString(CultureInfo.InvariantCulture), enough ? RuUIFontColor.White : RuUIFontColor.LightRed);
        // Once every spin is used the button takes the done look; all three button states get the
        // same sprite, so hovering or pressing does not bring the other one back.
        var sprite = (_dataPlayer?.LuckyDiamondId ?? 0) >= RowCount ? DoneSprite : StartSprite;
        _startBtn?.ChangeNormalSprite(sprite);
        _startBtn?.ChangeHoverSprite(sprite);
        _startBtn?.ChangePressSprite(sprite);
        // A price of 250 has three digits and sits at x -4.3; only x depends on the price, and a
        // null leaves the label where it was.
        if (PriceX(row.Consume) is { } x && _consume is { } consume) consume.CachedTransform.LocalPosition = new Vector3(x, -19, 0);
    }

    /// <summary>Where the price sits by its digits; a price above four digits keeps its place.</summary>
    public static float? PriceX(int price) => price switch
    {
        <= 9 => 5.7f,
        <= 99 => 0.7f,
        < 1000 => -4.3f,
        <= 9999 => -9.3f,
        _ => null,
    };

    private void OnStartBtnClick()
    {
        // Only Idle accepts a press, so a second press cannot send another spin while one is
        // waiting, turning or showing its reward.
        if (_curState != PlateStateType.Idle)
        {
            KaDebug.Log("state is {0}", _curState);
            return;
        }
        var id = _dataPlayer?.LuckyDiamondId ?? 0;
        if (id >= RowCount)
        {
            RuUITools.ShowHintTipsByKey("UILuckyDiamond_Tips3");
            return;
        }
        if (Table?.TryGetTab(id + 1) is not { } row)
        {
            KaDebug.LogError("tab is null");
            return;
        }
        if ((_dataPlayer?.Diamond ?? 0) < row.Consume)
        {
            // Too few diamonds sends nothing and leaves the state Idle; the player is offered the
            // charge panel instead.
            RuUITools.ShowTwoBtnAskTips(null, () => UIManager.Show((int)RuUIPanelType.UIPanelCharge, null),
                "UIFamilyCancelAnnouce", "UIShop_GoCharge", "UIShop_DiamondIsNotEnough");
            return;
        }
        // The state changes before the request goes out: a result arriving within the call would
        // enter Rotating, and setting WaitResult afterwards would overwrite it.
        ChangeState(PlateStateType.WaitResult);
        DataManager.Operate<RuDataPlayer>(new RuDataPlayer.OpStartLuckyDaimond { LuckdiamondId = id + 1 });
    }

    private void OnHideReward()
    {
        // A click on the mask ends the reward early; the reward timer stops counting because the
        // state is no longer ShowReward.
        ChangeState(PlateStateType.Idle);
        _panelGetAward?.SetActive(false);
    }

    // While the plate spins Escape is taken and does nothing, as the close button does.
    protected override bool TakesEscape => true;

    protected override void OnEscape() => CloseUI();

    private void CloseUI()
    {
        // Closing is refused only while the plate turns; waiting for a result or looking at a
        // reward does not hold the panel open.
        if (_curState != PlateStateType.Rotating) UIManager.Hide(PanelType);
    }

    private void ListenToModules()
    {
        // The current state is not checked, so a result that comes after the ten-second wait has
        // run out still spins the plate.
        Listen<RuDataPlayer.EventLuckyDiamond>(result =>
        {
            CurDiamondNum = result.DiamondNum;
            ChangeState(PlateStateType.Rotating);
        });
        Listen<RuDataPlayer.EventChargeSuccess>(_ => ChangeState(PlateStateType.Idle));
        Listen<RuDataChat.LuckyDiamondRefresh>(notice =>
        {
            var mine = notice.Param.PlayerGUID == _dataPlayer?.PlayerGUID;
            // The pattern covers both states, so only the player's own win is held back, and only
            // while waiting or turning; other players' wins are listed at once.
            if (!(mine && _curState is PlateStateType.WaitResult or PlateStateType.Rotating)) RefreshNotice();
        });
        Listen<RuDataPlayer.EventSpecialValueChange>(_ =>
        {
            if (_curState == PlateStateType.Idle) RefreshDiamond();
        });
    }

    private void RefreshDiamond() => _diamondCount?.Text = (_dataPlayer?.Diamond ?? 0).ToString(CultureInfo.InvariantCulture);

    private void RefreshNotice()
    {
        // Works on a copy, because the reversal below happens in place and would otherwise turn
        // the chat module's own order around.
        var recent = _dataChat?.LuckDaimondRecently.ToArray() ?? [];
        _tips?.Visible = recent.Length == 0;
        if (_notices is not { } notices) return;
        Array.Reverse(recent);
        // Cutting after the reversal keeps the entries from the end of the source: of 14 wins, the
        // last ten stay. Names are escaped so that markup characters in them print as text.
        notices.Show(recent.Length > Max_Notice_Count ? recent[..Max_Notice_Count] : recent,
            (row, win) => row.Line?.Text = RuUITools.GetLanguage("UILuckyDiamond_Tips4", Markup.Escape(win.PlayerName), win.GetDiamond));
        notices.ScrollToStart();
        notices.Relayout();
    }
}
