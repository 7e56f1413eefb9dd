/*
 * Shows the rounds and the first-time reward during a trials battle. Initialisation binds the
 * reward box with its cells and effect and creates the UIAnimation helper; showing the panel then
 * places the box from the battle's current state, without motion. Later round events pass the
 * numbers to the helper, which calls back into the panel's own methods to fill, mark and move the
 * box, while each frame drives both the countdown and the helper. The field _showRound links the
 * two, as the event handler and the helper both decide by it. The slide of the best-round box is
 * separate and runs off its button.
 */
using System.Globalization;
using Engine.Particles;
using Engine.Ui;
using Game.Scene.Battle;
using Game.Ui.Items;

namespace Game.Features.Dungeon.Battle.Modes;

/// <summary>
/// The trials HUD: the time left, the current and best round in a box that slides aside, and the first-time reward
/// of the current round while it lies beyond the best; passing such a round plays the got mark and slides the box.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelFightTrials, KaUIPanelLayer.Joystick)]
public sealed partial class RuUIPanelFightTrials(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const int RewardCells = 3;
    /// <summary>
    /// Height that one reward cell takes up in the box; FitRewardGround removes this much for each
    /// unused cell.
    /// </summary>
    private const int RewardCellStep = 90;
    private static readonly Vector3 ClosedMaxRound = new(190f, 0f, 0f);

    private readonly RuUIItem?[] _firstTimeRewardItems = new RuUIItem?[RewardCells];
    /// <summary>
    /// The box is in view at _srcPos and parked at _tarPos. The two differ only in x, so a slide is
    /// purely horizontal, over 291.6 units.
    /// </summary>
    private readonly Vector3 _srcPos = new(572.4f, 115.3f, 0f);
    private readonly Vector3 _tarPos = new(864f, 115.3f, 0f);
    private RuModeLeftTime _leftTime = new(null);
    [KaWidget("RoundNum")] private KaUILabel? _curTrialsRound;
    [KaWidget("MaxRound")] private Transform? _maxTrialsRoundTran;
    [KaWidget("MaxRoundNum", Under = "MaxRound")] private KaUILabel? _maxTrialsRound;
    [KaWidget("LeftTime")] private KaUILabel? _leftTimeLabel;
    [KaWidget("OpenCloseBtn", Under = "MaxRound")] private KaUIButton? _maxTrialsRoundBtn;
    [KaWidget("Background", Under = "OpenCloseBtn")] private KaUISprite? _maxTrialsRoundBtnSprite;
    [KaWidget("Main", Under = "FirstTimeReward")] private FirstTimeRewardView? _firstTime;
    [KaWidget("MainBg", Under = "FirstTimeReward")] private KaUISprite? _rewardGround;
    private TweenPosition? _maxTrialsRoundBtnTween;
    private Transform? _FTRMainTran;
    private TweenPosition? _FTRMainTween;
    private KaUILabel? _firstTimeRound;
    private GameObject? _canGetLabel;
    private GameObject? _hadGetLabel;
    private GameObject? _firstTimeEffect;
    private ParticleSystem[] _firstTimeEffects = [];
    private RuDataBattle? _dataBattle => Data<RuDataBattle>();
    private RuCfgTrialsReward? _cfgTrialsReward;
    /// <summary>
    /// Starts as open, so the first click closes the box.
    /// </summary>
    private bool _isMaxRoundOpened = true;
    /// <summary>
    /// Holds the last round for which SetRoundReward returned true. Before that, -1 means that no
    /// round update has been settled and 0 that one came without a reward; neither can clash with a
    /// real round, as only rounds above 0 are recorded.
    /// </summary>
    private int _showRound = -1;
    /// <summary>
    /// Zero means the ground has not been measured yet; FitRewardGround fills this and _groundHomeY
    /// together.
    /// </summary>
    private int _fullGroundHeight;
    private float _groundHomeY;
    /// <summary>
    /// Created in OnInitialize before the round listener is added, because OnRoundUpdate and
    /// OnUpdate use it without a null check.
    /// </summary>
    private UIAnimation _uiAnim = null!;

    public string LeftTimeText => _leftTime.Text;
    public string RoundText => _curTrialsRound?.Text ?? "";
    public string MaxRoundText => _maxTrialsRound?.Text ?? "";
    public string RewardRoundText => _firstTimeRound?.Text ?? "";
    public Vector3 RewardBoxPosition => _FTRMainTran?.LocalPosition ?? Vector3.Zero;
    public bool IsCanGetShown => _canGetLabel?.ActiveSelf ?? false;
    public bool IsGotShown => _hadGetLabel?.ActiveSelf ?? false;
    public bool IsEffectShown => _firstTimeEffect?.ActiveSelf ?? false;
    public bool IsMaxRoundOpened => _isMaxRoundOpened;
    public int ShowRound => _showRound;
    public IReadOnlyList<RuUIItem?> RewardCellsShown => _firstTimeRewardItems;
    /// <summary>The box ground's centre height and its height.</summary>
    public (float Y, int Height) RewardGround => (_rewardGround?.LocalPosition.Y ?? 0f, _rewardGround?.SpriteHeight ?? 0);
    public Vector3 ShownPosition => _srcPos;
    public Vector3 HiddenPosition => _tarPos;
    public UIAnimation Animation => _uiAnim;

    protected override void OnInitialize()
    {
        _leftTime = new RuModeLeftTime(_leftTimeLabel);
        _maxTrialsRoundBtnTween = _maxTrialsRoundTran?.GameObject.GetComponent<TweenPosition>();
        _maxTrialsRoundBtn?.AddListener(_ => OnClickBtnOpenCloseMaxRound());
        _FTRMainTran = _firstTime?.Root;
        _FTRMainTween = _FTRMainTran?.GameObject.GetComponent<TweenPosition>();
        (_firstTimeRound, _canGetLabel, _hadGetLabel, _firstTimeEffect) = (_firstTime?.Round, _firstTime?.CanGet, _firstTime?.HadGot, _firstTime?.Effect);
        // Passing true takes in inactive children too, which matters because the effect object is
        // switched on only for part of the pass-round sequence.
        _firstTimeEffects = _firstTimeEffect?.GetComponentsInChildren<ParticleSystem>(true).ToArray() ?? [];
        // The reward cells are numbered from 0.
        for (var i = 0; i < RewardCells; i++)
        {
            if (KaUIFind.Child("Item" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), _FTRMainTran) is not { } cell) continue;
            var item = new RuUIItem(cell.GameObject, isShowEffect: false, isSize: true, isTask: false);
            item.RegisterClick(RuModeRewardCells.OnItemClick);
            _firstTimeRewardItems[i] = item;
        }
        _cfgTrialsReward = Table<RuCfgTrialsReward>();
        var configId = Data<RuDataBattleCenter>()?.BattleConfigID ?? 0;
        if (Table<RuCfgMainMap>()?.TryGetTab(configId) is { } map) _leftTime.TimeLimit = map.TimeLimit;
        _uiAnim = new UIAnimation(this);
        Listen<RuBattleBase.EventTrialsRoundUpdate>(OnRoundUpdate);
    }

    protected override void OnShow()
    {
        var battle = _dataBattle?.Battle;
        // Without a battle both numbers are 0, a round that SetRoundReward rejects, so the box
        // starts parked.
        SetRoundLabels(battle?.CurTrialsRound ?? 0, battle?.MaxTrialsRound ?? 0);
        if (SetRoundReward(battle?.CurTrialsRound ?? 0)) ShowCanGet(_srcPos);
        else PlaceBox(_tarPos);
    }

    protected override void OnUpdate()
    {
        if (_dataBattle?.Battle is { } battle) _leftTime.Update(battle.BattleTime);
        // Unscaled time keeps the sequence at its own pace when the game's time scale changes.
        _uiAnim.Update(Time.UnscaledDeltaTime);
    }

    private void OnRoundUpdate(RuBattleBase.EventTrialsRoundUpdate _)
    {
        if (_dataBattle?.Battle is not { } battle) return;
        // An event for the round whose reward is already up is dropped, so the sequence does not
        // start again for it.
        if (_showRound == battle.CurTrialsRound) return;
        // Set has to come first: Start may use the numbers at once, and the PlayAnim step reads
        // them again later.
        _uiAnim.Set(battle.CurTrialsRound, battle.MaxTrialsRound);
        _uiAnim.Start();
    }

    /// <summary>Ends the box's ground under the last filled cell, so a short reward leaves no dark slot below it.</summary>
    private void FitRewardGround(int rewards)
    {
        if (_rewardGround is null) return;
        // The full height and home position are taken once, before the first change. Later calls
        // work from them, so the shrinking does not add up from round to round.
        if (_fullGroundHeight == 0) (_fullGroundHeight, _groundHomeY) = (_rewardGround.SpriteHeight, _rewardGround.LocalPosition.Y);
        // The clamp keeps the height of one cell even for an empty reward and ignores entries
        // beyond the third.
        var spare = RewardCells - Math.Clamp(rewards, 1, RewardCells);
        _rewardGround.SpriteHeight = _fullGroundHeight - RewardCellStep * spare;
        // Raising the centre by half the height removed keeps the top edge in place: with one
        // reward spare is 2, so the ground loses 180 and its centre rises by 90.
        _rewardGround.LocalPosition = new Vector3(0f, _groundHomeY + RewardCellStep / 2f * spare, 0f);
    }

    /// <summary>Fills the reward box for the round; true when the round lies beyond the best reached before.</summary>
    public bool SetRoundReward(int round)
    {
        // A round of 0 or less, or one without a row, leaves the box contents and _showRound as
        // they were.
        if (round <= 0 || _cfgTrialsReward?.TryGetTab(round) is not { } row) return false;
        if (_firstTimeRound is not null) _firstTimeRound.Text = round.ToString(CultureInfo.InvariantCulture);
        RuModeRewardCells.Fill(_firstTimeRewardItems, row.RewardItems);
        FitRewardGround(row.RewardItems?.Count ?? 0);
        // The box is already filled here, so false means only that there is nothing new to win.
        // With a best of 10, round 10 gives false and round 11 gives true.
        if (_dataBattle?.Battle is not { } battle || battle.CurTrialsRound <= battle.MaxTrialsRound) return false;
        _showRound = round;
        return true;
    }

    public void OnClickBtnOpenCloseMaxRound()
    {
        _isMaxRoundOpened = !_isMaxRoundOpened;
        if (_maxTrialsRoundBtnSprite is not null) _maxTrialsRoundBtnSprite.Flip = _isMaxRoundOpened ? UiFlip.Nothing : UiFlip.Horizontally;
        if (_maxTrialsRoundBtnTween is null || _maxTrialsRoundTran is null) return;
        // Starting from the present position lets a click in mid-slide turn the box back without a
        // jump.
        _maxTrialsRoundBtnTween.From = _maxTrialsRoundTran.LocalPosition;
        // The open position is the local origin, and the closed one lies 190 units along x.
        _maxTrialsRoundBtnTween.To = _isMaxRoundOpened ? Vector3.Zero : ClosedMaxRound;
        _maxTrialsRoundBtnTween.ResetToBeginning();
        _maxTrialsRoundBtnTween.PlayForward();
    }

    /// <summary>
    /// Kept apart from SetRoundReward so that the animation can hold back the new numbers until its
    /// PlayAnim wait is over.
    /// </summary>
    private void SetRoundLabels(int cur, int max)
    {
        if (_curTrialsRound is not null) _curTrialsRound.Text = cur.ToString(CultureInfo.InvariantCulture);
        if (_maxTrialsRound is not null) _maxTrialsRound.Text = max.ToString(CultureInfo.InvariantCulture);
    }

    private void ShowCanGet(Vector3? at = null)
    {
        _canGetLabel?.SetActive(true);
        _hadGetLabel?.SetActive(false);
        // Without a position only the two marks change, which leaves the placing to a caller that
        // is about to slide the box.
        if (at is { } position) PlaceBox(position);
    }

    private void PlaceBox(Vector3 position)
    {
        if (_FTRMainTran is not null) _FTRMainTran.LocalPosition = position;
    }

    /// <summary>The first-time reward's box: the round, whether the reward can be or has been taken, its effect.</summary>
    private sealed class FirstTimeRewardView : KaUIPart
    {
        /// <summary>
        /// OnInitialize copies these bound fields into the panel's own, and the rest of the panel
        /// works with the copies.
        /// </summary>
        [KaWidget("LabelRound")] public KaUILabel? Round;
        [KaWidget("LabelReward")] public GameObject? CanGet;
        [KaWidget("LabelGet")] public GameObject? HadGot;
        [KaWidget("EffectPoint")] public GameObject? Effect;
    }
}
