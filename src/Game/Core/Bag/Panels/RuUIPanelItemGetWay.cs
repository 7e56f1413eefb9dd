using Engine.Ui;
using Game.Core.Player;
using Game.Scene.Battle;

namespace Game.Core.Bag;

/// <summary>Where an item can be obtained: one row per game module its table row names, each with a way there.</summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelItemGetWay, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelItemGetWay(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const string RowTemplate = "WayItem";
    /// <summary>A way's module name that stands for the game module's own name.</summary>
    public const string ModuleOwnName = "null";
    // The frame holds the title and as many rows as are shown, up to the list's height; it grows down from its top.
    private const int RowHeight = 84, FrameBase = 144, ShownRows = 4;

    // Shown again after "go" in the botting ground, so that its screen stays usable.
    private static readonly RuUIPanelType[] BottingPanels =
        [RuUIPanelType.UIPanelFight, RuUIPanelType.UIPanelHead, RuUIPanelType.UIPanelFightBotting, RuUIPanelType.UIPanelFightSkill];

    /// <summary>One row of the list and the way it shows.</summary>
    public sealed class GetWayItemInfo : KaUIRow
    {
        [KaWidget("LabelName")] public KaUILabel? LabelWay;
        [KaWidget("Icon")] public KaUISprite? IconWay;
        [KaWidget("BtnGo")] public KaUIButton? BtnGo;
        public int ModuleId;
        public int ModuleParam01;
        public string ModuleName = "";

        public GameObject ItemGo => Node;

        protected override KaUIEventWidget? ClickTarget => BtnGo;
    }

    [KaWidget("WayList", Template = RowTemplate)] private KaUIList<GetWayItemInfo>? _ways;
    [KaWidget("BtnClose")] private KaUIButton? _btnClose;
    [KaWidget("Frame")] private Transform? _frame;
    [KaWidget("Mask")] private GameObject? _mask;
    private KaUIPopupPlace? _place;
    private RuDataPlayer? _dataPlayer => Data<RuDataPlayer>();
    private RuDataBattle? _dataBattle => Data<RuDataBattle>();

    public IReadOnlyList<GetWayItemInfo> Ways => _ways?.Rows ?? [];

    protected override void OnInitialize()
    {
        _btnClose?.AddListener(_ => Close());
        // A press beside the window closes it, as its close button does.
        if (_mask is not null) UiEventListener.Get(_mask).Click = _ => Close();
        _ways?.OnClick(OnGo);
        _place = new KaUIPopupPlace(CachedTransform);
        if (_frame?.GameObject.GetComponent<UiSprite>() is { } frame)
        {
            _frame.LocalPosition += new Vector3(0f, frame.Height * 0.5f, 0f);
            frame.Pivot = UiPivot.Top;
        }
    }

    private void Close() => KaGame.Instance.UIManager.Hide(PanelType);

    protected override bool TakesEscape => true;

    protected override void OnShow()
    {
        if (ShowCmd is not int itemId)
        {
            KaDebug.LogWarning("Cannot Find Item!");
            Close();
            return;
        }
        if (Table<RuCfgItem>()?.GetTab(itemId) is not { } row)
        {
            Close();
            return;
        }
        var ways = UsableWays(row.GetWay ?? []);
        if (ways.Count == 0)
        {
            RuUITools.ShowHintTipsByKey("UIItemNoGain");
            Close();
            return;
        }
        Fill(ways);
        _frame?.GameObject.GetComponent<UiSprite>()?.Height = FrameBase + RowHeight * Math.Min(ways.Count, ShownRows);
        _place?.Place(_frame);
    }

    private List<RuCfgItemTab.RuGetWayParam> UsableWays(IReadOnlyList<RuCfgItemTab.RuGetWayParam> all)
    {
        bool vipOpen = _dataPlayer?.GetGameModuleState(RuGameModule.VIP) == RuDataPlayer.GameModuleOpenState.Open;
        return all.Where(w => w.ModuleId >= 1 && (vipOpen || w.ModuleId != (int)RuGameModule.VIP)).ToList();
    }

    private void Fill(List<RuCfgItemTab.RuGetWayParam> ways)
    {
        var modules = Table<RuCfgGameModule>();
        _ways?.Show(ways, (info, way) =>
        {
            (info.ModuleId, info.ModuleParam01, info.ModuleName) = (way.ModuleId, way.ModuleParam01, way.ModuleName ?? "");
            if (modules?.GetTab(info.ModuleId) is { } module)
            {
                info.LabelWay?.Text = info.ModuleName == ModuleOwnName ? module.Name ?? "" : info.ModuleName;
                info.IconWay?.SetSprite(module.ModuleIcon ?? "");
            }
            info.BtnGo?.Visible = info.ModuleId > 0;
        });
    }

    private void OnGo(GetWayItemInfo info)
    {
        RuPanelSets.HideDontCarePanels();
        if (_dataBattle?.DungeonType == RuDungeonType.BottingGround)
            foreach (var panel in BottingPanels) KaGame.Instance.UIManager.Show((int)panel, null);
        if (Table<RuCfgGameModule>()?.TryGetTab(info.ModuleId) is { } module)
            RuUITools.ShowPanel((RuUIPanelType)module.RelationPanel, info.ModuleParam01);
    }
}
