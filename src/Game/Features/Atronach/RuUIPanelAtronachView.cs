/*
 * Lists the atronachs in key order and lets the player filter, select, and then open or activate
 * one. OnInitialize makes the rows, OnShow fills them from the module, and ClickItem marks one row
 * and hands its atronach id to the View and Activate buttons. Those buttons only send operations
 * to the module; an activation comes back as an event, which refreshes the row and repeats the
 * selection. Cell buttons carry a row index in UserData, the two action buttons an atronach id.
 */
using Engine.Input;

namespace Game.Features.Atronach;

/// <summary>
/// Every atronach as a list of cells filtered by type, with birth progress and a mark on those that can be activated;
/// the selected one is activated here or opened in the main panel. The rows are made once, at initialisation.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelAtronachView, KaUIPanelLayer.Panel)]
public sealed partial class RuUIPanelAtronachView(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const int ToggleCount = 4;
    /// <summary>
    /// Fails IsRow, so it can be stored as the selection without a row being touched.
    /// </summary>
    private const int NoneSelected = -1;

    [KaWidget("Items", Template = "Item")] private KaUIList<AtronachItem>? _items;
    private RuDataAtronach? _dataAtronach => Data<RuDataAtronach>();
    [field: KaWidget("ViewBtn")] public KaUIButton? ViewBtn { get; }
    [field: KaWidget("ActiveBtn")] public KaUIButton? ActiveBtn { get; }
    [KaWidget("BackBtn")] private KaUIButton? _backBtn;
    private int _selectIndex = NoneSelected;
    private readonly List<KaUIToggle> _toggles = new();

    public IReadOnlyList<AtronachItem> Items => _items?.Rows ?? [];
    public int SelectIndex => _selectIndex;
    public IReadOnlyList<KaUIToggle> Toggles => _toggles;

    protected override void OnInitialize()
    {
        for (int i = 0; i < ToggleCount; i++)
        {
            // A toggle missing from the layout is skipped, so a position in _toggles need not
            // equal its type. The type is therefore kept in UserData.
            if (Find<KaUIToggle>("Toggle" + i) is not { } toggle) continue;
            toggle.UserData = (RuAtronachType)i;
            toggle.AddListener(OnPreviewToggleClick);
            _toggles.Add(toggle);
        }
        // The row count is fixed here from the keys known at this moment, 0 without the module;
        // OnShow fills rows but makes none.
        _items?.Show(_dataAtronach?.AtronachKeys.Count ?? 0);
        _items?.OnClick(row => { if (row.ItemBtn is { } button) ClickItem(button); });
        ViewBtn?.AddListener(OnViewClick);
        ActiveBtn?.AddListener(OnActiveClick);
        _backBtn?.AddListener(_ => HidePanel());
        Listen<RuDataAtronach.EvnetActiveAtronach>(OnAtronachActive);
    }

    protected override void OnShow()
    {
        if (_dataAtronach is null) return;
        var keys = _dataAtronach.AtronachKeys;
        // Stops at the shorter of the two, in case the number of keys has changed since the rows
        // were made.
        for (int i = 0; i < Items.Count && i < keys.Count; i++)
        {
            var item = Items[i];
            item.Fill(_dataAtronach.GetTargetInfo(keys[i]), CanOpen(keys[i]));
            item.ItemBtn?.UserData = i;
        }
        // Nothing has been chosen yet in this showing, so Activate is hidden and View stays
        // disabled with its reason until ClickItem enables it.
        ActiveBtn?.Visible = false;
        ViewBtn?.DisableButton("Choose an atronach in the list first");
        _items?.ScrollToStart();
        _items?.Relayout();
    }

    // The presentation opens over the overview and takes Escape while shown.
    protected override bool TakesEscape => !UIManager.IsShow((int)RuUIPanelType.UIPanelAtronachTips);

    protected override void OnUpdate()
    {
        if (KaStarter.TextInputHasFocus() || _toggles.Count == 0) return;
        // Page Down wins if both keys go down in the same frame.
        int step = KeyDown(KeyCode.PageDown) ? 1 : KeyDown(KeyCode.PageUp) ? -1 : 0;
        if (step == 0) return;
        // FindIndex gives -1 when no toggle is checked; that counts as the first.
        int current = Math.Max(0, _toggles.FindIndex(t => t.IsCheck));
        // Adding the count keeps the remainder from going negative: with 4 toggles, Page Up on the
        // first gives (0 - 1 + 4) % 4 = 3, the last, and Page Down on the last gives 0.
        _toggles[(current + step + _toggles.Count) % _toggles.Count].IsCheck = true;
    }

    private bool CanOpen(int atronachId) => _dataAtronach?.OpenAtronachState(atronachId) == RuBirthState.CanOpenAtronach;

    /// <summary>Shows the rows of the checked toggle's type, every row for <see cref="RuAtronachType.Non"/>.</summary>
    public void OnPreviewToggleClick(object widget)
    {
        // The toggle being switched off is ignored; only the one now checked sets the filter.
        if (widget is not KaUIToggle { IsCheck: true, UserData: RuAtronachType type }) return;
        foreach (var item in Items) item.Visible = type == RuAtronachType.Non || item.AtronachType == type;
        _items?.Relayout();
        _items?.ScrollToStart();
    }

    public void ClickItem(object widget)
    {
        // A widget without an int in UserData clears the selection.
        int index = widget is KaUIWidget { UserData: int i } ? i : NoneSelected;
        // The old highlight goes before the index is overwritten, since afterwards the earlier row
        // could no longer be found. Clicking the same row again switches it off and on, and so
        // refreshes the buttons.
        if (IsRow(_selectIndex)) Items[_selectIndex].SelectedEffect = false;
        _selectIndex = index;
        if (IsRow(index))
        {
            var item = Items[index];
            item.SelectedEffect = true;
            // Asked afresh at each click, so just one of the two buttons shows: Activate when
            // activation is possible now, otherwise View.
            bool canOpen = CanOpen(item.AtronachId);
            ViewBtn?.Visible = !canOpen;
            ActiveBtn?.Visible = canOpen;
            ViewBtn?.UserData = item.AtronachId;
            ActiveBtn?.UserData = item.AtronachId;
            ViewBtn?.EnableButton();
        }
        _items?.Relayout();
    }

    private bool IsRow(int index) => index >= 0 && index < Items.Count;

    private void OnViewClick(object widget)
    {
        if (widget is not KaUIWidget { UserData: int id }) return;
        // Asks the module to turn the main panel to this atronach, then closes the list that
        // covers it.
        DataManager.Operate<RuDataAtronach>(new RuDataAtronach.OpRefreshMain { AtronachId = id });
        HidePanel();
    }

    /// <summary>
    /// Changes nothing on screen itself; the row and buttons are updated in OnAtronachActive once
    /// the module reports success.
    /// </summary>
    private static void OnActiveClick(object widget)
    {
        if (widget is KaUIWidget { UserData: int id })
            DataManager.Operate<RuDataAtronach>(new RuDataAtronach.OpActiveAtronach { AtronachID = id });
    }

    private void OnAtronachActive(RuDataAtronach.EvnetActiveAtronach active)
    {
        if (_dataAtronach is null) return;
        // Found by atronach id, because the event knows nothing of row positions.
        var item = Items.FirstOrDefault(row => row.AtronachId == active.AtronachId);
        if (item is null) return;
        item.RefreshItem(_dataAtronach.GetTargetInfo(active.AtronachId), CanOpen(active.AtronachId));
        // Repeats the click on a selected row, so that CanOpen is asked again and Activate gives
        // way to View once the atronach is active.
        if (item.SelectedEffect && item.ItemBtn is { } button) ClickItem(button);
    }

    private void HidePanel() => UIManager.Hide(PanelType);
}
