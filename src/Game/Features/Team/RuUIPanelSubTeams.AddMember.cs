namespace Game.Features.Team;

// The add-member view: friends, near players and family members in three tabs, each with an invite button; the
// team module asks for the three lists again at every tick of its refresh timer while the view is open.
public sealed partial class RuUIPanelSubTeams
{
    private KaUIList<InvitePlayerItem>? _playerItems;

    public IReadOnlyList<InvitePlayerItem> PlayerRows => _playerItems?.Rows ?? [];

    private void OpenAddMember()
    {
        if (_dataTeam is not { } team) return;
        team.RefreshCanInvited();
        team.RefreshCanInvitedTimer = new KaRepeatTimer(0f, RuCfgConst.GetConstValue(RuConstsType.RefreshAddTeamMateCD));
        _addMemTran?.SetActive(true);
        if (_addFriendToggle?.IsCheck == true) RefreshMemberList(AddMemberType.Friend);
        else _addFriendToggle?.IsCheck = true;
    }

    private void RequestAddMemberList(object sender)
    {
        if (sender is not KaUIToggle { IsCheck: true, UserData: AddMemberType type }) return;
        _addType = type;
        RefreshMemberList(type);
    }

    private void RefreshMemberList(AddMemberType tab)
    {
        if (tab != _addType || _dataTeam is not { } team || _addScroll is not { } scroll) return;
        var players = tab switch
        {
            AddMemberType.Family => team.FamilyInfo,
            AddMemberType.Near => team.NearPlayerInfo,
            _ => team.FriendInfo,
        };
        _playerItems ??= new KaUIList<InvitePlayerItem>(scroll, "ItemTemplate", () => new InvitePlayerItem("LabelName"));
        RuScrollRows.Show(_playerItems, players.Count, row => row.Button?.AddListener(InviteMemberBtn));
        SetTips(players.Count == 0);
        for (var i = 0; i < players.Count && i < PlayerRows.Count; i++)
        {
            var p = players[i];
            var row = PlayerRows[i];
            row.RefreshMember(p.Guid, (RuCharJob)p.Prof, p.Name, p.Level, p.PeakLevel, p.RoleVipLevel, p.Power);
            SetInvitable(row, !_needGrayTeamId.Contains(p.Guid));
        }
        scroll.Reposition();
    }

    private void SetTips(bool empty)
    {
        _emptyAddMember?.Visible = empty;
        _emptyAddMember?.Text = RuUITools.GetLanguage(_addType == AddMemberType.Family && _dataPlayer?.IsHaveFamily() != true
            ? "UITeam_NoneFamily"
            : "UITeam_NoneCanInvitedMem");
    }

    private static void SetInvitable(InvitePlayerItem row, bool invitable)
    {
        if (invitable) row.Button?.EnableButton();
        else row.Button?.DisableButton();
    }

    private void InviteMemberBtn(object sender)
    {
        if (sender is KaUIWidget { UserData: long guid }) _dataTeam?.InvitePlayer(guid);
    }

    private void OnInvited(long guid)
    {
        if (!_needGrayTeamId.Contains(guid)) _needGrayTeamId.Add(guid);
        if (PlayerRows.FirstOrDefault(r => r.PlayerGuid == guid) is { } row) SetInvitable(row, false);
    }

    private void CloseAddMember()
    {
        _addMemTran?.SetActive(false);
        StopRefreshing();
        Close();
    }
}
