using Engine;
using Engine.Input;
using Game.Config;
using Game.Framework;
using Game.Framework.Ui;
using Game.Ui;

namespace Game.Features.Activities;

/// <summary>
/// The growth assistant: one row per assistant feature, showing those the module recommends, each with a button
/// that opens the feature. Opened with any command it lists what there is to do now; without one, the power norms
/// count too.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelAssister, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelAssister(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    private const string Template = "ActivityItem";

    [KaWidget("BtnClose")] private KaUIButton? _btnClose;
    [KaWidget("AllScroll")] private KaUIScrollList? _allScroll;
    [KaData(RuDataType.Assister)] private RuDataAssister? _dataAssister;
    private readonly List<(int Id, GameObject Item, KaUIButton? Go)> _items = new();

    /// <summary>The ids of the rows shown, in list order.</summary>
    public IEnumerable<int> ShownIds => _items.Where(i => i.Item.ActiveSelf).Select(i => i.Id);

    private static RuCfgAssister? Rows => RuUITools.Config<RuCfgAssister>(RuCfgAssister.Id);

    protected override void OnInitialize()
    {
        _btnClose?.AddListener(_ => OnClickClose());
        if (Rows is not { } rows || _allScroll is null) return;
        var ids = rows.GetTabKeys();
        _allScroll.CreateItems(ids.Count, Template);
        for (int i = 0; i < ids.Count; i++)
        {
            if (rows.TryGetTab(ids[i]) is not { } row || _allScroll.GetItem(i) is not { } item) continue;
            _allScroll.FindScrollListWidget<KaUISprite>(i, "ActivityIcon")?.SetSprite(row.GameModuleIcon ?? "");
            _allScroll.FindScrollListWidget<KaUILabel>(i, "ActivityName")?.Text = RuUITools.AddFontColor(row.GameModuleName ?? "", RuUIFontColor.BBlue);
            _allScroll.FindScrollListWidget<KaUILabel>(i, "Tip")?.Text = RuUITools.AddFontColor(row.Desc ?? "", RuUIFontColor.BBlue);
            var go = _allScroll.FindScrollListWidget<KaUIButton>(i, "BtnGo");
            if (go is not null)
            {
                go.UserData = row.Id;
                go.AddListener(_ => OnClickGo(row));
            }
            _items.Add((row.Id, item, go));
        }
    }

    protected override void OnShow()
    {
        var shown = _dataAssister?.ShowAssisterItems(ShowCmd is null) ?? [];
        foreach (var (id, item, _) in _items) item.SetActive(shown.Contains(id));
        _allScroll?.Reposition();
        _allScroll?.ResetPosition();
    }

    protected override void OnUpdate()
    {
        if (EscapePressed()) OnClickClose();
    }

    protected override void OnDestroy()
    {
        _btnClose?.ClearAllListener();
        foreach (var (_, _, go) in _items) go?.ClearAllListener();
    }

    public void OnClickGo(RuCfgAssisterTab row)
    {
        if (!RuUITools.IsCanOpenGameModule(row.GameModuleId))
        {
            if (RuUITools.Config<RuCfgGameModule>(RuCfgGameModule.Id)?.TryGetTab(row.GameModuleId) is { } module) RuUITools.ShowHintTips(RuUITools.HintText(module));
            else KaDebug.LogError("gamemodule id {0} cant find", row.GameModuleId);
            return;
        }
        // The table trims the parameter and refuses a row whose parameter is no number.
        RuUITools.ShowPanel((RuUIPanelType)row.PanelId, row.PanelArgument);
        KaGame.Instance.UIManager.Hide(PanelType);
    }

    public void OnClickClose()
    {
        KaGame.Instance.UIManager.Hide(PanelType);
        KaGame.Instance.DataManager.SendDataEvent<RuDataAssister>(new RuDataAssister.EventHideUpgrade());
    }
}
