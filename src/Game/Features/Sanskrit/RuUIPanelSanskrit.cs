/*
 * Drives the panel's life cycle and its level page. OnShow clears the upgrade reasons, sums the
 * attributes of the levels reached, and then fills the labels, the model and the potential marks.
 * SetLabelData picks the next row, from the normal table or else the peak table, and its helpers
 * show that row while collecting unmet needs in _upReason. The upgrade button sends a request only
 * when no reason is set and stays disabled until OnUpgraded adds the new level's attributes and
 * redraws the page. Hiding drops the totals and the model and restores the fog.
 */
using Engine.Ui;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Features.Shop;
using System.Globalization;

namespace Game.Features.Sanskrit;

/// <summary>
/// The hero's Sanskrit: the rune model in its fogged scene, the level and fight power, what the next level gives
/// and asks (hero or peak level, gold, two materials), the totals of every attribute gained, and the potentials.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelSanskrit, KaUIPanelLayer.Panel)]
public sealed partial class RuUIPanelSanskrit(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    /// <summary>
    /// Colour marks put in front of a label's text; a closing [-] ends the colour where one is
    /// added.
    /// </summary>
    private const string RedColor = "[db0d0d]", GreenColor = "[0e8e08]", GoldColor = "[ffffd9]";
    // The gold cost stands on its dark plate, where the deep red of the light page read at 2:1.
    private const string GoldShortColor = "[ff6a5a]";
    /// <summary>
    /// Least number of seconds between two level-up sounds.
    /// </summary>
    private const float LevelUpSoundGap = 3f;

    private RuDataPlayer? _dataPlayer => Data<RuDataPlayer>();
    private RuDataBag? _dataBag => Data<RuDataBag>();
    [KaWidget("LeftContainer")] private GameObject? _leftContainer;
    [KaWidget("RightContainer")] private GameObject? _rightContainer;
    [KaWidget("TextureHero")] private GameObject? _heroView;
    [KaWidget("PotentGrid")] private Transform? _potentGrid;
    [KaWidget("Item", Under = "PotentGrid")] private GameObject? _potentTemplate;
    [KaWidget("ButtonUpgrade")] private KaUIButton? _btnUpgrade;
    [KaWidget("Scroll View", Template = "ValueItem")] private KaUIList<AttrRow>? _attrList;
    [KaWidget("LblSanLevel")] private KaUILabel? _lblLevel;
    [KaWidget("LeftSprite")] private KaUISprite? _leftSprite;
    [KaWidget("LabelSumFP")] private KaUILabel? _lblSumFP;
    [KaWidget("LabelTotalsEmpty")] private KaUILabel? _lblTotalsEmpty;
    [KaWidget("LabelSanDesc")] private KaUILabel? _lblSanDesc;
    [KaWidget("LabelAddAttr")] private KaUILabel? _lblAddAttr;
    [KaWidget("LabelAddValue")] private KaUILabel? _lblAddValue;
    [KaWidget("GoldDes")] private KaUILabel? _goldDes;
    [KaWidget("LevelRequire")] private KaUILabel? _levelRequire;
    [KaWidget("LabelFP")] private KaUILabel? _lblFP;
    [KaWidget("MaxLevelTips")] private GameObject? _maxLevelTips;
    [KaWidget("normalLevelTips")] private GameObject? _normalLevelTips;
    /// <summary>
    /// Built by TotalAttributes on each show, extended by OnUpgraded and emptied on hide, so it
    /// holds totals only while the panel is open.
    /// </summary>
    private readonly Dictionary<RuAddAttrType, float> _attrs = [];
    [KaWidget("OneMaterGet")] private UpdateRequire? _materialOne;
    [KaWidget("TwoMaterGet")] private UpdateRequire? _materialTwo;
    private UpdateRequire?[] _materials = new UpdateRequire?[2];
    private TweenPosition? _leftTween, _rightTween;
    private RuCfgSanskrit? _sanskritTable;
    private RuCfgPeakSanskrit? _peakTable;
    private RuCfgSkillNew? _skillTable;
    private RuSanskritUpReason _upReason;
    private DateTime _levelupTime = KaTime.StartDataTime;

    /// <summary>The reasons found for the next level; none allows the upgrade.</summary>
    public RuSanskritUpReason UpReason => _upReason;

    /// <summary>The totals of every attribute gained, for the hero's profession.</summary>
    public IReadOnlyDictionary<RuAddAttrType, float> Attrs => _attrs;

    public IReadOnlyList<UpdateRequire?> Materials => _materials;

    /// <summary>
    /// Without player data this is None, and the profession lookups then use that value.
    /// </summary>
    private RuCharJob Prof => _dataPlayer?.Prof ?? RuCharJob.None;

    protected override void OnInitialize()
    {
        _sanskritTable = Table<RuCfgSanskrit>();
        _peakTable = Table<RuCfgPeakSanskrit>();
        _skillTable = Table<RuCfgSkillNew>();
        _btnUpgrade?.AddListener(_ => OnUpgradeBtnClick());
        // The order matters: index 0 shows OpenPayMaterial1 and index 1 OpenPayMaterial2 in
        // ShowMaterials.
        _materials = [_materialOne, _materialTwo];
        _leftTween = _leftContainer?.GetComponent<TweenPosition>();
        _rightTween = _rightContainer?.GetComponent<TweenPosition>();
        InitHeroView();
        if (CachedTransform is { } rootTransform) RuUITools.AddTopbar(rootTransform, RuUIPanelType.UIPanelSanskrit, true, true, null, -1, -1);
        BuildPotents();
        Listen<RuDataPlayer.EventUpgradeSanskrit>(_ => OnUpgraded());
        Listen<RuDataPlayer.EventSpecialValueChange>(_ => RetestGold());
        Listen<RuDataPlayer.EventBuySankPotent>(bought => OnPotentBought(bought.SankPotentId));
        Listen<RuDataBag.EventRefreshBag>(_ => OnBagRefreshed());
    }

    protected override void OnShow()
    {
        // The panel may have been hidden while an upgrade was pending, with the button still
        // disabled.
        _btnUpgrade?.EnableButton();
        _checkDrag = false;
        SaveFog();
        foreach (var tween in new[] { _leftTween, _rightTween })
        {
            tween?.ResetToBeginning();
            tween?.PlayForward();
        }
        _goHeroCam?.SetActive(true);
        // The level and material checks only add flags, so each show has to start from none or an
        // old reason would go on blocking the upgrade.
        _upReason = RuSanskritUpReason.Success;
        // SetLabelData lists the totals, so they come first. On failure the labels, model and
        // marks are not filled.
        if (!TotalAttributes()) return;
        SetLabelData();
        SetHero();
        ResetPotent();
    }

    protected override void OnHide()
    {
        _goHeroCam?.SetActive(false);
        _attrs.Clear();
        UnloadModel();
        RestoreFog();
    }

    protected override void OnUpdate() => TurnCamera();

    // Escape closes an open potential window first, then the panel as its top bar's back button does.
    protected override bool TakesEscape => true;

    protected override void OnEscape()
    {
        if (!ClosePotentWindows()) base.OnEscape();
    }

    // A missing level row stops the show, as the totals would be wrong.
    private bool TotalAttributes()
    {
        _attrs.Clear();
        int job = (int)Prof;
        for (int level = 1; level <= (_dataPlayer?.LowerSpirit ?? 0); level++)
        {
            if (_sanskritTable?.TryGetTab(level) is not { } row)
            {
                KaDebug.LogError("erro" + level);
                return false;
            }
            GetTotalAttr(row.GetAttrByJob(job));
        }
        for (int level = 1; level <= (_dataPlayer?.HigherSpirit ?? 0); level++)
        {
            if (_peakTable?.TryGetTab(level) is not { } row)
            {
                KaDebug.LogError("erro" + level);
                return false;
            }
            GetTotalAttr(row.GetAttrByJob(job));
        }
        return true;
    }

    private void GetTotalAttr(SanskritAAT? record)
    {
        // A first attribute of AAT_None marks a row with nothing to add; the second is optional.
        if (record is null || record.Attr1Name == RuAddAttrType.AAT_None) return;
        Add(record.Attr1Name, record.Attr1Value);
        if (record.Attr2Name != RuAddAttrType.AAT_None) Add(record.Attr2Name, record.Attr2Value);
    }

    /// <summary>
    /// An attribute not seen before starts from 0.
    /// </summary>
    private void Add(RuAddAttrType type, float value) => _attrs[type] = _attrs.GetValueOrDefault(type) + value;

    /// <summary>
    /// Fills the page from the row of the next level. The normal table is tried first at n + 1, and
    /// the peak table at h + 1 once that has no row. If the normal table ended at 10, a hero at n =
    /// 10 and h = 2 would miss row 11 and be shown peak row 3, with 2 as the level.
    /// </summary>
    private void SetLabelData()
    {
        int n = _dataPlayer?.LowerSpirit ?? 0, h = _dataPlayer?.HigherSpirit ?? 0;
        _lblLevel?.Text = n.ToString(CultureInfo.InvariantCulture);
        _maxLevelTips?.SetActive(false);
        _normalLevelTips?.SetActive(true);
        RuCfgSanskritTab? next = _sanskritTable?.TryGetTab(n + 1);
        bool atTop = false;
        if (next is not null) _leftSprite?.SetSprite("ui_text_yuanshen");
        else
        {
            _lblLevel?.Text = h.ToString(CultureInfo.InvariantCulture);
            _leftSprite?.SetSprite("ui_text_yuanying");
            next = _peakTable?.TryGetTab(h + 1);
            if (next is null)
            {
                // With no further peak row, the row already reached stands in so that the helpers
                // below still have one to show. The total is written here because ShowFightPower
                // returns early at the top.
                atTop = true;
                _lblSumFP?.Text = (FightPowerOf(_sanskritTable, n) + FightPowerOf(_peakTable, h)).ToString(CultureInfo.InvariantCulture);
                _maxLevelTips?.SetActive(true);
                _normalLevelTips?.SetActive(false);
                next = _peakTable?.TryGetTab(h);
            }
            // Reached when the peak table is missing, or when it has neither the next row nor the
            // present one.
            if (next is not RuCfgPeakSanskritTab)
            {
                KaDebug.LogError("Erro HigherSpirit" + h);
                return;
            }
        }
        ShowFightPower(next, n, h, atTop);
        ShowAttributeGain(next);
        ShowLevelRequirement(next, n);
        ShowGold(next.OpenPayGold);
        ShowMaterials(next);
        HeroAttrs();
    }

    /// <summary>
    /// A missing table or row counts as 0, which lets callers add and subtract without checks of
    /// their own.
    /// </summary>
    private static int FightPowerOf<T>(KaAssetConfig<T>? table, int level) where T : RuCfgSanskritTab, new() =>
        table?.TryGetTab(level)?.FightPower ?? 0;

    /// <summary>
    /// Fight power in a row is the whole amount at that level, unlike its attributes, so the gain
    /// is a difference: 120 now and 150 next shows a total of 120 and a gain of 30.
    /// </summary>
    private void ShowFightPower(RuCfgSanskritTab next, int n, int h, bool atTop)
    {
        // At the top the stand-in row is the level reached, so nothing is left to gain.
        if (atTop)
        {
            _lblFP?.Text = "0";
            return;
        }
        if (next is RuCfgPeakSanskritTab)
        {
            // Before the first peak level there is normally no row for h, so the peak part is 0
            // and the gain is the next row's full amount. The normal table's power stays in the
            // total.
            bool hasPeak = _peakTable?.TryGetTab(h) is not null;
            _lblSumFP?.Text = ((hasPeak ? FightPowerOf(_peakTable, h) : 0) + FightPowerOf(_sanskritTable, n)).ToString(CultureInfo.InvariantCulture);
            _lblFP?.Text = (next.FightPower - (hasPeak ? FightPowerOf(_peakTable, h) : 0)).ToString(CultureInfo.InvariantCulture);
            return;
        }
        bool hasRow = _sanskritTable?.TryGetTab(n) is not null;
        _lblSumFP?.Text = hasRow ? FightPowerOf(_sanskritTable, n).ToString(CultureInfo.InvariantCulture) : "0";
        _lblFP?.Text = (next.FightPower - (hasRow ? FightPowerOf(_sanskritTable, n) : 0)).ToString(CultureInfo.InvariantCulture);
    }

    private void ShowAttributeGain(RuCfgSanskritTab next)
    {
        if (next.GetAttrByJob((int)Prof) is not { } record) return;
        if (_sanskritTable is not null && _dataPlayer is not null)
        {
            // The description belongs to the skill of the present level, while the attributes
            // below come from the next row.
            _sanskritTable.GetSanskritSkillID(_dataPlayer.LowerSpirit, Prof, out var current, out _);
            if (_skillTable?.TryGetTab(current.SkillID) is { } skill) _lblSanDesc?.Text = skill.SkillDesc;
        }
        if (record.Attr1Name == RuAddAttrType.AAT_None) return;
        var (name1, value1) = AttributeLine(record.Attr1Name, record.Attr1Value);
        if (record.Attr2Name == RuAddAttrType.AAT_None)
        {
            _lblAddAttr?.Text = name1;
            _lblAddValue?.Text = value1;
            return;
        }
        var (name2, value2) = AttributeLine(record.Attr2Name, record.Attr2Value);
        // Names and values go to separate labels with the same line breaks, so each value stands
        // beside its name.
        _lblAddAttr?.Text = name1 + "\n" + name2;
        _lblAddValue?.Text = value1 + "\n" + value2;
    }

    // The attribute's text names it before ":" and may hold a suffix after.
    private static (string Name, string Value) AttributeLine(RuAddAttrType type, float value)
    {
        // The enum member's name doubles as the text key, so renaming a member would lose its
        // text.
        var (name, unit) = RuUITools.AttrNameAndUnit(type.ToString());
        return (name, value.ToString(CultureInfo.InvariantCulture) + unit);
    }

    private void ShowLevelRequirement(RuCfgSanskritTab next, int n)
    {
        // A peak row states its own peak level. A normal level asks for a hero level equal to the
        // Sanskrit level sought, so going from 3 to 4 needs hero level 4, and exactly 4 is enough.
        var (need, have, key) = next is RuCfgPeakSanskritTab peak
            ? (peak.PeakLevel, _dataPlayer?.PeakLevel ?? 0, "UISanskrit_NeedPeakLevel")
            : (n + 1, _dataPlayer?.Level ?? 0, "UISanskrit_NeedLevel");
        string colour = have < need ? RedColor : GreenColor;
        if (have < need) _upReason |= RuSanskritUpReason.LessLevel;
        _levelRequire?.Text = colour + RuUITools.GetLanguage(key, need) + "[-]";
    }

    /// <summary>
    /// Sets or clears the money flag, since RetestGold calls it again while the panel is open. The
    /// label must stay one colour mark followed by plain digits, because RetestGold reads the cost
    /// back from it.
    /// </summary>
    private void ShowGold(int gold)
    {
        bool short_ = (_dataPlayer?.Gold ?? 0) < gold;
        if (short_) _upReason |= RuSanskritUpReason.LessMoney;
        else _upReason &= ~RuSanskritUpReason.LessMoney;
        _goldDes?.Text = (short_ ? GoldShortColor : GoldColor) + gold.ToString(CultureInfo.InvariantCulture);
    }

    private void ShowMaterials(RuCfgSanskritTab next)
    {
        // Both rows are hidden first, as the next level may need fewer materials than the one
        // shown before.
        foreach (var row in _materials) row?.SetVisible(false);
        var needs = new[] { next.OpenPayMaterial1, next.OpenPayMaterial2 };
        for (int i = 0; i < needs.Length; i++)
        {
            if (needs[i] is not { } material || _materials[i] is not { } row) continue;
            row.SetVisible(true);
            int held = _dataBag?.GetBagItem(material.ItemId)?.Num ?? 0;
            // One short material is enough to set the flag, and a sufficient second one does not
            // clear it.
            if (held < material.Num) _upReason |= RuSanskritUpReason.LessMaterial;
            row.FillMaterial(material.ItemId, held, material.Num);
        }
    }

    private void HeroAttrs()
    {
        if (_attrList is null) return;
        // Sorted by enum number, so the list keeps its order however the attributes were added to
        // the dictionary.
        var entries = _attrs.OrderBy(a => (int)a.Key).ToList();
        // A hero who has not raised the Sanskrit yet has no totals; the block says so rather than stand blank.
        _lblTotalsEmpty?.Visible = entries.Count == 0;
        _attrList.Show(entries.Count);
        for (int i = 0; i < _attrList.Count; i++)
        {
            if (RuUITools.GetCfgLanguageTab(entries[i].Key.ToString()) is null) break;
            var (name, value) = AttributeLine(entries[i].Key, entries[i].Value);
            var row = _attrList[i];
            row.Name?.Text = name;
            row.Value?.Text = value;
            // Shades every second row, at indexes 1, 3, 5 and so on.
            row.Shadow?.Visible = i % 2 == 1;
        }
    }

    private sealed class AttrRow : KaUIRow
    {
        [KaWidget("LabelAttr")] public KaUILabel? Name;
        [KaWidget("LabelValue")] public KaUILabel? Value;
        [KaWidget("Shadow")] public KaUISprite? Shadow;
    }

    private void OnUpgradeBtnClick()
    {
        if (_upReason == RuSanskritUpReason.Success)
        {
            DataManager.Operate<RuDataPlayer>(new RuDataPlayer.OpUpgradeSanskrit());
            // Keeps a second request from being sent before the first is answered; OnUpgraded or
            // the next show enables the button again.
            _btnUpgrade?.DisableButton("Your upgrade is on its way");
            return;
        }
        // Only one reason is told per click, in the order level, material, money. Lacking both
        // level and gold gives a combined value of 10 and shows only the level hint; gold alone
        // leads to the exchange prompt.
        if (_upReason.HasFlag(RuSanskritUpReason.LessLevel)) RuUITools.ShowHintTipsByKey("UISanskrit_LessLevel");
        else if (_upReason.HasFlag(RuSanskritUpReason.LessMaterial)) RuUITools.ShowHintTipsByKey("UISanskrit_LessMaterial");
        else if (_upReason.HasFlag(RuSanskritUpReason.LessMoney)) RuGoldExchange.Ask("UISanskrit_LessMoney");
    }

    /// <summary>
    /// Takes the levels from the player data, which must already hold the new level when the event
    /// arrives, and adds that one row to the totals instead of summing them again.
    /// </summary>
    private void OnUpgraded()
    {
        // The time is stored only when the sound plays. After a sound at 0 seconds, an upgrade at
        // 2 is silent and one at 4 is heard, being 4 seconds after the last sound.
        if ((KaTime.ServerTime - _levelupTime).TotalSeconds >= LevelUpSoundGap)
        {
            AudioManager?.PlayUI((int)RuUISoundType.SanskritLevelup);
            _levelupTime = KaTime.ServerTime;
        }
        int n = _dataPlayer?.LowerSpirit ?? 0, h = _dataPlayer?.HigherSpirit ?? 0;
        // Any peak level above 0 means the upgrade was a peak one. With h = 0 and no peak row 0,
        // the normal row n is the level just reached.
        RuCfgSanskritTab? reached = _peakTable?.TryGetTab(h) is not null || h != 0 ? _peakTable?.TryGetTab(h) : _sanskritTable?.TryGetTab(n);
        if (reached is null) return;
        // A row without attributes for this profession still raises the level: the labels move on and the button comes back.
        if (reached.GetAttrByJob((int)Prof) is { } record)
        {
            if (record.Attr1Name != RuAddAttrType.AAT_None) Add(record.Attr1Name, record.Attr1Value);
            if (record.Attr2Name != RuAddAttrType.AAT_None) Add(record.Attr2Name, record.Attr2Value);
        }
        // Comes after the additions because it redraws the labels, the list of totals included.
        PlayAnimForward();
        _btnUpgrade?.EnableButton();
    }

    // The gold text carries its amount after the colour mark; gold received while open may lift the money reason.
    private void RetestGold()
    {
        // The text "[ffffd9]500" splits into "[ffffd9" and "500", and 500 is tested again. A
        // closing [-] would make three parts and a digit separator would fail the parse; either
        // way the method would return without a test, as it does while the label holds no amount.
        if (_goldDes?.Text.Split(']') is not [_, var amount] || !int.TryParse(amount, NumberStyles.Integer, CultureInfo.InvariantCulture, out int gold)) return;
        ShowGold(gold);
    }
}
