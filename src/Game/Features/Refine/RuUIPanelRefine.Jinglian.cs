/*
 * Runs the refining of one attribute row, from the price check to the result animation.
 * ShowPanelJing fixes the row and OnBtnJingLian sends the request; the success event comes back
 * through OnRefined, which writes the rows and starts a chain of scale tweens. The tween callbacks
 * drive the rest: OnRowPopped counts rows, OnAnimReplace stages a gain, and OnAnimOver moves the
 * batch into the history and lifts the mask. _curJingTimes ties these steps together, since
 * ResultRows - _curJingTimes is the row that popped last. UpdateJinglian has to run per frame for
 * the value swap.
 */
using System.Globalization;
using Engine.Mathematics;
using Engine.Ui;
using Game.Core.Player;

namespace Game.Features.Refine;

// The refining page: one or ten refines of the checked row for diamonds, the results popping in row by row and a
// rise of the attribute replayed on its current value.
public sealed partial class RuUIPanelRefine
{
    public const string PayPageReason = "强化";
    /// <summary>
    /// Label rows 0 to 9 hold results and 10 to 15 hold history, so ResultRows + HistoryRows must
    /// equal MaxJingAttrNum (16).
    /// </summary>
    private const int ResultRows = 10, HistoryRows = 6, LastCostRow = 1000;
    /// <summary>
    /// In seconds. ReplaceStep has to outlast ValueDelay + ValuePop (0.7 + 0.8 = 1.5), so that a
    /// gain is done before the next row pops and moves _curJingTimes on.
    /// </summary>
    private const float RowPop = 0.3f, RowStep = 0.3f, ReplaceStep = 2.0f, ValuePop = 0.8f, ValueDelay = 0.7f;
    /// <summary>
    /// Key times are fractions of the tween: 0.2 / 0.3 puts the 1.2 overshoot at about 0.67, which
    /// is 0.2 s into the pop.
    /// </summary>
    private static readonly AnimationCurve RowCurve = new(new Keyframe(0f, 0f), new Keyframe(0.2f / RowPop, 1.2f), new Keyframe(1f, 1f));
    private static readonly AnimationCurve ValueCurve = new(new Keyframe(0f, 0f), new Keyframe(0.6f / ValuePop, 1.4f), new Keyframe(1f, 1f));

    [KaWidget("PanelJinglian")] private GameObject? _panelJinglian;
    [KaWidget("LabelAttrCur", Under = "PanelJinglian")] private KaUILabel? _labelAttrCur;
    [KaWidget("LabelAttrMax", Under = "PanelJinglian")] private KaUILabel? _labelAttrMax;
    [KaWidget("LabelCostNum", Under = "PanelJinglian")] private KaUILabel? _labelJingCost;
    [KaWidget("LabelCostNum10", Under = "PanelJinglian")] private KaUILabel? _labelJingCost10;
    [KaWidget("BtnJingLian1", Under = "PanelJinglian")] private KaUIButton? _btnJingLian1;
    [KaWidget("BtnJingLian10", Under = "PanelJinglian")] private KaUIButton? _btnJingLian10;
    [KaWidget("BtnClose", Under = "PanelJinglian")] private KaUIButton? _btnJingClose;
    [KaWidget("RefineNumAnim", Under = "PanelJinglian")] private GameObject? _refineNumAnim;
    [KaWidget("LabelNum", Under = "RefineNumAnim")] private KaUILabel? _labelNum;
    [KaWidget("AttrsScrollView", Under = "PanelJinglian")] private KaUIScrollList? _attrsScrollView;

    private readonly GameObject?[] _labelJingGos = new GameObject?[MaxJingAttrNum];
    private readonly KaUILabel?[] _labelJings = new KaUILabel?[MaxJingAttrNum];
    /// <summary>
    /// _attrCurJingStrs holds the batch being animated; OnAnimOver appends it to _attrJingStrs, so
    /// the history rows do not repeat a result that is still popping in.
    /// </summary>
    private readonly List<string> _attrJingStrs = new(), _attrCurJingStrs = new();
    /// <summary>
    /// Parallel lists: _replaceNum[i] is the gain shown when row _replaceIndex[i] pops.
    /// </summary>
    private readonly List<int> _replaceIndex = new(), _replaceNum = new();
    private readonly KaOnceTimer _animTimer = new(ValueDelay);
    /// <summary>
    /// _jlAttrIndex stays at the row the page was opened for; _xlBeforValue is the value read at
    /// the click on refine, the base the gains are measured from.
    /// </summary>
    private int _jlAttrIndex, _xlBeforValue, _totalJingTimes, _curJingTimes;

    /// <summary>Earlier results, oldest first, at most six.</summary>
    public IReadOnlyList<string> JingHistory => _attrJingStrs;

    private void InitJinglian()
    {
        var list = _attrsScrollView?.CachedTransform;
        for (int k = 0; k < MaxJingAttrNum; k++)
        {
            var row = Child("LabelAttr" + (k + 1).ToString("D2", CultureInfo.InvariantCulture), list);
            _labelJingGos[k] = row?.GameObject;
            _labelJings[k] = Find<KaUILabel>("LabelAttr", row);
        }
        _btnJingLian1?.AddListener(_ => OnBtnJingLian(false));
        _btnJingLian10?.AddListener(_ => OnBtnJingLian(true));
        _btnJingClose?.AddListener(_ => _panelJinglian?.SetActive(false));
        _refineNumAnim?.SetActive(false);
        _animTimer.SetOver();
    }

    private void ShowPanelJing(int row)
    {
        if (Selected is not { } piece) return;
        _panelJinglian?.SetActive(true);
        _jlAttrIndex = row;
        DrawCurrent(piece);
        // The history belongs to one opening of the page, so it starts empty here.
        _attrJingStrs.Clear();
        _attrsScrollView?.ScrollPage(11, false);
        foreach (var go in _labelJingGos) go?.SetActive(false);
        RefreshJingLianCost(piece);
    }

    private void DrawCurrent(RuNetstEquipsInfo piece)
    {
        string current = Plain(AttrLine(piece, _jlAttrIndex));
        _labelAttrCur?.Text = current;
        // Indexes Attrs directly, unlike AttrLine, so _jlAttrIndex must lie inside the array; an
        // empty row gives 0.
        int max = piece.Attrs[_jlAttrIndex] is { } attr ? RuUITools.GetEquipmentAttributeMaxNum(piece.AttrGroup, (RuEquipAttrType)attr.Enumindex) : 0;
        // The maximum comes as a bare number, so the percent sign is copied from the current line,
        // where the formatter has put one if the attribute has it.
        _labelAttrMax?.Text = RuUITools.GetLanguage("UIRefine_JLCanMax", max) + (current.Contains('%') ? "%" : "");
    }

    /// <summary>The diamonds of the refine number <paramref name="n"/> of the day; beyond row 1000 that row counts.</summary>
    public static int RefineCost(int n, int equipLevel)
    {
        // A row missing from the table prices the refine at 0 instead of failing.
        int row = Math.Min(n, LastCostRow);
        var table = Table<RuCfgConstNum>();
        return table?.TryGetTab(row) is null ? 0 : table.GetRefineCost(row, equipLevel);
    }

    private int JingCost(RuNetstEquipsInfo piece, int count)
    {
        int done = _dataPlayer?.TodayRefineTimes ?? 0;
        // A refine in a batch is priced by its own number: with 995 done today, ten cost rows 996
        // to 1000 once and row 1000 five times more.
        return Enumerable.Range(done + 1, count).Sum(n => RefineCost(n, piece.Level));
    }

    private long Diamonds => (_dataPlayer?.Diamond ?? 0) + (_dataPlayer?.BindDiamond ?? 0);

    private void RefreshJingLianCost(RuNetstEquipsInfo piece)
    {
        int one = JingCost(piece, 1), ten = JingCost(piece, ResultRows);
        _labelJingCost?.Text = Diamonds < one ? "[ff0000]" + one + "[-]" : one.ToString(CultureInfo.InvariantCulture);
        _labelJingCost10?.Text = Diamonds < ten ? "[db0d0d]" + ten + "[-]" : ten.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Checks diamonds first, then the maximum, then asks about binding, so a player short of
    /// diamonds meets the shop prompt even for a full row.
    /// </summary>
    private void OnBtnJingLian(bool ten)
    {
        if (Selected is not { } piece) return;
        if (Diamonds < JingCost(piece, ten ? ResultRows : 1))
        {
            ShopCharge.AskToCharge(PayPageReason, RuUIPanelType.UIPanelShop);
            return;
        }
        if (piece.Attrs[_jlAttrIndex] is { } attr)
        {
            // Saved before the request goes out, because the piece may already hold its new value
            // when the results arrive.
            _xlBeforValue = attr.Value;
            if (RuUITools.IsAttrIsMax(piece.AttrGroup, (RuEquipAttrType)attr.Enumindex, attr.Value))
            {
                RuUITools.ShowHintTipsByKey("UIRefine_AttrFull");
                return;
            }
        }
        // Built before the binding question, so a late answer still refines the piece and row
        // chosen at the click.
        var op = new RuDataSucciuct.OpRefineEquip { BagType = _selBagType, BagIndex = _selBagIndex, AttrIndex = _jlAttrIndex, OneKey = ten };
        void Send() => DataManager?.Operate<RuDataSucciuct>(op);
        var item = Table<RuCfgItem>()?.TryGetTab(piece.Tableid);
        // An unbound piece whose item binds on use needs consent first; Send is the callback of
        // the continue button.
        if (item?.BindType == RuItemBindType.UseBind && piece.Bind == 0)
            RuUITools.ShowTwoBtnAskTips(null, Send, RuUITools.GetLanguage("UIRefine_BindCancel"), RuUITools.GetLanguage("UIRefine_BindContinue"),
                RuUITools.GetLanguage("UIRefine_BindTipsJL"));
        else Send();
    }

    private void OnRefined(RuDataSucciuct.EventRefineSuccess refine)
    {
        RefreshJingLianNum(refine.AttrValues);
        RaiseFightPowerChange();
    }

    /// <summary>
    /// Value j goes to row 9 - j. With 50 before and results 48, 55, 53 and 60, rows 9 to 6 are
    /// filled, rows 8 and 6 are gains of +5 each, and rows 5 to 0 are hidden. Values past the tenth
    /// are left out.
    /// </summary>
    private void RefreshJingLianNum(IReadOnlyList<int> values)
    {
        _attrCurJingStrs.Clear();
        for (int i = 0; i < HistoryRows; i++)
        {
            int k = ResultRows + i;
            _labelJingGos[k]?.SetActive(true);
            _labelJingGos[k]?.Transform.LocalScale = Vector3.One;
            _labelJings[k]?.Text = i < _attrJingStrs.Count ? _attrJingStrs[i] : "";
        }
        int type = Selected?.Attrs[_jlAttrIndex]?.Enumindex ?? 0;
        int best = _xlBeforValue, shown = 0;
        var replaceRows = new List<int>();
        var gains = new List<int>();
        for (int j = 0; j < ResultRows; j++)
        {
            int k = ResultRows - 1 - j;
            if (j >= values.Count)
            {
                _labelJingGos[k]?.SetActive(false);
                continue;
            }
            string line = AttrLine(type, values[j]);
            _labelJingGos[k]?.SetActive(true);
            // Zero scale keeps the row unseen until its tween starts.
            _labelJingGos[k]?.Transform.LocalScale = Vector3.Zero;
            _labelJings[k]?.Text = line;
            // Compared with the best so far, not with the starting value, so the replayed value
            // only climbs and the gains add up to the total rise.
            if (values[j] > best)
            {
                replaceRows.Add(k);
                gains.Add(values[j] - best);
                best = values[j];
            }
            _attrCurJingStrs.Add(line);
            shown++;
        }
        PlayJingLianAnim(shown, replaceRows, gains);
    }

    private void PlayJingLianAnim(int count, List<int> replaceRows, List<int> gains)
    {
        _uiMask?.ShowMask();
        _attrsScrollView?.DragScrollView(1f);
        _replaceIndex.Clear();
        _replaceIndex.AddRange(replaceRows);
        _replaceNum.Clear();
        _replaceNum.AddRange(gains);
        _totalJingTimes = count;
        _curJingTimes = 0;
        // A success that carries no values has nothing to pop: it ends at once, so the mask never stays up.
        if (count == 0)
        {
            OnAnimOver();
            return;
        }
        // With four results and gains on rows 8 and 6, the delays are 0 (-0.1 raised to 0), 0.2,
        // 2.2 and 2.5 s: the row after a gain waits ReplaceStep instead of RowStep.
        float at = -0.1f;
        for (int k = ResultRows - 1; k >= ResultRows - count; k--)
        {
            if (_labelJingGos[k] is not { } go) continue;
            // The closures share the loop variable, so the row is copied for the callback.
            int row = k;
            var tween = TweenScale.Begin(go, RowPop, Vector3.One);
            tween.From = Vector3.Zero;
            tween.Curve = RowCurve;
            tween.Delay = Math.Max(at, 0f);
            tween.ResetToBeginning();
            tween.PlayForward();
            tween.OnFinished.Add(() => OnRowPopped(row, row == ResultRows - count), oneShot: true);
            at += _replaceIndex.Contains(k) ? ReplaceStep : RowStep;
        }
        _attrsScrollView?.ScrollPage(ResultRows, false);
    }

    /// <summary>
    /// The count must go up first, since OnAnimReplace finds its row through it. On a last row with
    /// a gain, OnAnimOver runs before OnAnimReplace; it leaves _replaceIndex alone, so the gain
    /// still plays, with the mask already gone.
    /// </summary>
    private void OnRowPopped(int row, bool last)
    {
        OnAnimTimes();
        if (last) OnAnimOver();
        if (_replaceIndex.Contains(row)) OnAnimReplace();
    }

    private void OnAnimTimes()
    {
        _curJingTimes++;
        if (_curJingTimes < _totalJingTimes) _attrsScrollView?.ScrollPage(ResultRows - _curJingTimes, false);
        if (Selected is { } piece) RefreshJingLianCost(piece);
    }

    /// <summary>
    /// Shows the gain at once but delays the pop of the value by ValueDelay, the same span as
    /// _animTimer, so that UpdateJinglian swaps the text as the pop begins.
    /// </summary>
    private void OnAnimReplace()
    {
        if (_labelAttrCur?.CachedTransform.GameObject is { } current)
        {
            current.Transform.LocalScale = Vector3.One;
            var pop = TweenScale.Begin(current, ValuePop, Vector3.One);
            pop.From = Vector3.Zero;
            pop.Curve = ValueCurve;
            pop.Delay = ValueDelay;
            pop.ResetToBeginning();
            pop.PlayForward();
            pop.OnFinished.Add(() => _refineNumAnim?.SetActive(false), oneShot: true);
        }
        _refineNumAnim?.SetActive(true);
        _animTimer.Reset();
        int at = _replaceIndex.IndexOf(ResultRows - _curJingTimes);
        _labelNum?.Text = "+" + (at >= 0 ? _replaceNum[at] : 0).ToString(CultureInfo.InvariantCulture);
    }

    private void UpdateJinglian()
    {
        if (!_animTimer.Update(Time.DeltaTime)) return;
        // Still the row that popped last, as the next one finishes later than the timer.
        int row = ResultRows - _curJingTimes;
        if (_replaceIndex.Contains(row) && row is >= 0 and < MaxJingAttrNum) _labelAttrCur?.Text = Plain(_labelJings[row]?.Text ?? "");
    }

    /// <summary>
    /// Of a batch of ten, the last six stay in the history. The history labels are not rewritten
    /// here; the next result draws them.
    /// </summary>
    private void OnAnimOver()
    {
        foreach (string line in _attrCurJingStrs)
        {
            _attrJingStrs.Add(line);
            while (_attrJingStrs.Count > HistoryRows) _attrJingStrs.RemoveAt(0);
        }
        RefreshSelEquipContent(_selBagType, _selBagIndex);
        if (Selected is { } piece)
        {
            DrawCurrent(piece);
            RefreshJingLianCost(piece);
        }
        _attrCurJingStrs.Clear();
        _uiMask?.HideMask();
    }

    /// <summary>
    /// Blanks the texts but leaves the rows active. It runs when the panel is shown and when
    /// another piece is chosen on the refining tab.
    /// </summary>
    private void ClearJingHistory()
    {
        _attrJingStrs.Clear();
        foreach (var go in _labelJingGos) go?.SetActive(true);
        foreach (var label in _labelJings) label?.Text = "";
    }
}
