/*
 * Drives the attribute summary that slides over the model, and the feedback after a magic gains a
 * star or is activated. InitSummary must run first, since it creates the slide and hides the row
 * template. OnBtnAtt and OnBtnBack swap the model and the summary, while RefreshAttrContent
 * refills a reused list of rows. OnUpMagic starts the effects and tips, whose two timers are only
 * created here: OnUpdate counts them down, sets them to null and switches the glow lines off.
 */
using Engine.Ui;

namespace Game.Features.Magic;

// The sliding attribute summary, the glow and star effects after a star-up, and the tips of a new magic.
public abstract partial class RuUIPanelMagicKind
{
    [KaWidget("BtnAtt")] private KaUIButton? _btnAtt;
    [KaWidget("BtnBack")] private KaUIButton? _btnBack;
    [KaWidget("BtnUpClose")] private KaUIButton? _btnUpClose;
    [KaWidget("TipsNameSprite")] private KaUISprite? _tipsNameSprite;
    [KaWidget("LabelSumFP")] private KaUILabel? _labelSumFP;
    [KaWidget("LabelAttrEmpty")] private KaUILabel? _labelAttrEmpty;
    [KaWidget("TipsLabelRideName")] private KaUILabel? _tipsLabelRideName;
    [KaWidget("TipsUp")] private GameObject? _tipsUp;
    [KaWidget("TipsActiveGo")] private GameObject? _tipsActiveGo;
    [KaWidget("TipsStarGo")] private GameObject? _tipsStarGo;
    [KaWidget("AttrContent")] private GameObject? _attrContent;
    [KaWidget("ModelSteps")] private GameObject? _modelSteps;
    [KaWidget("ValueItem")] private GameObject? _valueItem;
    [KaWidget("Mask", Under = "TipsUp")] private GameObject? _tipsUpMask;
    [KaWidget("AttrGrid")] private Transform? _attrGrid;

    private const float AttrGlowSeconds = 0.5f;
    private const string PassiveGlow = "ui_plane_hengtiaolasi_Passive", PowerGlow = "ui_plane_hengtiaolasi_FP";

    /// <summary>
    /// An attribute's index in LineAttrs picks its node here, so the numbered entries must keep
    /// that order: index 1 lights the line ending in _2. The passive and power lines are lit by
    /// name, but belong in the list because OnUpdate walks it to switch every glow off.
    /// </summary>
    private static readonly string[] GlowLines =
        ["ui_plane_hengtiaolasi_1", "ui_plane_hengtiaolasi_2", "ui_plane_hengtiaolasi_3", "ui_plane_hengtiaolasi_4", PassiveGlow, PowerGlow];

    /// <summary>One row of the attribute summary, copied from the "ValueItem" template.</summary>
    public sealed class ValueUIItem : KaUIPart
    {
        [KaWidget("Shadow")] public KaUISprite? Shadow;
        [KaWidget("LabelAttr")] public KaUILabel? LabelAttr;
        [KaWidget("LabelValue")] public KaUILabel? LabelValue;

        public GameObject Go => Node;

        /// <summary>
        /// The template is kept inactive, so the copy has to be activated. Bind comes last and
        /// fills the widget fields; before it FillData has nothing to write to.
        /// </summary>
        public void Init(Transform parent, GameObject template)
        {
            var go = GameObject.Instantiate(template);
            go.Transform.SetParent(parent, false);
            go.SetActive(true);
            Bind(go.Transform);
        }

        public void FillData(string attr, string value, int order)
        {
            // Rows 0, 2, 4 and so on get the shadow, which gives the list alternating stripes.
            Shadow?.Visible = order % 2 == 0;
            LabelAttr?.Text = attr;
            LabelValue?.Text = value;
        }
    }

    private readonly List<ValueUIItem> _attrUIList = new();
    private KaOnceTimer? _attrTimer;
    /// <summary>
    /// While this is not null, a click on the mask cannot close the tips.
    /// </summary>
    private KaOnceTimer? _maskUITimer;
    private RuUISlideIn? _attrSlide;

    /// <summary>
    /// Includes rows hidden after a longer list was shown, so check Visible before counting them.
    /// </summary>
    public IReadOnlyList<ValueUIItem> AttrRows => _attrUIList;

    public bool IsMaskShown => _attrSlide?.IsMaskShown == true;

    private void InitSummary()
    {
        _attrSlide = new RuUISlideIn(RuUITools.AddUIMask(CachedTransform, PanelDepth + 5), _attrContent?.GetComponent<TweenPosition>());
        _valueItem?.SetActive(false);
        _btnAtt?.AddListener(_ => OnBtnAtt());
        _btnBack?.AddListener(_ => OnBtnBack());
        _btnUpClose?.AddListener(_ => _tipsUp?.SetActive(false));
        if (_tipsUpMask is not null) UiEventListener.Get(_tipsUpMask).Click = _ => OnTipsMask();
    }

    /// <summary>
    /// Ignores clicks until the timer has run out, so a stray tap does not dismiss the tips at
    /// once; the close button works regardless.
    /// </summary>
    private void OnTipsMask()
    {
        if (_maskUITimer is null) _tipsUp?.SetActive(false);
    }

    private void OnBtnAtt()
    {
        // The rows are filled before the slide starts, so the summary comes into view with current
        // sums.
        RefreshAttrContent();
        SetShown(_btnBack, true);
        SetShown(_btnAtt, false);
        _modelSteps?.SetActive(false);
        _attrSlide?.CanShow = true;
        _attrSlide?.Slide();
    }

    private void OnBtnBack()
    {
        PlaySound(RuUISoundType.Stretch);
        SetShown(_btnBack, false);
        SetShown(_btnAtt, true);
        _modelSteps?.SetActive(true);
        _attrSlide?.CanShow = false;
        _attrSlide?.Slide();
    }

    private void RefreshAttrContent()
    {
        if (_dataMagic is null) return;
        _labelSumFP?.Text = RuUITools.GetLanguage("UIEquip_FightPower", _dataMagic.FightPowerOf(Kind));
        if (_attrGrid is not { } grid || _valueItem is not { } template) return;
        int k = 0;
        // Ordering by the attribute's enum value keeps rows in the same order from one refresh to
        // the next.
        foreach (var (attr, value) in _dataMagic.AttrsOf(Kind).Where(e => e.Key != RuAddAttrType.AAT_None).OrderBy(e => e.Key).ToList())
        {
            // Rows are reused by index and created only when they run out: after 3 rows, 5
            // attributes add 2, and a later refresh with 2 attributes hides rows 2 to 4.
            if (k == _attrUIList.Count)
            {
                var row = new ValueUIItem();
                row.Init(grid, template);
                _attrUIList.Add(row);
            }
            var (name, text) = AttrToString(attr, value);
            _attrUIList[k].Visible = true;
            _attrUIList[k].FillData(name, text, k);
            k++;
        }
        // Rows of attributes the sums no longer hold would show stale texts.
        for (int stale = k; stale < _attrUIList.Count; stale++) _attrUIList[stale].Visible = false;
        SetShown(_labelAttrEmpty, k == 0);
        // For the treasure panel the key becomes UIPanelDevelop_TreasureAttrEmpty.
        if (k == 0) _labelAttrEmpty?.Text = Key("{0}AttrEmpty");
        // The grid is laid out last, once it is settled which rows are visible.
        grid.GameObject.GetComponent<UiGrid>()?.Reposition();
    }

    /// <summary>
    /// OnUpMagic passes the star that was just left, so the glow marks the attributes of that row,
    /// not of the new one. A second call within the half second replaces the timer and so prolongs
    /// the glow.
    /// </summary>
    private void AttrUPEffect(RuCfgMagicStarTab? row)
    {
        if (row is null) return;
        _attrTimer = new KaOnceTimer(AttrGlowSeconds);
        foreach (var (attr, _) in MagicKindTables.OpenAttributes(row))
            if (LineAttrs.ToList().IndexOf(attr) is >= 0 and var line) SetActive(GlowLines[line], true);
        if (row is RuCfgMagicPassiveStarTab passive && PassiveSkill(passive.PassiveId) is not null) SetActive(PassiveGlow, true);
        if (row.PowerUp > 0) SetActive(PowerGlow, true);
    }

    private void StarUPEffect()
    {
        if (CurrentStar() is not { } cur || Info is not { } info) return;
        // A finished last star has no successor to move to, so the effect plays on the final star.
        // Otherwise the star just completed lies one below the current one: reaching star 4
        // restarts xingxing_3, and star 1 restarts nothing.
        if (cur.NextStarId == 0 && info.MasteryVal >= cur.LevelLimit) Restart("xingxing_" + StarCount);
        else if (RuDataMagic.GetStar(cur.Id) is > 1 and var star) Restart("xingxing_" + (star - 1));
    }

    private void RefreshTipsUp(RuCfgMagicMainTab main)
    {
        // Starts the period in which OnTipsMask ignores clicks.
        _maskUITimer = new KaOnceTimer(RuDataMagic.GetCloseTipsTime());
        _tipsUp?.SetActive(true);
        _tipsActiveGo?.SetActive(true);
        _tipsStarGo?.SetActive(false);
        _tipsNameSprite?.SetSprite(main.IconName ?? "");
        _tipsLabelRideName?.Text = main.Name ?? "";
        PlaySound(RuUISoundType.PartnerProgress);
    }
}
