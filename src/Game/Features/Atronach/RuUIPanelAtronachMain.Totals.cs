using System.Globalization;
using System.Text;
using Engine.Ui;

namespace Game.Features.Atronach;

// What the atronachs give the hero: the summary under the header and the two views that slide in over the panel.
public sealed partial class RuUIPanelAtronachMain
{
    /// <summary>One row of the kismet passive view: the atronach's type and name over its passives.</summary>
    public sealed class KismetAttrItem : KaUIRow
    {
        [KaWidget("LabelAttr")] public KaUILabel? Label;
        [KaWidget("TypeSprite")] private KaUISprite? _typeSprite;
        [KaWidget("NameLbl")] private KaUILabel? _nameLbl;

        public GameObject Go => Node;

        public void Show(RuCfgAtronachTab row, string passives)
        {
            _typeSprite?.SetSprite(RuUITools.GetAtronachTypeSpriteName(row.Type));
            _nameLbl?.Text = row.Name;
            Label?.Text = passives;
        }
    }

    [KaWidget("ArrtiContainer")] private GameObject? _tweenGo;
    [KaWidget("AttrTran")] private Transform? _attrTran;
    [KaWidget("ScrollView", Under = "AttrTran", Template = "ItemTemplate")] private KaUIList<RuUIAttrRow>? _attrRows;
    [field: KaWidget("LabelSumFP")] public KaUILabel? TotalFightPowerLbl { get; }
    [KaWidget("KismetTran")] private Transform? _kismetTran;
    [KaWidget("ScrollView", Under = "KismetTran", Template = "ItemTemplate")] private KaUIList<KismetAttrItem>? _kismetRows;
    [KaWidget("BgBoxcollider")] private GameObject? _boxColliderGo;
    [KaWidget("BgBoxcollider")] private KaUIButton? _boxColliderBtn;
    private RuUISlideIn? _showAttr;

    /// <summary>Every summed-attribute row made, shown or not.</summary>
    public IReadOnlyList<RuUIAttrRow> AttrRows => _attrRows?.Rows ?? [];
    public IReadOnlyList<KismetAttrItem> KismetAttrRows => (_kismetRows?.Rows ?? []).Take(_kismetRows?.Count ?? 0).ToList();
    public bool AttrViewShown => _attrTran is { } t && t.GameObject.ActiveSelf;
    public bool KismetViewShown => _kismetTran is { } t && t.GameObject.ActiveSelf;
    public GameObject? Catcher => _boxColliderGo;
    public KaUILabel? TotalAttrDes => _totalAttrDes;
    public KaUILabel? TotalAttrDesTwo => _totalAttrDesTwo;

    private void InitTotals()
    {
        _showAttr = new RuUISlideIn(RuUITools.AddUIMask(CachedTransform, PanelDepth + 5), _tweenGo?.GetComponent<TweenPosition>());
        _boxColliderBtn?.AddListener(_ => CloseViews());
    }

    /// <summary>An opening press always slides in and refills.</summary>
    private void OpenView(Action<object?> view)
    {
        _showAttr?.CanShow = true;
        view(null);
    }

    private void CloseViews()
    {
        PlayUI(SoundBackground);
        _showAttr?.CanShow = false;
        if (AttrViewShown) ViewAttrBtn(null);
        else if (KismetViewShown) ViewKismetBtn(null);
    }

    public void ViewAttrBtn(object? widget) => View(_attrTran, _kismetTran, SetTotalAttri);

    public void ViewKismetBtn(object? widget) => View(_kismetTran, _attrTran, SetTotalKismetPassive);

    private void View(Transform? shown, Transform? hidden, Action refill)
    {
        shown?.GameObject.SetActive(true);
        hidden?.GameObject.SetActive(false);
        bool slidingIn = _showAttr?.CanShow != false;
        if (slidingIn) refill();
        _boxColliderGo?.SetActive(slidingIn);
        _showAttr?.Slide();
    }

    /// <summary>
    /// The attributes of one atronach's births at their levels for a profession, summed by attribute in the order first
    /// met. A level or profession the tables lack adds nothing and is logged with the birth.
    /// </summary>
    public static OrderedDictionary<RuAddAttrType, float> GetTotalAAT(RuDataAtronach.AtronachInfo info, RuCharJob job, bool removeZeroValue)
    {
        var total = new OrderedDictionary<RuAddAttrType, float>();
        foreach (var birth in info.BirthDataDic.Values)
        {
            if (!info.TabInfo.BirthNumTabDic.TryGetValue(birth.BirthId, out var rows) || birth.CurrLevel < 0 || birth.CurrLevel >= rows.Count)
            {
                KaDebug.LogError("Birth {0} of atronach {1} has no level row {2}.", birth.BirthId, info.Id, birth.CurrLevel);
                continue;
            }
            if (!rows[birth.CurrLevel].AtronachAttrDic.TryGetValue(job, out var attr))
            {
                KaDebug.LogError("Birth {0} level row {1} has no attribute for profession {2}.", birth.BirthId, rows[birth.CurrLevel].Id, job);
                continue;
            }
            if (removeZeroValue && attr.AttrValue == 0) continue;
            total[attr.Attr1Name] = total.GetValueOrDefault(attr.Attr1Name) + attr.AttrValue;
        }
        total.Remove(RuAddAttrType.AAT_None);
        return total;
    }

    /// <summary>The summary of one atronach in two columns: the first, third, ... attribute, and in <paramref name="desTwo"/> the others.</summary>
    public static string GetTotalATTDes(RuDataAtronach.AtronachInfo info, RuCharJob job, out string desTwo)
    {
        var one = new StringBuilder();
        var two = new StringBuilder();
        int counter = 0;
        foreach (var (attr, amount) in GetTotalAAT(info, job, false))
            (counter++ % 2 == 0 ? one : two).Append(RuUITools.GetAttrStr(Plain, attr, Got, amount)).Append('\n');
        desTwo = two.ToString();
        return one.ToString();
    }

    private void SetTotalAttri()
    {
        if (_dataAtronach is null) return;
        var total = new OrderedDictionary<RuAddAttrType, float>();
        int power = 0;
        foreach (int id in _dataAtronach.AtronachKeys)
        {
            if (Info(id) is not { IsActive: true } info) continue;
            foreach (var (attr, amount) in GetTotalAAT(info, Job, true)) total[attr] = total.GetValueOrDefault(attr) + amount;
            power += _dataAtronach.GetAtronachFightPower(id);
        }
        power += _dataAtronach.GetAtronachCollectionFightPower();
        if (_attrRows is not null)
        {
            _attrRows.Show(total.ToList(), (row, sum) =>
            {
                var (name, value) = AttrRowTexts(sum.Key, sum.Value);
                row.Show(name, value);
            });
            _attrRows.ScrollToStart();
            _attrRows.Relayout();
        }
        TotalFightPowerLbl?.Text = power.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The attribute's name and amount; a name text holding '%' is cut before it and the amount carries the '%'.</summary>
    public static (string Name, string Value) AttrRowTexts(RuAddAttrType attr, float amount)
    {
        string text = RuUITools.GetLanguage(attr.ToString());
        string value = amount.ToString("G7", CultureInfo.InvariantCulture);
        int percent = text.IndexOf('%');
        if (percent < 0) return (RuUITools.GetLanguage(attr.ToString(), ""), value);
        return (RuUITools.Fill(text[..percent], ""), value + "%");
    }

    // Each row stands below the previous one by that one's printed passives, so rows of one line and of several stack.
    private void SetTotalKismetPassive()
    {
        if (_dataAtronach is null || _kismetRows is null) return;
        var ids = _dataAtronach.AtronachKeys.Where(id => Info(id) is { IsActive: true } && _dataAtronach.GetAtronachKismetPassiveId(id).Count > 0).ToList();
        KismetAttrItem? previous = null;
        _kismetRows.Show(ids, (item, id) =>
        {
            var text = new StringBuilder(Plain);
            foreach (var passive in _dataAtronach.GetAtronachKismetPassiveId(id)) text.Append(passive.SkillDesc).Append('\n');
            item.Show(Info(id)!.TabInfo.MainTab, text.ToString());
            if (previous is { Label: { } previousLabel })
                item.Go.Transform.LocalPosition = new System.Numerics.Vector3(0f,
                    previous.Go.Transform.LocalPosition.Y + previousLabel.LocalPosition.Y - previousLabel.TextHeight, 0f);
            previous = item;
        });
    }
}
