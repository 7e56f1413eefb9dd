namespace Game.Features.Activities;

/// <summary>
/// The growth assistant: one row per assistant feature, showing those the module recommends, each with a button
/// that opens the feature. Opened with any command it lists what there is to do now; without one, the power norms
/// count too.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelAssister, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelAssister(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    /// <summary>One assistant feature: its icon, name, tip and the button that opens it.</summary>
    private sealed class FeatureRow : KaUIRow
    {
        [KaWidget("ActivityIcon")] public KaUISprite? Icon;
        [KaWidget("ActivityName")] public KaUILabel? Name;
        [KaWidget("Tip")] public KaUILabel? Tip;
        [KaWidget("BtnGo")] public KaUIButton? Go;
        public RuCfgAssisterTab? Row;
    }

    [KaWidget("BtnClose")] private KaUIButton? _btnClose;
    [KaWidget("AllScroll", Template = "ActivityItem")] private KaUIList<FeatureRow>? _rows;
    private RuDataAssister? _dataAssister => Data<RuDataAssister>();

    private IEnumerable<FeatureRow> Features => _rows?.Rows.Where(r => r.Row is not null) ?? [];

    /// <summary>The ids of the rows shown, in list order.</summary>
    public IEnumerable<int> ShownIds => Features.Where(r => r.Visible).Select(r => r.Row!.Id);

    private static RuCfgAssister? Rows => Table<RuCfgAssister>();

    protected override void OnInitialize()
    {
        _btnClose?.AddListener(_ => OnClickClose());
        if (Rows is not { } rows || _rows is null) return;
        _rows.Show(rows.GetTabKeys(), (item, id) =>
        {
            if (rows.TryGetTab(id) is not { } row) return;
            item.Row = row;
            item.Icon?.SetSprite(row.GameModuleIcon ?? "");
            item.Name?.Text = RuUITools.AddFontColor(row.GameModuleName ?? "", RuUIFontColor.BBlue);
            item.Tip?.Text = RuUITools.AddFontColor(row.Desc ?? "", RuUIFontColor.BBlue);
            item.Go?.UserData = row.Id;
            item.Go?.AddListener(_ => OnClickGo(row));
        });
    }

    protected override void OnShow()
    {
        var shown = _dataAssister?.ShowAssisterItems(ShowCmd is null) ?? [];
        foreach (var row in Features) row.Visible = shown.Contains(row.Row!.Id);
        _rows?.Relayout();
        _rows?.ScrollToStart();
    }

    protected override bool TakesEscape => true;

    protected override void OnEscape() => OnClickClose();

    protected override void OnDestroy()
    {
        _btnClose?.ClearAllListener();
        foreach (var row in Features) row.Go?.ClearAllListener();
    }

    public void OnClickGo(RuCfgAssisterTab row)
    {
        if (!RuUITools.IsCanOpenGameModule(row.GameModuleId))
        {
            if (Table<RuCfgGameModule>()?.TryGetTab(row.GameModuleId) is { } module) RuUITools.ShowHintTips(RuUITools.HintText(module));
            else KaDebug.LogError("gamemodule id {0} cant find", row.GameModuleId);
            return;
        }
        // The table trims the parameter and refuses a row whose parameter is no number.
        RuUITools.ShowPanel((RuUIPanelType)row.PanelId, row.PanelArgument);
        UIManager.Hide(PanelType);
    }

    public void OnClickClose()
    {
        UIManager.Hide(PanelType);
        DataManager.SendDataEvent<RuDataAssister>(new RuDataAssister.EventHideUpgrade());
    }
}
