/*
 * Lists servers by tab and hands the picked one to the login module. Two fixed tabs and one tab
 * per group carry their id in the button's UserData, and all of them go through one click handler
 * that fills the server list and then recolours the tabs. Row order comes from the node names:
 * each row is named with a number and both lists sort by it, highest first. Picking a server
 * stores its id, sends a change event and hides the panel.
 */
using System.Globalization;
using Engine.Rendering;
using Engine.Text;
using Game.Core.Login;

namespace Game.Ui.Login;

/// <summary>
/// The server list opened from the login panel: a tab per server group, the recommended and the recent tab, and the
/// servers of the chosen tab. Picking one makes it the login module's server and tells the login panel.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelServerList, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelServerList(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const int Recommand_Group_Id = RuServerListTabs.Recommand_Group_Id;
    public const int Recent_Login_Group_Id = RuServerListTabs.Recent_Login_Group_Id;
    public static readonly Color SelectColor = new(99 / 255f, 72 / 255f, 38 / 255f, 1f);
    public static readonly Color UnSelectColor = new(69 / 255f, 89 / 255f, 107 / 255f, 1f);

    /// <summary>One group tab: its button carries the group id.</summary>
    public sealed class UIServerGroup : KaUIRow
    {
        [KaWidget("groupTab")] private KaUIButton? _btn;
        [KaWidget("Label")] private KaUILabel? _label;

        public KaUIButton? Btn => _btn;
        public KaUILabel? Label => _label;

        /// <summary>
        /// Clicks on this button are what the list reports through OnClick, so a clicked row has a
        /// button.
        /// </summary>
        protected override KaUIEventWidget? ClickTarget => _btn;
    }

    /// <summary>One server of the chosen tab.</summary>
    private sealed class ServerRow : KaUIRow
    {
        [KaWidget("LabelServerName")] private KaUILabel? _name;
        [KaWidget("ServerState")] private KaUISprite? _state;
        [KaWidget("NewFlag")] private GameObject? _newFlag;
        [KaWidget("BtnServer")] private KaUIButton? _button;

        /// <summary>
        /// Set by Show and read back when the row is clicked; the node name can't serve for this,
        /// since on the recent tab it holds a place and not an id.
        /// </summary>
        public int ServerId { get; private set; }

        protected override KaUIEventWidget? ClickTarget => _button;

        public void Show(RuCfgServerTab row, int order)
        {
            ServerId = row.Id;
            // The name is the sort key. Padding gives 37 the name "0037", and a number above 9999
            // just becomes longer, which does no harm as names are compared as numbers.
            Node.Name = order.ToString("D4", CultureInfo.InvariantCulture);
            _name?.Text = Markup.Escape(row.Name);
            SetServerState(_state, row.State);
            _newFlag?.SetActive(row.IsNew);
        }
    }

    /// <summary>
    /// Orders numerically from high to low: "0012" against "0003" compares 3 with 12, giving a
    /// negative result that puts 12 first. If either name isn't a number the two count as equal.
    /// </summary>
    private static readonly Comparison<Transform> ByNameDescending = static (a, b) =>
    {
        bool aIsNumber = int.TryParse(a.GameObject.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out int x);
        bool bIsNumber = int.TryParse(b.GameObject.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out int y);
        return aIsNumber && bIsNumber ? y.CompareTo(x) : 0;
    };

    [KaWidget("ServerGroup", Template = "Itemroot")] private KaUIList<UIServerGroup>? _groups;
    [KaWidget("ServerList", Template = "ItemTemplate")] private KaUIList<ServerRow>? _servers;
    [KaWidget("BtnTuiJianQu")] private KaUIButton? _btnRecommand;
    [KaWidget("Label", Under = "BtnTuiJianQu")] private KaUILabel? _lableRecommand;
    [KaWidget("BtnRecentLogin")] private KaUIButton? _btnRecentLogin;
    [KaWidget("Label", Under = "BtnRecentLogin")] private KaUILabel? _labelRecentLogin;
    [KaWidget("BtnCloseServerList")] private KaUIButton? _btnClose;

    public IReadOnlyList<UIServerGroup> GroupTabs => _groups?.Shown ?? [];
    /// <summary>
    /// Id of the tab last marked as selected, either a group id or one of the two fixed ids.
    /// </summary>
    public int SelectedTab { get; private set; }

    private static KaGame Game => KaGame.Instance;
    private static RuDataLogin? Login => Data<RuDataLogin>();

    /// <summary>Sets a server's state light; nothing without a sprite.</summary>
    public static void SetServerState(KaUISprite? sprite, RuServerState state) => sprite?.SetSprite(RuServerListTabs.StateSpriteName(state));

    protected override void OnInitialize()
    {
        // The fixed tabs get their ids here once, while group tabs receive theirs each time the
        // groups are shown.
        foreach (var (button, id) in new[] { (_btnRecommand, Recommand_Group_Id), (_btnRecentLogin, Recent_Login_Group_Id) })
        {
            if (button is null) continue;
            button.UserData = id;
            button.AddListener(OnClickServerGroupBtn);
        }
        _groups?.SortRows((a, b) => ByNameDescending(a.Root, b.Root));
        // The row's button is its click target, so it can't be null when this runs.
        _groups?.OnClick(group => OnClickServerGroupBtn(group.Btn!));
        _servers?.SortRows((a, b) => ByNameDescending(a.Root, b.Root));
        _servers?.OnClick(server => OnClickServerItem(server.ServerId));
        _btnClose?.AddListener(_ => Game.UIManager.Hide(PanelType));
    }

    protected override void OnShow()
    {
        if (Login is not { } login) return;
        // Group tabs have to exist before the selection is drawn, because SetGroupBtnsSelectState
        // walks the rows shown at that moment.
        ShowServerGroup(login);
        int tab = RuServerListTabs.DefaultTab(login);
        SetGroupBtnsSelectState(tab);
        ShowServerListByGroupId(login, tab);
    }

    private void ShowServerGroup(RuDataLogin login)
    {
        if (_groups is not { } list) return;
        list.Show(RuServerListTabs.GroupTabIds(login), (group, groupId) =>
        {
            group.Node.Name = groupId.ToString("D6", CultureInfo.InvariantCulture);
            // Looks the group up directly, so GroupTabIds must only return ids that ServerGroups
            // holds. The tab's caption comes from the group's first server, and a group with none
            // gets a blank one.
            var rows = login.ServerGroups[groupId];
            group.Label?.Text = rows.Count > 0 ? Markup.Escape(rows[0].GroupName) : "";
            // Read back by the click handler to choose the servers and by SetGroupBtnsSelectState
            // to find the selected tab.
            group.Btn?.UserData = groupId;
        });
        list.ScrollToStart();
        list.Relayout();
    }

    /// <summary>An invalid tab, or a group that is not built, leaves the rows shown as they are.</summary>
    private void ShowServerListByGroupId(RuDataLogin login, int tabId)
    {
        var rows = RuServerListTabs.ServersOf(login, tabId);
        // The recent and recommended tabs are exempt, so either of them can show an empty list.
        if (tabId is not (Recent_Login_Group_Id or Recommand_Group_Id) && rows.Count == 0) return;
        ShowServerList(rows, tabId == Recent_Login_Group_Id);
    }

    /// <summary>Rows are named by a number the list sorts descending: the server id, or the reversed place for the recent tab.</summary>
    private void ShowServerList(List<RuCfgServerTab> rows, bool keepListOrder)
    {
        if (_servers is not { } list) return;
        // Reversing keeps the given order under a descending sort: three rows with entries 0, 1
        // and 2 are named 3, 2 and 1, so entry 0 comes out on top. On other tabs the id is the
        // name and the highest id leads.
        list.Show(rows, (server, row) => server.Show(row, keepListOrder ? rows.Count - server.Entry : row.Id));
        list.ScrollToStart();
        list.Relayout();
    }

    /// <summary>The servers listed now, top to bottom, by the names the list sorts.</summary>
    public List<int> ShownServerIds()
    {
        // Relies on ServerRow.Show having named each row with a number; any other name would make
        // the parse throw.
        var rows = (_servers?.Shown ?? []).Select(r => (Order: int.Parse(r.Node.Name, CultureInfo.InvariantCulture), r.ServerId)).ToList();
        rows.Sort(static (a, b) => b.Order.CompareTo(a.Order));
        return rows.ConvertAll(r => r.ServerId);
    }

    public void OnClickServerGroupBtn(object widget)
    {
        // Accepts any object, but only a widget whose UserData is an int has an effect, and only
        // while the login module exists.
        if (widget is not KaUIWidget { UserData: int tabId } || Login is not { } login) return;
        ShowServerListByGroupId(login, tabId);
        SetGroupBtnsSelectState(tabId);
    }

    public void OnClickServerItem(int serverId)
    {
        if (Login is not { } login) return;
        // Stored before the event goes out, so a listener that asks the login module already finds
        // the new server.
        login.SetServerId(serverId);
        Game.DataManager.SendDataEvent<RuDataLogin>(new RuDataLogin.EventChangeServer { ServerId = serverId });
        Game.UIManager.Hide(PanelType);
    }

    /// <summary>
    /// Redraws every tab and not just the two that changed, so the look depends on tabId alone and
    /// no earlier selection has to be remembered.
    /// </summary>
    private void SetGroupBtnsSelectState(int tabId)
    {
        SelectedTab = tabId;
        SetBtnSelect(_btnRecommand, _lableRecommand, tabId == Recommand_Group_Id);
        SetBtnSelect(_btnRecentLogin, _labelRecentLogin, tabId == Recent_Login_Group_Id);
        // Group ids start at 1 for this test, so a lower tabId can't mark a group tab, and a
        // button without an int in UserData stays unselected.
        foreach (var group in GroupTabs)
            SetBtnSelect(group.Btn, group.Label, tabId >= 1 && group.Btn?.UserData is int id && id == tabId);
    }

    private static void SetBtnSelect(KaUIButton? button, KaUILabel? label, bool selected)
    {
        if (label is not null) label.TextColor = selected ? SelectColor : UnSelectColor;
        if (button is null) return;
        var sprite = selected ? "ui_biaoqian_2" : "ui_biaoqian_1";
        // All three states get the same sprite, so hovering over or pressing a tab doesn't change
        // whether it looks selected.
        button.ChangeNormalSprite(sprite);
        button.ChangeHoverSprite(sprite);
        button.ChangePressSprite(sprite);
    }
}
