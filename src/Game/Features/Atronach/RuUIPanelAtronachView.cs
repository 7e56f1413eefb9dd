using Engine;
using Engine.Input;
using Game.Config;
using Game.Framework;
using Game.Framework.Ui;
using Game.Ui;

namespace Game.Features.Atronach;

/// <summary>
/// Every atronach as a list of cells filtered by type, with birth progress and a mark on those that can be activated;
/// the selected one is activated here or opened in the main panel. The rows are made once, at initialisation.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelAtronachView, KaUIPanelLayer.Panel)]
public sealed partial class RuUIPanelAtronachView(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const int ToggleCount = 4;
    private const int NoneSelected = -1;

    [KaWidget("Items")] private KaUIScrollList? _itemList;
    [KaData(RuDataType.Atronach)] private RuDataAtronach? _dataAtronach;
    [KaWidget("ViewBtn")] private KaUIButton? _viewBtn;
    [KaWidget("ActiveBtn")] private KaUIButton? _activeBtn;
    [KaWidget("BackBtn")] private KaUIButton? _backBtn;
    private int _selectIndex = NoneSelected;
    private readonly List<AtronachItem> _totalList = new();
    private readonly List<KaUIToggle> _toggles = new();

    public IReadOnlyList<AtronachItem> Items => _totalList;
    public int SelectIndex => _selectIndex;
    public KaUIButton? ViewBtn => _viewBtn;
    public KaUIButton? ActiveBtn => _activeBtn;
    public IReadOnlyList<KaUIToggle> Toggles => _toggles;

    protected override void OnInitialize()
    {
        for (int i = 0; i < ToggleCount; i++)
        {
            if (Find<KaUIToggle>("Toggle" + i) is not { } toggle) continue;
            toggle.UserData = (RuAtronachType)i;
            toggle.AddListener(OnPreviewToggleClick);
            _toggles.Add(toggle);
        }
        int rows = _dataAtronach?.AtronachKeys.Count ?? 0;
        _itemList?.CreateItems(rows, "Item");
        for (int i = 0; i < rows; i++)
        {
            var item = new AtronachItem();
            item.Init(_itemList, i);
            _totalList.Add(item);
        }
        _viewBtn?.AddListener(OnViewClick);
        _activeBtn?.AddListener(OnActiveClick);
        _backBtn?.AddListener(_ => HidePanel());
        Listen(RuDataType.Atronach, DataEvent);
    }

    protected override void OnShow()
    {
        if (_dataAtronach is null) return;
        var keys = _dataAtronach.AtronachKeys;
        for (int i = 0; i < _totalList.Count && i < keys.Count; i++)
        {
            var item = _totalList[i];
            item.RefreshItem(_dataAtronach.GetTargetInfo(keys[i]), ClickItem, CanOpen(keys[i]));
            item.ItemBtn?.UserData = i;
        }
        _activeBtn?.Visible = false;
        _viewBtn?.DisableButton();
        _itemList?.ResetPosition();
        _itemList?.Reposition();
    }

    protected override void OnUpdate()
    {
        if (!KaGame.Instance.UIManager.IsShow((int)RuUIPanelType.UIPanelAtronachTips) && EscapePressed())
        {
            HidePanel();
            return;
        }
        if (KaStarter.TextInputHasFocus() || _toggles.Count == 0) return;
        int step = Input.GetKeyDown(KeyCode.PageDown) ? 1 : Input.GetKeyDown(KeyCode.PageUp) ? -1 : 0;
        if (step == 0) return;
        int current = Math.Max(0, _toggles.FindIndex(t => t.IsCheck));
        _toggles[(current + step + _toggles.Count) % _toggles.Count].IsCheck = true;
    }

    private bool CanOpen(int atronachId) => _dataAtronach?.OpenAtronachState(atronachId) == RuBirthState.CanOpenAtronach;

    /// <summary>Shows the rows of the checked toggle's type, every row for <see cref="RuAtronachType.Non"/>.</summary>
    public void OnPreviewToggleClick(object widget)
    {
        if (widget is not KaUIToggle { IsCheck: true, UserData: RuAtronachType type }) return;
        foreach (var item in _totalList) item.ParentGo?.SetActive(type == RuAtronachType.Non || item.AtronachType == type);
        _itemList?.Reposition();
        _itemList?.ResetPosition();
    }

    public void ClickItem(object widget)
    {
        int index = widget is KaUIWidget { UserData: int i } ? i : NoneSelected;
        if (IsRow(_selectIndex)) _totalList[_selectIndex].SelectedEffect = false;
        _selectIndex = index;
        if (IsRow(index))
        {
            var item = _totalList[index];
            item.SelectedEffect = true;
            bool canOpen = CanOpen(item.AtronachId);
            _viewBtn?.Visible = !canOpen;
            _activeBtn?.Visible = canOpen;
            _viewBtn?.UserData = item.AtronachId;
            _activeBtn?.UserData = item.AtronachId;
            _viewBtn?.EnableButton();
        }
        _itemList?.Reposition();
    }

    private bool IsRow(int index) => index >= 0 && index < _totalList.Count;

    private void OnViewClick(object widget)
    {
        if (widget is not KaUIWidget { UserData: int id }) return;
        KaGame.Instance.DataManager.Operate<RuDataAtronach>(new RuDataAtronach.OpRefreshMain { AtronachId = id });
        HidePanel();
    }

    private static void OnActiveClick(object widget)
    {
        if (widget is KaUIWidget { UserData: int id })
            KaGame.Instance.DataManager.Operate<RuDataAtronach>(new RuDataAtronach.OpActiveAtronach { AtronachID = id });
    }

    private void DataEvent(KaDataEvent e)
    {
        if (e is not RuDataAtronach.EvnetActiveAtronach active || _dataAtronach is null) return;
        var item = _totalList.Find(row => row.AtronachId == active.AtronachId);
        if (item is null) return;
        item.RefreshItem(_dataAtronach.GetTargetInfo(active.AtronachId), CanOpen(active.AtronachId));
        if (item.SelectedEffect && item.ItemBtn is { } button) ClickItem(button);
    }

    private void HidePanel() => KaGame.Instance.UIManager.Hide(PanelType);
}
