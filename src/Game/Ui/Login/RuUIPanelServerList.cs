using System.Globalization;
using Engine;
using Engine.Rendering;
using Engine.Text;
using Game.Config;
using Game.Framework;
using Game.Framework.Ui;
using Game.States;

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

    public sealed class UIServerGroup(KaUIButton? btn, KaUILabel? label)
    {
        public readonly KaUIButton? Btn = btn;
        public readonly KaUILabel? Label = label;
    }

    private static readonly Comparison<Transform> ByNameDescending = static (a, b) =>
    {
        bool aIsNumber = int.TryParse(a.GameObject.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out int x);
        bool bIsNumber = int.TryParse(b.GameObject.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out int y);
        return aIsNumber && bIsNumber ? y.CompareTo(x) : 0;
    };

    private readonly List<UIServerGroup> _listServerGroups = new();
    private readonly List<(GameObject Item, int ServerId)> _serverRows = new();
    private KaUIScrollList? _uiServerGroups;
    private KaUIScrollList? _uiServerList;
    private KaUIButton? _btnRecommand;
    private KaUILabel? _lableRecommand;
    private KaUIButton? _btnRecentLogin;
    private KaUILabel? _labelRecentLogin;

    public IReadOnlyList<UIServerGroup> GroupTabs => _listServerGroups;
    public int SelectedTab { get; private set; }

    private static KaGame Game => KaGame.Instance;
    private static RuDataLogin? Login => Game.DataManager.Get<RuDataLogin>();

    /// <summary>Sets a server's state light; nothing without a sprite.</summary>
    public static void SetServerState(KaUISprite? sprite, RuServerState state) => sprite?.SetSprite(RuServerListTabs.StateSpriteName(state));

    protected override void OnInitialize()
    {
        _btnRecommand = FindWidget<KaUIButton>("BtnTuiJianQu");
        _lableRecommand = FindWidget<KaUILabel>("Label", _btnRecommand?.CachedTransform);
        _btnRecentLogin = FindWidget<KaUIButton>("BtnRecentLogin");
        _labelRecentLogin = FindWidget<KaUILabel>("Label", _btnRecentLogin?.CachedTransform);
        foreach (var (button, id) in new[] { (_btnRecommand, Recommand_Group_Id), (_btnRecentLogin, Recent_Login_Group_Id) })
        {
            if (button is null) continue;
            button.UserData = id;
            button.AddListener(OnClickServerGroupBtn);
        }
        _uiServerGroups = FindWidget<KaUIScrollList>("ServerGroup");
        _uiServerGroups?.SetCustomeSort(ByNameDescending);
        _uiServerList = FindWidget<KaUIScrollList>("ServerList");
        _uiServerList?.SetCustomeSort(ByNameDescending);
        FindWidget<KaUIButton>("BtnCloseServerList")?.AddListener(_ => Game.UIManager.Hide(PanelType));
    }

    protected override void OnShow()
    {
        if (Login is not { } login) return;
        ShowServerGroup(login);
        int tab = RuServerListTabs.DefaultTab(login);
        SetGroupBtnsSelectState(tab);
        ShowServerListByGroupId(login, tab);
    }

    private void ShowServerGroup(RuDataLogin login)
    {
        _listServerGroups.Clear();
        if (_uiServerGroups is not { } list) return;
        list.ClearAllItem();
        var ids = RuServerListTabs.GroupTabIds(login);
        list.CreateItems(ids.Count, "Itemroot");
        for (int i = 0; i < ids.Count; i++)
        {
            if (list.GetItem(i) is not { } item) continue;
            int groupId = ids[i];
            item.Name = groupId.ToString("D6", CultureInfo.InvariantCulture);
            var label = FindWidget<KaUILabel>("Label", item.Transform);
            var rows = login.ServerGroups[groupId];
            if (label is not null) label.Text = rows.Count > 0 ? Markup.Escape(rows[0].GroupName) : "";
            var button = FindWidget<KaUIButton>("groupTab", item.Transform);
            if (button is not null)
            {
                button.UserData = groupId;
                button.AddListener(OnClickServerGroupBtn);
            }
            _listServerGroups.Add(new UIServerGroup(button, label));
        }
        list.ResetPosition();
        list.Reposition();
    }

    /// <summary>An invalid tab, or a group that is not built, leaves the rows shown as they are.</summary>
    private void ShowServerListByGroupId(RuDataLogin login, int tabId)
    {
        var rows = RuServerListTabs.ServersOf(login, tabId);
        if (tabId is not (Recent_Login_Group_Id or Recommand_Group_Id) && rows.Count == 0) return;
        ShowServerList(rows, tabId == Recent_Login_Group_Id);
    }

    /// <summary>Rows are named by a number the list sorts descending: the server id, or the reversed place for the recent tab.</summary>
    private void ShowServerList(List<RuCfgServerTab> rows, bool keepListOrder)
    {
        if (_uiServerList is not { } list) return;
        list.ClearAllItem();
        _serverRows.Clear();
        list.CreateItems(rows.Count, "ItemTemplate");
        for (int i = 0; i < rows.Count; i++)
        {
            if (list.GetItem(i) is not { } item) continue;
            var row = rows[i];
            item.Name = (keepListOrder ? rows.Count - i : row.Id).ToString("D4", CultureInfo.InvariantCulture);
            if (FindWidget<KaUILabel>("LabelServerName", item.Transform) is { } name) name.Text = Markup.Escape(row.Name);
            SetServerState(FindWidget<KaUISprite>("ServerState", item.Transform), row.State);
            KaTools.FindChild("NewFlag", item.Transform, false)?.GameObject.SetActive(row.IsNew);
            _serverRows.Add((item, row.Id));
            if (FindWidget<KaUIButton>("BtnServer", item.Transform) is { } button)
            {
                button.UserData = row.Id;
                button.AddListener(OnClickServerItem);
            }
        }
        list.ResetPosition();
        list.Reposition();
    }

    /// <summary>The servers listed now, top to bottom, by the names the list sorts.</summary>
    public List<int> ShownServerIds()
    {
        var rows = _serverRows.ConvertAll(r => (Order: int.Parse(r.Item.Name, CultureInfo.InvariantCulture), r.ServerId));
        rows.Sort(static (a, b) => b.Order.CompareTo(a.Order));
        return rows.ConvertAll(r => r.ServerId);
    }

    public void OnClickServerGroupBtn(object widget)
    {
        if (widget is not KaUIWidget { UserData: int tabId } || Login is not { } login) return;
        ShowServerListByGroupId(login, tabId);
        SetGroupBtnsSelectState(tabId);
    }

    public void OnClickServerItem(object widget)
    {
        if (widget is not KaUIWidget { UserData: int serverId } || Login is not { } login) return;
        login.SetServerId(serverId);
        Game.DataManager.SendDataEvent<RuDataLogin>(new RuDataLogin.EventChangeServer { ServerId = serverId });
        Game.UIManager.Hide(PanelType);
    }

    private void SetGroupBtnsSelectState(int tabId)
    {
        SelectedTab = tabId;
        SetBtnSelect(_btnRecommand, _lableRecommand, tabId == Recommand_Group_Id);
        SetBtnSelect(_btnRecentLogin, _labelRecentLogin, tabId == Recent_Login_Group_Id);
        foreach (var group in _listServerGroups)
            SetBtnSelect(group.Btn, group.Label, tabId >= 1 && group.Btn?.UserData is int id && id == tabId);
    }

    private static void SetBtnSelect(KaUIButton? button, KaUILabel? label, bool selected)
    {
        if (label is not null) label.TextColor = selected ? SelectColor : UnSelectColor;
        if (button is null) return;
        var sprite = selected ? "ui_biaoqian_2" : "ui_biaoqian_1";
        button.ChangeNormalSprite(sprite);
        button.ChangeHoverSprite(sprite);
        button.ChangePressSprite(sprite);
    }
}
