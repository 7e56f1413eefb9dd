/*
 * Fills the list of passives and the kismet area, and sends the requests to activate a kismet or
 * swap its passive. ClickKismetBtn selects a node and SetKismetAttrContent stores it in the
 * UserData of the area's buttons, from which the button handlers later read their target. A swap
 * starts in ChangeKismetSkill, which opens a confirm dialog; OnSureChange then sends the request,
 * and OnKeepOffer sends the acceptance of an offered passive. InitKismetArea has to run first,
 * since it binds the dialogs and connects the buttons. The handlers send operations through
 * DataManager and leave the shown kismet data unchanged.
 */
using Engine.Ui;

namespace Game.Features.Atronach;

// The kismets: the list of passives beside the chart, the kismet area, activation and the passive swap with its windows.
public sealed partial class RuUIPanelAtronachMain
{
    /// <summary>
    /// Text prefix marking an active kismet's passive in the list; the others get Plain.
    /// </summary>
    private const string Got = "[17800a]";

    [KaWidget("KismetGrid")] private Transform? _kismetGrid;
    [KaWidget("KismetTeamplate")] private GameObject? _kismetTemplateGo;
    [KaWidget("KismetAttrParent")] private Transform? _kismetAttrTran;
    /// <summary>
    /// Shown for a kismet that is active or can be activated; a locked one shows the condition text
    /// instead.
    /// </summary>
    [KaWidget("HasOpendTran", Under = "KismetAttrParent")] private Transform? _opendKismetTran;
    [KaWidget("LifeName", Under = "KismetAttrParent")] private KaUILabel? _kiemetNameLbl;
    [KaWidget("ActiveConditionDes", Under = "KismetAttrParent")] private KaUILabel? _kismetConditionDes;
    [field: KaWidget("CurrSkillDes")] public KaUILabel? KismetSkillDes { get; }
    [field: KaWidget("ActiveKismetBtn")] public KaUIButton? ActiveKismetBtn { get; }
    [field: KaWidget("ActiveKismetTips")] public KaUISprite? ActiveKismetTips { get; }
    [field: KaWidget("KismetChangeBtn", Under = "KismetAttrParent")] public KaUIButton? KismetChangeBtn { get; }
    [field: KaWidget("DesSkillBtn", Under = "KismetAttrParent")] public KaUIButton? KismetDesBtn { get; }
    [KaWidget("ActiveOrChangeKismetTips")] private Transform? _kismetSureRoot;
    [KaWidget("ChangePassiveSureTips")] private Transform? _kismetAlterRoot;
    [KaWidget("PanelPassiveSkillView")] private Transform? _passiveSkillRoot;
    [KaWidget("ChangePassiveTips")] private Transform? _changeSuccessRoot;
    [KaWidget("MaterailTran", Under = "KismetAttrParent")] private Transform? _kismetMaterialRoot;
    /// <summary>
    /// Rows made so far, reused for each atronach; those beyond its table are hidden, not removed.
    /// </summary>
    private readonly List<KismetDesItem> _kismetDes = new();
    private readonly MaterialTemplate _kismetMaterial = new();
    private readonly PanelChangePassiveTips _kismetSureTips = new();
    private readonly PanelAlterPassiveTips _kismetAlterTips = new();
    private readonly PanelPassiveSkill _passiveSkillView = new();
    private readonly ActiveOrChangeKismetTips _changeKismetSuccess = new();

    public PanelChangePassiveTips ChangeTips => _kismetSureTips;
    public PanelAlterPassiveTips AlterTips => _kismetAlterTips;
    public PanelPassiveSkill PassiveView => _passiveSkillView;
    public ActiveOrChangeKismetTips SuccessTips => _changeKismetSuccess;
    public IReadOnlyList<KismetDesItem> KismetList => _kismetDes;
    public bool KismetAreaShown => _kismetAttrTran is { } t && t.GameObject.ActiveSelf;
    public bool KismetOpenedShown => _opendKismetTran is { } t && t.GameObject.ActiveSelf;
    /// <summary>
    /// The label keeps its old text when hidden, so a hidden label is reported as empty.
    /// </summary>
    public string KismetConditionText => _kismetConditionDes is { Visible: true } label ? label.Text : "";

    private void InitKismetArea()
    {
        if (_kismetMaterialRoot is not null) _kismetMaterial.Bind(_kismetMaterialRoot);
        if (_kismetSureRoot is not null) _kismetSureTips.Bind(_kismetSureRoot);
        if (_kismetAlterRoot is not null) _kismetAlterTips.Bind(_kismetAlterRoot);
        if (_passiveSkillRoot is not null) _passiveSkillView.Bind(_passiveSkillRoot);
        if (_changeSuccessRoot is not null) _changeKismetSuccess.Bind(_changeSuccessRoot);
        // The dialogs start closed, whatever state their nodes were laid out in.
        _kismetSureTips.Hide();
        _kismetAlterTips.Hide();
        _passiveSkillView.Hide();
        _changeKismetSuccess.Hide();
        // The dialogs connect their own close and cancel buttons when bound; only the confirm
        // buttons are connected here, because they need the panel's requests. Both are called
        // SureBtn, through inheritance, but they send different operations.
        _kismetSureTips.SureBtn?.AddListener(OnSureChange);
        _kismetAlterTips.SureBtn?.AddListener(OnKeepOffer);
        KismetDesBtn?.AddListener(KismetDesClick);
        ActiveKismetBtn?.AddListener(ActiveKismetClicked);
        KismetChangeBtn?.AddListener(ChangeKismetSkill);
    }

    private void RefreshKismet(RuDataAtronach.AtronachInfo info)
    {
        var table = info.TabInfo.KismetTabDic;
        // Covers the longer of the two: with 6 rows made and 4 kismets, rows 4 and 5 get hidden;
        // with 2 made and 4 kismets, two more are copied.
        int count = Math.Max(_kismetDes.Count, table.Count);
        for (int i = 0; i < count; i++)
        {
            if (i >= _kismetDes.Count)
            {
                if (_kismetTemplateGo is null || _kismetGrid is null) break;
                _kismetDes.Add(KismetDesItem.Make(UiHierarchy.AddChild(_kismetGrid.GameObject, _kismetTemplateGo), KismetDesClick));
            }
            _kismetDes[i].Visible = i < table.Count;
        }
        // Laid out only after the loop has settled which rows are visible.
        _kismetGrid?.GameObject.GetComponent<UiGrid>()?.Reposition();
        int index = 0;
        foreach (var (kismetId, row) in table)
        {
            // Fewer rows than kismets exist when the template or grid is missing, because the loop
            // above stopped early.
            if (index >= _kismetDes.Count) break;
            var item = _kismetDes[index++];
            if (info.KismetDataDic.TryGetValue(kismetId, out var kismet))
            {
                if (Passive(kismet.CurrPassiveId) is { } passive) item.SkillDes?.Text = (kismet.IsActive ? Got : Plain) + passive.SkillDesc;
                else KaDebug.LogError("Kismet {0} names passive {1}, which the passive table lacks.", kismetId, kismet.CurrPassiveId);
            }
            // Both ids go on the button, so KismetDesClick can look the kismet up at the time of
            // the click.
            item.DesSkillBtn?.UserData = new KismetPassiveInfo(info.Id, kismetId);
            item.TitleDes?.Text = row.Name;
        }
    }

    /// <summary>Selects a kismet node and fills the kismet area.</summary>
    public void ClickKismetBtn(object widget)
    {
        if (widget is not KaUIButton button) return;
        _currClicekdBtn = button;
        // The birth area and the kismet area take turns: selecting a kismet closes the first and
        // opens the second.
        _birthAttrTran?.GameObject.SetActive(false);
        _kismetAttrTran?.GameObject.SetActive(true);
        if (button.UserData is not BtnInfo node) return;
        // Exactly the clicked node is highlighted; the births are cleared as well, since one
        // selection spans both pools.
        foreach (var kismet in _kismetIemList) kismet.SelectSprite?.Visible = kismet.Btn?.CachedTransform == button.CachedTransform;
        foreach (var birth in _birthItemList) birth.SelectSprite?.Visible = false;
        SetKismetAttrContent(node);
    }

    private void SetKismetAttrContent(BtnInfo? node)
    {
        // The kismet needs both its state and its table row; if either is missing, the area keeps
        // what it showed.
        if (node is null || Info(node.AtronachId) is not { } info || !info.KismetDataDic.TryGetValue(node.Id, out var kismet)
            || !info.TabInfo.KismetTabDic.TryGetValue(node.Id, out var row))
            return;
        var passive = Passive(kismet.CurrPassiveId);
        if (passive is null) KaDebug.LogError("Kismet {0} names passive {1}, which the passive table lacks.", node.Id, kismet.CurrPassiveId);
        _kiemetNameLbl?.Text = row.Name;
        KismetDesBtn?.UserData = new KismetPassiveInfo(node.AtronachId, node.Id);
        // The swap button acts on the kismet shown, whatever its state; its check refuses an inactive one.
        KismetChangeBtn?.UserData = node;
        // An active kismet shows its passive, the swap button and the price of a swap, with
        // neither condition nor activation button.
        if (kismet.IsActive)
        {
            KismetChangeBtn?.Visible = true;
            if (passive is not null) KismetSkillDes?.Text = passive.SkillDesc;
            ShowMaterial(row.ChangeMaterial);
            _opendKismetTran?.GameObject.SetActive(true);
            _kismetConditionDes?.Visible = false;
            ActiveKismetBtn?.Visible = false;
            return;
        }
        ActiveKismetBtn?.UserData = node;
        // ShowMaterial sets the block's visibility itself, so it must run before that visibility
        // is decided by can below.
        bool enough = ShowMaterial(row.ActiveMaterial);
        // Material is left out here, so a kismet that lacks only material still shows its
        // activation button and the count. With 3 held of 5 needed, can may be true while enough
        // is false: the button shows, the tip does not.
        bool can = _dataAtronach?.CanActiveKismet(info.Id, node.Id, out _, needMaterial: false, showAutoShop: false) == true;
        if (!can) _kismetConditionDes?.Text = GetActiveCoditionDes(node, RuAtronachKismet.Kismet);
        _kismetMaterial.Visible = can;
        ActiveKismetBtn?.Visible = can;
        _kismetConditionDes?.Visible = !can;
        _opendKismetTran?.GameObject.SetActive(can);
        if (can)
        {
            KismetChangeBtn?.Visible = false;
            if (passive is not null) KismetSkillDes?.Text = passive.SkillDesc;
        }
        // The tip needs both: every other condition met and the material at hand.
        ActiveKismetTips?.Visible = enough && can;
    }

    private bool ShowMaterial(RuMaterialWrapper? material)
    {
        // No wrapper, or item id 0, means nothing has to be paid, which counts as having enough.
        if (material is not { ItemId: not 0 })
        {
            _kismetMaterial.Visible = false;
            return true;
        }
        return _kismetMaterial.SetMaterial(material.ItemId, material.Num);
    }

    /// <summary>Activates the kismet when it may; a short material has already been offered by the module's check.</summary>
    public void ActiveKismetClicked(object widget)
    {
        if (widget is not KaUIWidget { UserData: BtnInfo node } || _dataAtronach is null) return;
        // Unlike the checks made for display, this one counts the material and lets the module
        // offer the shop for it.
        if (!_dataAtronach.CanActiveKismet(node.AtronachId, node.Id, out bool lessMaterial, needMaterial: true, showAutoShop: true))
        {
            if (!lessMaterial) RuUITools.ShowHintTipsByKey("UIAtronach_UNActiveKismetTips");
            return;
        }
        // Activation and swap use the same operation and differ only in OperType.
        DataManager.Operate<RuDataAtronach>(new RuDataAtronach.OpActiveOrChangePassiveSkill { OperType = RuKismetOperType.KismetActive, Id = node.Id, AtronachId = node.AtronachId });
    }

    /// <summary>Asks to confirm a swap of the selected kismet's passive, when the module allows it.</summary>
    public void ChangeKismetSkill(object widget)
    {
        if (widget is not KaUIWidget { UserData: BtnInfo node } || _dataAtronach is null) return;
        if (!_dataAtronach.CanChangeKismetSkill(node.AtronachId, node.Id, showTips: true)) return;
        // Shows the passive held now, the one the swap would replace, and puts both ids on the
        // confirm button for OnSureChange.
        _kismetSureTips.Show(node.AtronachId, node.Id, Plain + PassiveDesc(CurrentPassive(node.AtronachId, node.Id)));
    }

    private void OnSureChange(object widget)
    {
        _kismetSureTips.Hide();
        if (widget is not KaUIWidget { UserData: ChangeBtnInfo target }) return;
        DataManager.Operate<RuDataAtronach>(new RuDataAtronach.OpActiveOrChangePassiveSkill { OperType = RuKismetOperType.KismetChangeSkill, Id = target.KismetId, AtronachId = target.AtronachId });
    }

    private void OnKeepOffer(object widget)
    {
        // Reached from the confirm button only; cancelling just hides the dialog and sends
        // nothing.
        _kismetAlterTips.Hide();
        if (widget is not KaUIWidget { UserData: ChangeBtnInfo target }) return;
        DataManager.Operate<RuDataAtronach>(new RuDataAtronach.OpSureAtlerPassiveSkill { AtronachId = target.AtronachId, KismetId = target.KismetId });
    }

    /// <summary>The kismet's description for the hero's profession.</summary>
    public void KismetDesClick(object widget)
    {
        // Serves the list's rows and the area's own button alike, as both carry a
        // KismetPassiveInfo.
        if (widget is not KaUIWidget { UserData: KismetPassiveInfo target } || Info(target.AtronachId) is not { } info) return;
        if (!info.TabInfo.KismetTabDic.TryGetValue(target.KismetId, out var row)) return;
        // This text comes from the kismet's table row by profession, not from the passive it
        // currently holds.
        _passiveSkillView.Show(Plain + row.GetDes(Job));
    }

    private void PlayKismetEffect(BtnInfo node) => Restart(_kismetEffect, node);

    /// <summary>The same kismet again, or, once active, the node it leads to.</summary>
    private void SetClickedAfterKismet(RuDataAtronach.AtronachInfo info, int kismetId, BtnInfo node)
    {
        if (!info.KismetDataDic.TryGetValue(kismetId, out var kismet)) return;
        // Expects info to hold the state after the operation. A kismet still inactive, or one that
        // leads nowhere, stays selected.
        if (!kismet.IsActive || kismet.NextWrapper is not { } next)
        {
            // Clicking the same node again is what refills the area with its new state.
            if (node.Btn is { } same) ClickKismetBtn(same);
            return;
        }
        SelectConnected(next, info.Id);
    }
}
