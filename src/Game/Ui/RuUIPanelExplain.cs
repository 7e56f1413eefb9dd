using Engine;
using Game.Config;
using Game.Features.Player;
using Game.Framework;
using Game.Framework.Ui;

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
    public sealed class ToggleInfo
    {
        public readonly KaUIToggle? Toggle;
        public readonly KaUISprite? Icon;
        public readonly KaUILabel? LblModuleName;
        public readonly KaUILabel? LblOpenLevel;
        public readonly KaUISprite? Lock;

        public ToggleInfo(Transform root)
        {
            Toggle = FindWidget<KaUIToggle>("ToggleItem", root);
            Icon = FindWidget<KaUISprite>("GameModuleIcon", root);
            LblModuleName = FindWidget<KaUILabel>("LblModuleName", root);
            LblOpenLevel = FindWidget<KaUILabel>("Level", root);
            Lock = FindWidget<KaUISprite>("Lock", root);
        }

        public void FillData(RuCfgGameModuleTab row)
        {
            if (Toggle is not null) Toggle.UserData = row;
            Icon?.SetSprite(row.ModuleIcon ?? "");
            if (LblModuleName is not null) LblModuleName.Text = row.Name ?? "";
            var level = KaGame.Instance.DataManager.Get<RuDataPlayer>()?.Level ?? 0;
            var locked = level < row.OpenLevel;
            if (Lock is not null) Lock.Visible = locked;
            if (LblOpenLevel is not null)
                LblOpenLevel.Text = locked ? RuUITools.GetLanguage("UILilian_OpenLevel", row.OpenLevel) : RuUITools.GetLanguage("UIExplain_deblock");
        }
    }

    private readonly List<ToggleInfo> _toggleList = new();
    private KaUIScrollList? _toggleScroll;
    private KaUILabel? _lblDesc;
    private KaUILabel? _lblTitle;

    public IReadOnlyList<ToggleInfo> Entries => _toggleList;
    public string Title => _lblTitle?.Text ?? "";
    public string Description => _lblDesc?.Text ?? "";

    protected override void OnInitialize()
    {
        FindWidget<KaUIButton>("BtnClose")?.AddListener(_ => Close());
        FindWidget<KaUIButton>("BtnSure")?.AddListener(_ => Close());
        _toggleScroll = FindWidget<KaUIScrollList>("BtnScroll");
        _lblDesc = FindWidget<KaUILabel>("LblDesc");
        _lblTitle = FindWidget<KaUILabel>("LblTitle");
    }

    protected override void OnShow() => InitToggle(ShowCmd is int moduleId ? moduleId : 0);

    public void InitToggle(int autoSelect)
    {
        if (_toggleScroll is null || KaGame.Instance.CfgManager.GetConfig<RuCfgGameModule>(RuCfgGameModule.Id) is not { } table) return;
        var rows = new List<RuCfgGameModuleTab>();
        foreach (var key in table.GetTabKeys())
            if (table.TryGetTab(key) is { IsShowExplain: true } row) rows.Add(row);
        rows.Sort(static (a, b) => a.OpenLevel.CompareTo(b.OpenLevel));
        _toggleScroll.ClearAllItem();
        _toggleList.Clear();
        _toggleScroll.CreateItems(rows.Count, ItemTemplate);
        for (var i = 0; i < rows.Count; i++)
        {
            if (_toggleScroll.GetItem(i) is not { } item) continue;
            var info = new ToggleInfo(item.Transform);
            info.FillData(rows[i]);
            info.Toggle?.AddListener(OnToggleClick);
            if (rows[i].Id == autoSelect && info.Toggle is { } toggle)
            {
                toggle.IsCheck = true;
                _toggleScroll.Scroll(i, true);
                OnToggleClick(toggle);
            }
            _toggleList.Add(info);
        }
        _toggleScroll.Reposition();
    }

    public void OnToggleClick(object widget)
    {
        if (widget is not KaUIToggle { IsCheck: true, UserData: RuCfgGameModuleTab row }) return;
        if (_lblDesc is not null) _lblDesc.Text = RuUITools.GetLanguage(row.GameModuleDesc);
        if (_lblTitle is not null) _lblTitle.Text = row.Name ?? "";
    }

    private void Close() => KaGame.Instance.UIManager.Hide(PanelType);
}
