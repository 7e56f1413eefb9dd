using Engine;
using Game.Config;
using Game.Framework;
using Game.Framework.Ui;
using Game.Ui;

namespace Game.Features.Friend;

/// <summary>The black list: its players, their number against the most it holds, and taking one or all off.</summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelBlackList, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelBlackList(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const string RowTemplate = "ItemTemplate";

    /// <summary>One row: the widgets of the copy and its player.</summary>
    public sealed class BlackItemInfo
    {
        public GameObject? Go;
        public KaUIToggle? ToggleBlack;
        public long PlayerGuid;
    }

    [KaWidget("LabelNoBlack")] private KaUILabel? _labelNoBlack;
    [KaWidget("LabelBlackListNum")] private KaUILabel? _labelBlackNum;
    [KaWidget("ScrollViewLeft")] private KaUIScrollList? _scrollList;
    [KaWidget("BtnClose")] private KaUIButton? _btnClose;
    [KaWidget("BtnClearBlack")] private KaUIButton? _btnClearBlack;
    [KaWidget("BtnDelBlack")] private KaUIButton? _btnDelBlack;
    [KaData(RuDataType.Friend)] private RuDataFriend? _dataFriend;

    private readonly List<BlackItemInfo> _itemInfos = new();
    private long _selectPlayer;

    public long SelectedPlayer => _selectPlayer;
    public IReadOnlyList<BlackItemInfo> Rows => _itemInfos;

    protected override void OnInitialize()
    {
        _btnClose?.AddListener(_ => Close());
        _btnClearBlack?.AddListener(_ => OnBtnClearBlack());
        _btnDelBlack?.AddListener(_ => OnBtnDelBlack());
        ListenWhileShown<RuDataFriend.EventRefreshBlackList>(_ => SetBlackList());
    }

    protected override void OnShow()
    {
        _selectPlayer = 0;
        SetBlackList();
    }

    protected override bool TakesEscape => RuFriendEscape.WindowStandsAlone;

    private void Close() => KaGame.Instance.UIManager.Hide(PanelType);

    private IReadOnlyList<PK_SC_BlackList.BlackListVo> Blacks => _dataFriend?.BlackInfos ?? [];

    private void SetBlackList()
    {
        _itemInfos.Clear();
        _scrollList?.ClearAllItem();
        var blacks = Blacks;
        _labelNoBlack?.Visible = blacks.Count == 0;
        _labelBlackNum?.Text = RuUITools.GetLanguage("UIFriend_BlackListNum", blacks.Count, RuCfgConst.GetConstValue(RuConstsType.BlackListMax));
        _scrollList?.CreateItems(blacks.Count, RowTemplate);
        for (int i = 0; i < blacks.Count; i++)
        {
            if (_scrollList?.GetItem(i) is not { } go) continue;
            var black = blacks[i];
            var row = new BlackItemInfo { Go = go, ToggleBlack = Find<KaUIToggle>("ItemToggle", go.Transform), PlayerGuid = black.Guid };
            RuFriendRow.Fill(go.Transform, black, RuFriendRow.Number(black.Level));
            row.ToggleBlack?.UserData = row;
            row.ToggleBlack?.SetState(false);
            row.ToggleBlack?.AddListener(OnItemToggle);
            _itemInfos.Add(row);
        }
        _selectPlayer = 0;
        if (_itemInfos.Count > 0) SelectFirst(_itemInfos[0]);
        _scrollList?.Reposition();
    }

    private void SelectFirst(BlackItemInfo row)
    {
        if (row.ToggleBlack is not { } toggle || toggle.IsCheck) _selectPlayer = row.PlayerGuid;
        else toggle.IsCheck = true;
    }

    private void OnItemToggle(object widget)
    {
        if (widget is KaUIToggle { IsCheck: true, UserData: BlackItemInfo row }) _selectPlayer = row.PlayerGuid;
    }

    private void OnBtnDelBlack()
    {
        if (_selectPlayer <= 0) return;
        Operate(new RuDataFriend.OpDelBlackList { IsAll = false, PlayerGUID = _selectPlayer });
    }

    private void OnBtnClearBlack()
    {
        if (Blacks.Count == 0) return;
        Operate(new RuDataFriend.OpDelBlackList { IsAll = true });
    }

    private static void Operate(KaDataOperate operate) => KaGame.Instance.DataManager.Operate<RuDataFriend>(operate);
}
