using Game.Core.Login;

namespace Game.Ui.Login;

/// <summary>
/// What the server list shows, read from the groups the login module built: the group tabs by descending id,
/// the tab opened first, the servers of a tab in their shown order, and the light of a server's state.
/// </summary>
public static class RuServerListTabs
{
    public const int Recommand_Group_Id = -2;
    public const int Recent_Login_Group_Id = -3;

    public static List<int> GroupTabIds(RuDataLogin login)
    {
        var ids = login.ServerGroups.Keys.ToList();
        ids.Sort(static (a, b) => b.CompareTo(a));
        return ids;
    }

    /// <summary>The recent tab, else the recommended one, else the first group in build order; -1 without any.</summary>
    public static int DefaultTab(RuDataLogin login)
    {
        if (login.RecentLoginList.Count > 0) return Recent_Login_Group_Id;
        if (login.RecommandList.Count > 0) return Recommand_Group_Id;
        foreach (var id in login.ServerGroups.Keys) return id;
        return -1;
    }

    /// <summary>
    /// The servers of a tab top to bottom: the recent tab in its own order without servers that left the table,
    /// the others newest (highest id) first. An invalid tab is logged and gives nothing.
    /// </summary>
    public static List<RuCfgServerTab> ServersOf(RuDataLogin login, int tabId)
    {
        if (tabId == Recent_Login_Group_Id)
        {
            var table = RuDataLogin.ServerTable();
            var recent = new List<RuCfgServerTab>();
            foreach (var id in login.RecentLoginList)
                if (table?.TryGetTab(id) is { } row) recent.Add(row);
            return recent;
        }
        List<RuCfgServerTab>? rows = null;
        if (tabId == Recommand_Group_Id) rows = login.RecommandList;
        else if (tabId < 1) KaDebug.LogWarning("invalid servergroup id ={0}", tabId);
        else login.ServerGroups.TryGetValue(tabId, out rows);
        var shown = rows == null ? new List<RuCfgServerTab>() : new List<RuCfgServerTab>(rows);
        shown.Sort(static (a, b) => b.Id.CompareTo(a.Id));
        return shown;
    }

    public static string StateSpriteName(RuServerState state) => state switch
    {
        RuServerState.Well => "ui_deng_lv",
        RuServerState.Busy => "ui_deng_cheng",
        RuServerState.Full => "ui_deng_hong",
        _ => "ui_deng_hui",
    };
}
