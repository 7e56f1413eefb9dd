/*
 * Shows the friend module's black list and sends requests to take off one chosen player or the
 * whole list. While shown, the panel observes the module's own list: rows are filled from it, then
 * the count is written and the first row selected, on opening and again after each change. A
 * checked toggle stores its player's id in one field, which the delete button reads later. The
 * buttons edit nothing here; the rows change once the module's list does.
 */
namespace Game.Features.Friend;

/// <summary>The black list: its players, their number against the most it holds, and taking one or all off.</summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelBlackList, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelBlackList(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const string RowTemplate = "ItemTemplate";

    /// <summary>One row: the player and the toggle that chooses him.</summary>
    public sealed class BlackItemInfo : RuFriendRow
    {
        [KaWidget("ItemToggle")] private KaUIToggle? _toggle;

        public KaUIToggle? ToggleBlack => _toggle;
        public long PlayerGuid { get; set; }

        protected override KaUIEventWidget? ClickTarget => _toggle;
    }

    [KaWidget("LabelNoBlack")] private KaUILabel? _labelNoBlack;
    [KaWidget("LabelBlackListNum")] private KaUILabel? _labelBlackNum;
    [KaWidget("ScrollViewLeft", Template = RowTemplate)] private KaUIList<BlackItemInfo>? _rows;
    [KaWidget("BtnClose")] private KaUIButton? _btnClose;
    [KaWidget("BtnClearBlack")] private KaUIButton? _btnClearBlack;
    [KaWidget("BtnDelBlack")] private KaUIButton? _btnDelBlack;
    private RuDataFriend? _dataFriend => Data<RuDataFriend>();

    /// <summary>
    /// Id of the player the delete button acts on; zero means nobody is chosen.
    /// </summary>
    private long _selectPlayer;
    /// <summary>
    /// The list instance subscribed to, kept so that OnHide detaches from that same instance rather
    /// than asking the module for its list again.
    /// </summary>
    private KaObservableList<PK_SC_BlackList.BlackListVo>? _followed;

    public long SelectedPlayer => _selectPlayer;
    public IReadOnlyList<BlackItemInfo> Rows => _rows?.Shown ?? [];

    protected override void OnInitialize()
    {
        _btnClose?.AddListener(_ => Close());
        _btnClearBlack?.AddListener(_ => OnBtnClearBlack());
        _btnDelBlack?.AddListener(_ => OnBtnDelBlack());
        _rows?.OnClick(OnItemToggle);
    }

    protected override void OnShow()
    {
        _selectPlayer = 0;
        SetBlackList();
    }

    // The rows follow the black list while shown.
    private void SetBlackList()
    {
        if (_dataFriend is not { } data) return;
        _followed = data.BlackInfos;
        _rows?.Follow(_followed, (row, black) =>
        {
            row.PlayerGuid = black.Guid;
            row.Fill(black, RuFriendRow.Number(black.Level));
            row.ToggleBlack?.SetState(false);
        });
        // Subscribed after Follow so that the rows are refilled before the handler reads rows[0];
        // in the other order the selection could take the id of a player just removed. The direct
        // call below covers the contents already there.
        _followed.Changed += OnBlacksChanged;
        ShowCountAndSelectFirst();
    }

    protected override void OnHide()
    {
        if (_followed is { } blacks) blacks.Changed -= OnBlacksChanged;
        _followed = null;
    }

    protected override bool TakesEscape => RuFriendEscape.WindowStandsAlone;

    private void Close() => UIManager.Hide(PanelType);

    private IReadOnlyList<PK_SC_BlackList.BlackListVo> Blacks => _dataFriend?.BlackInfos ?? [];

    private void OnBlacksChanged(KaListChange _) => ShowCountAndSelectFirst();

    // The rows follow the black list; the count, the empty note and the selection follow each change after them.
    private void ShowCountAndSelectFirst()
    {
        var blacks = Blacks;
        _labelNoBlack?.Visible = blacks.Count == 0;
        _labelBlackNum?.Text = RuUITools.GetLanguage("UIFriend_BlackListNum", blacks.Count, RuCfgConst.GetConstValue(RuConstsType.BlackListMax));
        _selectPlayer = 0;
        if (_rows is { Count: > 0 } rows) SelectFirst(rows[0]);
    }

    /// <summary>
    /// Checking the toggle relies on OnItemToggle to store the id. A missing or already checked
    /// toggle gives no such change, so the id is stored directly.
    /// </summary>
    private void SelectFirst(BlackItemInfo row)
    {
        if (row.ToggleBlack is not { } toggle || toggle.IsCheck) _selectPlayer = row.PlayerGuid;
        else toggle.IsCheck = true;
    }

    private void OnItemToggle(BlackItemInfo row)
    {
        if (row.ToggleBlack?.IsCheck == true) _selectPlayer = row.PlayerGuid;
    }

    private void OnBtnDelBlack()
    {
        // With no selection the hint depends on the cause: an empty list has nobody to remove,
        // otherwise a row must be chosen first.
        if (_selectPlayer <= 0)
        {
            RuUITools.ShowHintTipsByKey(Blacks.Count == 0 ? "UIFriend_BlackListEmpty" : "UIFriend_ChooseBlack");
            return;
        }
        Operate(new RuDataFriend.OpDelBlackList { IsAll = false, PlayerGUID = _selectPlayer });
    }

    private void OnBtnClearBlack()
    {
        if (Blacks.Count == 0)
        {
            RuUITools.ShowHintTipsByKey("UIFriend_BlackListEmpty");
            return;
        }
        Operate(new RuDataFriend.OpDelBlackList { IsAll = true });
    }

    private static void Operate(KaDataOperate operate) => DataManager.Operate<RuDataFriend>(operate);
}
