using Game.Core.Player;

namespace Game.Ui;

/// <summary>
/// The game-module explanation: the modules that have one, by opening level, each with its icon, name and lock;
/// choosing one shows its description. Shown with a module id boxed as an int, it opens on that module.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelExplain, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelExplain(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const string ItemTemplate = "Item";

    /// <summary>One module entry of the list.</summary>
    public sealed class ToggleInfo : KaUIRow
    {
        [KaWidget("ToggleItem")] private KaUIToggle? _toggle;
        [KaWidget("GameModuleIcon")] private KaUISprite? _icon;
        [KaWidget("LblModuleName")] private KaUILabel? _lblModuleName;
        [KaWidget("Level")] private KaUILabel? _lblOpenLevel;
        [KaWidget("Lock")] private KaUISprite? _lock;

        public KaUIToggle? Toggle => _toggle;
        public KaUISprite? Icon => _icon;
        public KaUILabel? LblModuleName => _lblModuleName;
        public KaUILabel? LblOpenLevel => _lblOpenLevel;
        public KaUISprite? Lock => _lock;

        protected override KaUIEventWidget? ClickTarget => _toggle;

        public void FillData(RuCfgGameModuleTab row)
        {
            if (Toggle is not null) Toggle.UserData = row;
            Icon?.SetSprite(row.ModuleIcon ?? "");
            if (LblModuleName is not null) LblModuleName.Text = row.Name ?? "";
            var level = Data<RuDataPlayer>()?.Level ?? 0;
            var locked = level < row.OpenLevel;
            if (Lock is not null) Lock.Visible = locked;
            if (LblOpenLevel is not null)
                LblOpenLevel.Text = locked ? RuUITools.GetLanguage("UILilian_OpenLevel", row.OpenLevel) : RuUITools.GetLanguage("UIExplain_deblock");
        }
    }

    [KaWidget("BtnScroll", Template = ItemTemplate)] private KaUIList<ToggleInfo>? _toggles;
    [KaWidget("LblDesc")] private KaUILabel? _lblDesc;
    [KaWidget("LblTitle")] private KaUILabel? _lblTitle;
    [KaWidget("BtnClose")] private KaUIButton? _btnClose;
    [KaWidget("BtnSure")] private KaUIButton? _btnSure;

    public IReadOnlyList<ToggleInfo> Entries => _toggles?.Shown ?? [];
    public string Title => _lblTitle?.Text ?? "";
    public string Description => _lblDesc?.Text ?? "";

    protected override void OnInitialize()
    {
        _btnClose?.AddListener(_ => Close());
        _btnSure?.AddListener(_ => Close());
        _toggles?.OnClick(info => OnToggleClick(info.Toggle!));
    }

    protected override void OnShow() => InitToggle(ShowCmd is int moduleId ? moduleId : 0);

    public void InitToggle(int autoSelect)
    {
        if (_toggles is null || Table<RuCfgGameModule>() is not { } table) return;
        var rows = new List<RuCfgGameModuleTab>();
        foreach (var key in table.GetTabKeys())
            if (table.TryGetTab(key) is { IsShowExplain: true } row) rows.Add(row);
        rows.Sort(static (a, b) => a.OpenLevel.CompareTo(b.OpenLevel));
        _toggles.Show(rows, (info, row) =>
        {
            info.FillData(row);
            if (info.Toggle is not { } toggle) return;
            // A row shown again keeps its check from before: only the chosen module stays checked.
            if (row.Id != autoSelect)
            {
                toggle.SetState(false);
                return;
            }
            toggle.IsCheck = true;
            // A module on the first page is seen where the list opens: scrolled there, the top row would be cut.
            if (!_toggles.ShowsAtStart(info.Entry + 1)) _toggles.ScrollToRow(info.Entry - 1, true);
            OnToggleClick(toggle);
        });
    }

    public void OnToggleClick(object widget)
    {
        if (widget is not KaUIToggle { IsCheck: true, UserData: RuCfgGameModuleTab row }) return;
        if (_lblDesc is not null) _lblDesc.Text = RuUITools.GetLanguage(row.GameModuleDesc);
        if (_lblTitle is not null) _lblTitle.Text = row.Name ?? "";
    }

    private void Close() => KaGame.Instance.UIManager.Hide(PanelType);
}
