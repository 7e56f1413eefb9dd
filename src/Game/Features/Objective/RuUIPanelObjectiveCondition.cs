/*
 * Shows one staged objective and lets the hero take its boxes. OnInitialize copies the module's
 * current id into LastObjectiveId, and everything drawn afterwards goes by that id, read through
 * Shown. OnShow fills boxes and condition rows from the config tables and asks the server for the
 * state. The refresh event then writes the condition texts and counts the done ones, and
 * ChangeSlider turns that count and the taken boxes into marks, button and slider. A taken box
 * redraws only this last part.
 */
using Game.Core.Player;
using Game.Scene.Preview;
using Game.Ui.Items;

namespace Game.Features.Objective;

/// <summary>
/// The current objective: its picture and model, four reward boxes for the hero's profession, its conditions with
/// their progress, a slider through the box thresholds and the button that takes the next box. The objective shown
/// is fixed when the panel opens.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelObjectiveCondition, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelObjectiveCondition(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    /// <summary>
    /// The layout has one numbered set of nodes per box, 0 to 3; OnClose also uses this count to
    /// tell that all were taken.
    /// </summary>
    public const int BoxCount = 4;
    private static readonly Vector3 ModelCamera = new(-5200f, 0f, 0f);
    private static readonly Vector3 Facing = new(0f, 180f, 0f);
    // The reward model is the view's content: whole and as large as the view allows.
    private const float RewardFill = 0.85f;
    // Where each slider segment starts and how wide it is, per box threshold.
    private static readonly float[] SegmentStart = [0f, 0.226f, 0.506f, 0.736f];
    /// <summary>
    /// Each start is the sum of the widths before it: 0.226 + 0.28 = 0.506, + 0.23 = 0.736, and +
    /// 0.264 = 1. Change both arrays together or the slider jumps at a threshold.
    /// </summary>
    private static readonly float[] SegmentWidth = [0.226f, 0.28f, 0.23f, 0.264f];

    /// <summary>
    /// The widgets of one box; any of them may be null when its node is not found.
    /// </summary>
    public sealed class RewardClass(RuUIItem? item, KaUISprite? isGet, KaUILabel? progress, GameObject? particle)
    {
        public RuUIItem? Item { get; } = item;
        public KaUISprite? IsGet { get; } = isGet;
        public KaUILabel? Progress { get; } = progress;
        public GameObject? Particle { get; } = particle;
    }

    [KaWidget("Slider")] private KaUISlider? _progressSlider;
    private sealed class ConditionRow : KaUIRow
    {
        [KaWidget("LblConditions")] public KaUILabel? Label;
    }

    [KaWidget("ConditionScroll", Template = "Item")] private KaUIList<ConditionRow>? _conditions;
    [KaWidget("Plan1")] private Transform? _plan1;
    [KaWidget("Plan2")] private Transform? _plan2;
    [KaWidget("BtnGetReward")] private KaUIButton? _btnGetReward;
    [KaWidget("BtnClose")] private KaUIButton? _btnClose;
    [KaWidget("TextureModel")] private Transform? _textureModel;
    private RuDataObjective? _dataObjective => Data<RuDataObjective>();

    private RuCfgObjective? _cfgObjective;
    private RuCfgObjectiveCondition? _cfgObjectiveCondition;
    private readonly RewardClass[] _itemList = new RewardClass[BoxCount];
    /// <summary>
    /// Runs parallel to the rows of _conditions: entry k supplies the text of row k.
    /// </summary>
    private readonly List<RuCfgObjectiveConditionTab> _conditionCfgList = new();
    /// <summary>
    /// Conditions done at the last FillConditionInfo; ChangeSlider relies on it and does not count
    /// again.
    /// </summary>
    private int _completeNum;
    private RuBhvModelAvatarTexture? _modelAvatar;

    public IReadOnlyList<RewardClass> Boxes => _itemList;
    public IReadOnlyList<KaUILabel?> ConditionLabels => [.. _conditions?.Shown.Select(r => r.Label) ?? []];
    public RuBhvModelAvatarTexture? ModelView => _modelAvatar;

    protected override void OnInitialize()
    {
        _cfgObjective = Table<RuCfgObjective>();
        _cfgObjectiveCondition = Table<RuCfgObjectiveCondition>();
        _btnClose?.AddListener(_ => OnClose());
        _btnGetReward?.AddListener(_ => DataManager.Operate<RuDataObjective>(new RuDataObjective.OpGetObjectiveReward()));
        for (var i = 0; i < BoxCount; i++)
        {
            var go = Node("ItemTemplate" + i);
            var cell = go is null ? null : new RuUIItem(go, true, false, true);
            cell?.RegisterClick(RuUIItem.OnItemClick);
            _itemList[i] = new RewardClass(cell, Find<KaUISprite>("IsGet" + i), Find<KaUILabel>("Progress" + i), KaUIFind.Node("particlePoint" + i, go?.Transform));
        }
        _modelAvatar = RuBhvUIRenderTexture.AttachTo<RuBhvModelAvatarTexture>(_textureModel, RuBhvUIRenderTexture.UIRenderTexType.Model, ModelCamera);
        _modelAvatar?.FitFill = RewardFill;
        // The right side is evaluated only when the module exists, so reading _dataObjective there
        // needs no check of its own.
        _dataObjective?.LastObjectiveId = _dataObjective.CurObjectiveId;
        Listen<RuDataObjective.EventRefreshObjectivePanel>(_ =>
        {
            // A report about another objective is ignored, since the rows and boxes were built for
            // the one shown.
            if (_dataObjective?.CurObjectiveId != Shown) return;
            // Has to run before ChangeSlider, which reads the count made here.
            FillConditionInfo();
            ChangeSlider();
        });
        // This reply carries no condition progress, so the texts stay and the last count is used
        // again.
        Listen<RuDataObjective.EventGetObjectiveRewardSuccess>(_ => ChangeSlider());
    }

    /// <summary>
    /// The rows must exist before the answer comes, as FillConditionInfo fills no more rows than
    /// the list has.
    /// </summary>
    protected override void OnShow()
    {
        InitReward();
        InitConditions();
        DataManager.Operate<RuDataObjective>(new RuDataObjective.OpRequestObjective());
    }

    protected override bool TakesEscape => true;

    protected override void OnEscape() => OnClose();

    private int Shown => _dataObjective?.LastObjectiveId ?? 0;

    private void OnClose()
    {
        // With all four boxes taken, closing asks the server for the state again, so the module
        // can learn of a new objective. Without the module the comparison is false.
        if (_dataObjective?.GetedBoxNum >= BoxCount) DataManager.Operate<RuDataObjective>(new RuDataObjective.OpRequestObjective());
        UIManager.Hide(PanelType);
    }

    /// <summary>
    /// Fills model and boxes for the shown objective. Only ids 1 and 2 have a model placement; any
    /// other id still gets its rewards.
    /// </summary>
    private void InitReward()
    {
        if (Shown < 1 || _cfgObjective?.TryGetTab(Shown) is not { } row) return;
        var job = Data<RuDataPlayer>()?.Prof ?? RuCharJob.None;
        var models = row.ShowParmas ?? [];
        if (Shown == 2)
        {
            ShowPlan(2);
            if (models.Count > 0) _modelAvatar?.SetChangePositionModelAvatar(models[0], new Vector3(0.22f, -0.87f, 5.72f), Facing, Vector3.One);
        }
        else if (Shown == 1)
        {
            ShowPlan(1);
            // The index picks the profession's model from ShowParmas, with a position and scale
            // fitted to it. Index -1 fails the check below and leaves the view without a model.
            var (index, position, scale) = job switch
            {
                RuCharJob.Monk => (0, new Vector3(-0.16f, -1.57f, 5.39f), 1.1f),
                RuCharJob.Soldier => (1, new Vector3(-0.21f, -1.88f, 8.35f), 1.2f),
                RuCharJob.Mage => (2, new Vector3(-0.1f, -1.62f, 4.97f), 1.1f),
                _ => (-1, Vector3.Zero, 0f),
            };
            if (index >= 0 && index < models.Count) _modelAvatar?.SetChangePositionModelAvatar(models[index], position, Facing, new Vector3(scale));
        }
        var rewards = job switch
        {
            RuCharJob.Monk => row.ItemShowMonkey,
            RuCharJob.Soldier => row.ItemShowsoldier,
            RuCharJob.Mage => row.ItemShowMagic,
            RuCharJob.Shooter => row.ItemShowShooter,
            _ => null,
        };
        // A profession without a reward list leaves the boxes without items and threshold texts.
        if (rewards is null) return;
        var thresholds = row.RewardCondition ?? [];
        for (var i = 0; i < BoxCount; i++)
        {
            if (i < rewards.Count) _itemList[i].Item?.FillData(rewards[i].ItemId, rewards[i].Num, rewards[i].ItemLevel, rewards[i].ItemAttrLevel, false, true, false);
            // Stands until the first report arrives; ChangeSlider then rewrites it.
            if (i < thresholds.Count) _itemList[i].Progress?.Text = RuUITools.GetLanguage("UIObjective_ItemDesc", thresholds[i]);
        }
    }

    private void ShowPlan(int plan)
    {
        _plan1?.GameObject.SetActive(plan == 1);
        _plan2?.GameObject.SetActive(plan == 2);
    }

    /// <summary>
    /// Collects the conditions that belong to the shown objective. Sorting the ids keeps the row
    /// order independent of the table's key order.
    /// </summary>
    private void InitConditions()
    {
        _conditionCfgList.Clear();
        if (_cfgObjectiveCondition is { } table)
            foreach (int id in table.GetTabKeys().Order())
                if (table.TryGetTab(id) is { } row && row.Belong == Shown) _conditionCfgList.Add(row);
        _conditions?.Show(_conditionCfgList.Count);
    }

    private void FillConditionInfo()
    {
        _completeNum = 0;
        for (var k = 0; k < _conditionCfgList.Count && k < (_conditions?.Count ?? 0); k++)
        {
            var row = _conditionCfgList[k];
            var label = _conditions![k].Label;
            // Written with 0 first, so a condition the server has not named yet still reads as not
            // started.
            label?.Text = RuUITools.Fill(row.Desc ?? "", 0);
            // Matched by id and not by position, because the progress list keeps the order in
            // which the server named the conditions.
            if (_dataObjective?.ConditionProgressList.Find(c => c.ConditionId == row.Id) is not { } entry) continue;
            label?.Text = RuUITools.Fill(row.Desc ?? "", entry.Progress);
            if (!entry.IsDone) continue;
            _completeNum++;
            label?.Text = "[0e8e08]" + row.DescFinish;
        }
    }

    /// <summary>
    /// Example with thresholds 2, 4, 6, 8, five done and one box taken: two are reached, so the
    /// first box shows as received, the second glows and can be taken, the others show their
    /// thresholds, and the button is enabled because 2 &gt; 1.
    /// </summary>
    private void ChangeSlider()
    {
        if (_cfgObjective?.TryGetTab(Shown) is not { RewardCondition: { } thresholds } || _dataObjective is null) return;
        int n = _completeNum, taken = _dataObjective.GetedBoxNum, reached = 0;
        for (var k = 0; k < thresholds.Count && k < BoxCount; k++)
        {
            bool met = n >= thresholds[k];
            if (met) reached++;
            _itemList[k].Particle?.SetActive(met && k >= taken);
        }
        if (reached > taken) _btnGetReward?.EnableButton();
        else _btnGetReward?.DisableButton("Reach the next goal first");
        for (var k = 0; k < BoxCount; k++)
        {
            var box = _itemList[k];
            box.IsGet?.Visible = k < taken;
            box.Progress?.Text = k < taken ? RuUITools.GetLanguage("UIObjective_received")
                : k < reached ? RuUITools.GetLanguage("UIObjective_receive")
                : RuUITools.GetLanguage("UIObjective_ItemDesc", k < thresholds.Count ? thresholds[k] : 0);
        }
        _progressSlider?.Value = SliderValue(thresholds, n);
    }

    /// <summary>
    /// Where <paramref name="done"/> conditions stand on the slider: each threshold ends a segment of its own width.
    /// Past the last threshold the slider is full; a segment of no width (equal thresholds) is full, never NaN.
    /// </summary>
    public static float SliderValue(IReadOnlyList<int> thresholds, int done)
    {
        int segments = Math.Min(thresholds.Count, SegmentStart.Length);
        for (var j = 0; j < segments; j++)
        {
            // A threshold equal to the count is not skipped, so the slider stands exactly at that
            // segment's end.
            if (thresholds[j] < done) continue;
            int from = j == 0 ? 0 : thresholds[j - 1];
            int span = thresholds[j] - from;
            // Continuing that example, five done lies between 4 and 6: (5 - 4) * 0.23 / 2 = 0.115,
            // and 0.506 + 0.115 = 0.621. The float width is multiplied in first, so the division
            // is not an integer one.
            float part = span <= 0 ? SegmentWidth[j] : (done - from) * SegmentWidth[j] / span;
            return Math.Clamp(SegmentStart[j] + part, 0f, 1f);
        }
        // Reached when the count is past the last threshold used, or when there are no thresholds,
        // which leaves the slider empty.
        return segments == 0 ? 0f : 1f;
    }
}
