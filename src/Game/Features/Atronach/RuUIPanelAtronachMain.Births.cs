/*
 * Fills the birth area of the main panel and sends the activation and level-up operations. A click
 * on a birth node reaches ClickAtronachBtn, which keeps the button, marks the node and opens one
 * of three views according to the node and the module's state for it. The views store an atronach
 * id or a node in their button's UserData; the click handlers read it back, ask the module again
 * and then send. A birth's current level is also its row index in BirthNumTabDic, from which the
 * attribute, the material and the top level are found.
 */
using System.Globalization;
using System.Text;

namespace Game.Features.Atronach;

// The birth area: the activation view of an inactive atronach, a locked birth's conditions, an opened birth's
// attributes and level-up, and the condition texts both node kinds share.
public sealed partial class RuUIPanelAtronachMain
{
    [KaWidget("BirthAttrParent")] private Transform? _birthAttrTran;
    [KaWidget("ActiveConditionDes", Under = "BirthAttrParent")] private KaUILabel? _birthConditionDes;
    /// <summary>
    /// The field target puts the attribute on the backing field, since the property has no setter.
    /// </summary>
    [field: KaWidget("ActiveBirthBtn")] public KaUIButton? ActiveAtronachBtn { get; }
    [field: KaWidget("ActiveBirthRedTips")] public KaUISprite? ActiveAtronachTips { get; }
    [KaWidget("HasOpendTran", Under = "BirthAttrParent")] private Transform? _opendTran;
    [KaWidget("TypeSprite", Under = "BirthAttrParent")] private KaUISprite? _birthIconSprite;
    [KaWidget("NameLbl", Under = "BirthAttrParent")] private KaUILabel? _birthAtronachName;
    [field: KaWidget("LevelUpBirthRedTips")] public KaUISprite? LevelUpBirthTips { get; }
    [field: KaWidget("LevelUpBirthBtn")] public KaUIButton? LevelUpBirthBtn { get; }
    [KaWidget("LifeName", Under = "BirthAttrParent")] private KaUILabel? _birthNameLbl;
    [field: KaWidget("LifeCount", Under = "BirthAttrParent")] public KaUILabel? BirthCountLbl { get; }
    [field: KaWidget("NextAttrLbl")] public KaUILabel? NextAttrLbl { get; }
    [field: KaWidget("CurrAttrLbl")] public KaUILabel? CurrAttrLbl { get; }
    [KaWidget("ActiveAttrDes", Under = "BirthAttrParent")] private KaUILabel? _birthUnActiveDes;
    [KaWidget("ActiveAttTitle", Under = "BirthAttrParent")] private KaUILabel? _birthUnActiveTitle;
    [field: KaWidget("MaxLevelUp")] public KaUISprite? MaxLevelSprite { get; }
    [KaWidget("MaterailTran", Under = "BirthAttrParent")] private Transform? _birthMaterialRoot;
    private readonly MaterialTemplate _birthLevelUpMaterial = new();

    public MaterialTemplate BirthMaterial => _birthLevelUpMaterial;
    public bool BirthAreaShown => _birthAttrTran is { } t && t.GameObject.ActiveSelf;
    /// <summary>
    /// Empty while the label is hidden, so text left from an earlier view is not reported.
    /// </summary>
    public string BirthConditionText => _birthConditionDes is { Visible: true } label ? label.Text : "";
    public bool BirthOpenedShown => _opendTran is { } t && t.GameObject.ActiveSelf;

    /// <summary>
    /// Needs the widgets bound first: while the root or a button is null, its binding or listener
    /// is passed over without a message.
    /// </summary>
    private void InitBirthArea()
    {
        if (_birthMaterialRoot is not null) _birthLevelUpMaterial.Bind(_birthMaterialRoot);
        ActiveAtronachBtn?.AddListener(ActiveAtronachClicked);
        LevelUpBirthBtn?.AddListener(LevelUpBirth);
    }

    /// <summary>Selects a birth node and fills the birth area in the view its state asks for.</summary>
    public void ClickAtronachBtn(object widget)
    {
        // The areas switch before the checks below, so a widget without a usable node still brings
        // the birth area forward, with its earlier content.
        _birthAttrTran?.GameObject.SetActive(true);
        _kismetAttrTran?.GameObject.SetActive(false);
        if (widget is not KaUIButton button) return;
        _currClicekdBtn = button;
        if (button.UserData is not BtnInfo node || Info(node.AtronachId) is not { } info) return;
        foreach (var birth in _birthItemList) birth.SelectSprite?.Visible = birth.Btn?.CachedTransform == button.CachedTransform;
        foreach (var kismet in _kismetIemList) kismet.SelectSprite?.Visible = false;
        var row = info.TabInfo.MainTab;
        // Until the atronach is active, the node at index 0 stands for the atronach itself and
        // shows its name and type icon. Other nodes, and that one after activation, show the
        // birth's own name and its level out of the top level, counted as 0 when the birth has no
        // data.
        if (info.IsActive || node.Index != 0)
        {
            _birthAtronachName?.Visible = false;
            _birthNameLbl?.Visible = true;
            _birthNameLbl?.Text = info.TabInfo.BirthTabDic.TryGetValue(node.Id, out var birthRow) ? birthRow.Name : "";
            int level = info.BirthDataDic.TryGetValue(node.Id, out var data) ? data.CurrLevel : 0;
            BirthCountLbl?.Text = $"{level}/{TopLevel(info, node.Id)}";
        }
        else
        {
            _birthAtronachName?.Visible = true;
            _birthAtronachName?.Text = row.Name;
            _birthIconSprite?.SetSprite(RuUITools.GetAtronachTypeSpriteName(row.Type));
            _birthNameLbl?.Visible = false;
        }
        // Activation is tested first, so the first node of an inactive atronach is not judged as a
        // birth. Its other nodes go on to the module's state, where everything but UnOpenBirth
        // gets the opened view.
        if (!info.IsActive && node.Index == 0) ShowActivationView(info);
        else if (_dataAtronach?.CanAchieveBirth(info.Id, node.Id) is RuBirthState.UnOpenBirth) ShowLockedView(info, node);
        else ShowOpenedView(info, node);
    }

    private void ShowActivationView(RuDataAtronach.AtronachInfo info)
    {
        _birthConditionDes?.Text = GetAtronachConditionDes(info.Id);
        _birthConditionDes?.Visible = true;
        _opendTran?.GameObject.SetActive(false);
        // ActiveAtronachClicked accepts an int here; data of another type would make the button do
        // nothing.
        ActiveAtronachBtn?.UserData = info.Id;
        ActiveAtronachBtn?.Visible = true;
        _birthUnActiveTitle?.Visible = false;
        ActiveAtronachTips?.Visible = _dataAtronach?.OpenAtronachState(info.Id) == RuBirthState.CanOpenAtronach;
    }

    private void ShowLockedView(RuDataAtronach.AtronachInfo info, BtnInfo node)
    {
        _birthConditionDes?.Text = GetActiveCoditionDes(node, RuAtronachKismet.Birth);
        _birthConditionDes?.Visible = true;
        _opendTran?.GameObject.SetActive(false);
        ActiveAtronachBtn?.Visible = false;
        // A locked birth previews its top level: the rows run from level 0 upwards, so the last
        // one is the highest. Without rows the title is hidden.
        var last = info.TabInfo.BirthNumTabDic.TryGetValue(node.Id, out var rows) && rows.Count > 0 ? rows[^1] : null;
        _birthUnActiveTitle?.Visible = last is not null;
        if (last is not null && AttrText(last, node.Id) is { } text) _birthUnActiveDes?.Text = text;
    }

    private void ShowOpenedView(RuDataAtronach.AtronachInfo info, BtnInfo node)
    {
        _opendTran?.GameObject.SetActive(true);
        LevelUpBirthBtn?.UserData = node;
        // Must come before SetBirthAttrContent, which hides the button again at the top level; in
        // the other order a finished birth would still show it.
        LevelUpBirthBtn?.Visible = true;
        _birthConditionDes?.Visible = false;
        SetBirthAttrContent(node);
        LevelUpBirthTips?.Visible = _dataAtronach?.CanAchieveBirth(info.Id, node.Id) == RuBirthState.CanLevelBirth;
    }

    /// <summary>The level row's attribute for the hero's profession; none, logged, when the row lacks the profession.</summary>
    private string? AttrText(RuCfgAtronachBirthNumberTab row, int birthId)
    {
        if (row.AtronachAttrDic.TryGetValue(Job, out var attr)) return RuUITools.GetLanguage(attr.Attr1Name.ToString(), attr.AttrValue);
        KaDebug.LogError("Birth {0} level row {1} has no attribute for profession {2}.", birthId, row.Id, Job);
        return null;
    }

    /// <summary>Fills the opened view: current and next attribute, the material, or the top-level mark.</summary>
    public void SetBirthAttrContent(BtnInfo? node)
    {
        if (node is null || Info(node.AtronachId) is not { } info || !info.BirthDataDic.TryGetValue(node.Id, out var birth)) return;
        // CurrLevel is used directly as the row index, so four rows cover levels 0 to 3; level 4
        // would be logged and the view left as it is.
        if (!info.TabInfo.BirthNumTabDic.TryGetValue(node.Id, out var rows) || birth.CurrLevel < 0 || birth.CurrLevel >= rows.Count)
        {
            KaDebug.LogError("Birth {0} of atronach {1} has no level row {2}.", node.Id, info.Id, birth.CurrLevel);
            return;
        }
        var row = rows[birth.CurrLevel];
        if (row.NextId != 0)
        {
            _birthLevelUpMaterial.Visible = true;
            MaxLevelSprite?.Visible = false;
            NextAttrLbl?.Visible = true;
            // The next level is taken by position, one row after the current, and not looked up by
            // NextId, which serves here just to tell whether there is a next level.
            if (birth.CurrLevel + 1 < rows.Count && AttrText(rows[birth.CurrLevel + 1], node.Id) is { } next) NextAttrLbl?.Text = next;
        }
        else
        {
            NextAttrLbl?.Visible = false;
            MaxLevelSprite?.Visible = true;
            LevelUpBirthBtn?.Visible = false;
            _birthLevelUpMaterial.Visible = false;
        }
        // This has the last word on the material, whatever the branch above set: shown when the
        // row names an item, hidden when it has none or item 0.
        if (row.LevelUpMaterial is { ItemId: not 0 } material)
        {
            _birthLevelUpMaterial.Visible = true;
            _birthLevelUpMaterial.SetMaterial(material.ItemId, material.Num);
        }
        else _birthLevelUpMaterial.Visible = false;
        if (AttrText(row, node.Id) is { } current) CurrAttrLbl?.Text = current;
    }

    /// <summary>Raises the birth when its material is held; short of it, one purchase is offered and nothing is sent.</summary>
    public void LevelUpBirth(object widget)
    {
        if (widget is not KaUIWidget { UserData: BtnInfo node } || Info(node.AtronachId) is not { } info || _dataAtronach is null) return;
        // The opened view can also be reached for an inactive atronach, through a node other than
        // the first, so the level-up has to check this itself.
        if (!info.IsActive)
        {
            RuUITools.ShowHintTipsByKey("UIAtronach_AtronachUnActive");
            return;
        }
        if (!info.BirthDataDic.TryGetValue(node.Id, out var birth)) return;
        // A state other than CanLevelBirth ends here with nothing sent. The count passed to the
        // shop is the row's full Num, not the part still lacking, and a row without an item offers
        // nothing.
        if (_dataAtronach.LevelUpBirthState(info.Id, birth) != RuBirthState.CanLevelBirth)
        {
            if (info.TabInfo.BirthNumTabDic.TryGetValue(node.Id, out var rows) && birth.CurrLevel >= 0 && birth.CurrLevel < rows.Count
                && rows[birth.CurrLevel].LevelUpMaterial is { ItemId: >= 1 } material)
                Shop()?.AutoBuy(material.ItemId, material.Num);
            return;
        }
        DataManager.Operate<RuDataAtronach>(new RuDataAtronach.OpLevelUpBirth { AtronachId = node.AtronachId, BirthId = node.Id });
    }

    private void PlayBirthEffect(BtnInfo node) => Restart(_birthEffect, node);

    /// <summary>Moves an effect onto the node and turns it off and on, so it plays from its start.</summary>
    private static void Restart(GameObject? effect, BtnInfo node)
    {
        if (effect is null) return;
        effect.Transform.SetParent(node.Root, false);
        effect.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        effect.SetActive(false);
        effect.SetActive(true);
    }

    /// <summary>The same birth again, or, once it tops out, the node it leads to.</summary>
    private void SetClickedAfterBirthUp(RuDataAtronach.AtronachInfo info, int birthId, BtnInfo node)
    {
        if (!info.TabInfo.BirthNumTabDic.TryGetValue(birthId, out var rows) || !info.BirthDataDic.TryGetValue(birthId, out var birth)) return;
        // With four rows, levels 0 to 2 select the same node again and level 3 follows
        // NextWrapper, or stays when there is none. Selecting the same node is not idle: it
        // refills the area from the raised level.
        if (birth.CurrLevel < rows.Count - 1 || birth.NextWrapper is not { } next)
        {
            if (node.Btn is { } same) ClickAtronachBtn(same);
            return;
        }
        SelectConnected(next, info.Id);
    }

    /// <summary>Selects the node a connection names, kind 1 a birth and any other a kismet; nothing when there is none.</summary>
    private void SelectConnected(RuMaterialWrapper next, int atronachId)
    {
        // In a connection ItemId holds the kind of node and Num the node's id, unlike in a
        // material, where they are the item and its count.
        if (next.ItemId == (int)RuAtronachKismet.Birth)
        {
            if (FindNode(_birthItemList, next.Num, atronachId) is { Btn: { } birthBtn }) ClickAtronachBtn(birthBtn);
        }
        else if (FindNode(_kismetIemList, next.Num, atronachId) is { Btn: { } kismetBtn }) ClickKismetBtn(kismetBtn);
    }

    /// <summary>Sends the activation only when the module allows it; otherwise the reason's toast.</summary>
    public void ActiveAtronachClicked(object widget)
    {
        if (widget is not KaUIWidget { UserData: int id }) return;
        // Without the data module the state is null, which also differs from CanOpenAtronach and
        // so leads to the toast.
        if (_dataAtronach?.OpenAtronachState(id) != RuBirthState.CanOpenAtronach)
        {
            RuUITools.ShowHintTipsByKey("UIAtronach_UnActiveAtroTips");
            return;
        }
        DataManager.Operate<RuDataAtronach>(new RuDataAtronach.OpActiveAtronach { AtronachID = id });
    }

    private static string Mark(bool met) => met ? Met : Unmet;

    // The system's own joining words, shown through the language table.
    private static string Own => RuUITools.Shown("拥有");
    /// <summary>
    /// Begins with Close, so the mark of the entry before it ends ahead of the separator.
    /// </summary>
    private static string Comma => Close + RuUITools.Shown("、");

    /// <summary>
    /// The activation conditions of an atronach, each marked met or not. A type or quality entry is met only when
    /// enough of them are owned, as the activation itself asks.
    /// </summary>
    public string GetAtronachConditionDes(int atronachId)
    {
        var text = new StringBuilder(Plain);
        if (Info(atronachId) is not { } info) return text.ToString();
        var row = info.TabInfo.MainTab;
        // Missing player data counts as 0, so a limit of 1 or more then shows as unmet.
        int level = _dataPlayer?.Level ?? 0, vip = _dataPlayer?.VipLevel ?? 0;
        // A limit below 1 is no condition and gets no line. With an OpenLevel of 50, a level-40
        // hero gets the unmet mark and a level-50 hero the met one.
        if (row.OpenLevel >= 1) text.Append(Mark(level >= row.OpenLevel)).Append(RuUITools.GetLanguage("UIAtronach_LevelDes", row.OpenLevel)).Append('\n').Append(Close);
        if (row.VipLimitLevel >= 1) text.Append(Mark(vip >= row.VipLimitLevel)).Append(RuUITools.GetLanguage("UIAtronach_VipDes", row.VipLimitLevel)).Append('\n').Append(Close);
        // ItemId is read as a type here and as a quality in the next call. The first function
        // counts what is owned of that kind, the second picks the language key for its name.
        AppendOwned(text, row.TypeMaterial, id => _dataAtronach?.GetOwnAtronachNum((RuAtronachType)id) ?? 0, id => (RuAtronachType)id switch
        {
            RuAtronachType.God => "UIAtronach_GodDes",
            RuAtronachType.Monster => "UIAtronach_GoastDes",
            RuAtronachType.Devil => "UIAtronach_DevilDes",
            _ => null,
        });
        if (row.TypeMaterial.Count > 0) text.Append('\n').Append(Close);
        AppendOwned(text, row.QualityMaterial, id => _dataAtronach?.GetOwnAtronachNum((RuAtronachQuality)id) ?? 0, id => (RuAtronachQuality)id switch
        {
            RuAtronachQuality.Orange => "UIAtronach_OrangeDes",
            RuAtronachQuality.Purple => "UIAtronach_PurpleDes",
            RuAtronachQuality.Blue => "UIAtronach_BlueDes",
            _ => null,
        });
        if (row.QualityMaterial.Count > 0) text.Append(Plain).Append(RuUITools.Shown("神灵")).Append('\n').Append(Close);
        for (int i = 0; i < row.MaxLevelCondition.Count; i++)
        {
            int target = row.MaxLevelCondition[i];
            string c = Mark(_dataAtronach?.IsFull(target) == true) + (Info(target)?.TabInfo.MainTab.Name ?? target.ToString(CultureInfo.InvariantCulture));
            // The first entry is placed inside the language phrase and later ones follow it after
            // a separator, so the closing words are added once, after the loop.
            text.Append(i == 0 ? Plain + RuUITools.GetLanguage("UIAtronach_FullDes", c) : Comma + c);
        }
        if (row.MaxLevelCondition.Count > 0) text.Append(Plain).Append(RuUITools.Shown("所有天相"));
        return text.ToString();
    }

    // Entries of a kind (a type or a quality) and a count, each met when that many active atronachs of the kind are owned.
    private static void AppendOwned(StringBuilder text, IReadOnlyList<RuMaterialWrapper> needs, Func<int, int> owned, Func<int, string?> keyOf)
    {
        for (int i = 0; i < needs.Count; i++)
        {
            var need = needs[i];
            // For a need of 2, owning 1 is unmet and owning 2 is met. A kind for which keyOf
            // returns null gets no name or count below.
            string c = Mark(owned(need.ItemId) >= need.Num);
            text.Append(i == 0 ? Plain + Own + c : Comma);
            if (keyOf(need.ItemId) is { } key) text.Append(c).Append(RuUITools.GetLanguage(key, need.Num));
        }
    }

    /// <summary>What a birth or kismet node needs before it opens: other points' levels or kismets, and a total birth level.</summary>
    public string GetActiveCoditionDes(BtnInfo node, RuAtronachKismet kind)
    {
        var text = new StringBuilder(Plain);
        var info = Info(node.AtronachId);
        var tabs = info?.TabInfo;
        IReadOnlyList<AtronachCostWrapper>? costs = null;
        int totalNeed = 0;
        if (kind == RuAtronachKismet.Birth && tabs?.BirthTabDic.TryGetValue(node.Id, out var birthRow) == true)
            (costs, totalNeed) = (birthRow.TypeMaterial, birthRow.TotalAtronachCount);
        else if (kind != RuAtronachKismet.Birth && tabs?.KismetTabDic.TryGetValue(node.Id, out var kismetRow) == true)
            (costs, totalNeed) = (kismetRow.TypeMaterial, kismetRow.TotalAtronachCount);
        // An unknown atronach or node ends here with just Plain. Costs are set only from the
        // atronach's own tables, so past this point info and tabs are not null, which the ! marks
        // below rely on.
        if (costs is null) return text.ToString();
        for (int i = 0; i < costs.Count; i++)
        {
            var cost = costs[i];
            // A birth cost asks for a level: birth 101 with Layer 3 is unmet at level 2 and met at
            // level 3. Another cost asks for an active kismet. A missing data entry counts as
            // unmet in both cases.
            bool met = cost.CostType == RuAtronachKismet.Birth
                ? info!.BirthDataDic.TryGetValue(cost.Id, out var birth) && birth.CurrLevel >= cost.Layer
                : info!.KismetDataDic.TryGetValue(cost.Id, out var kismet) && kismet.IsActive;
            string c = Mark(met);
            if (i > 0) text.Append(Comma);
            // A birth's mark stands before the whole phrase, a kismet's goes inside the phrase,
            // right before the name.
            if (cost.CostType == RuAtronachKismet.Birth)
                text.Append(c).Append(RuUITools.GetLanguage("UIAtronach_ActiveBirthDes", tabs!.BirthTabDic.TryGetValue(cost.Id, out var r) ? r.Name : "", cost.Layer));
            else if (cost.CostType == RuAtronachKismet.Kismet)
                text.Append(Plain).Append(RuUITools.GetLanguage("UIAtronach_ActiveKismetDes", c + (tabs!.KismetTabDic.TryGetValue(cost.Id, out var k) ? k.Name : "")));
        }
        if (costs.Count > 0) text.Append('\n').Append(Close);
        // The total is taken over the whole atronach, not over the points listed above; a need of
        // 0 is no condition and adds no line.
        if (totalNeed >= 1)
            text.Append(Mark((_dataAtronach?.GetTotalBirthLevel(info!.Id) ?? 0) >= totalNeed)).Append(RuUITools.GetLanguage("UIAtronach_ActiveFullDes", totalNeed));
        return text.ToString();
    }
}
