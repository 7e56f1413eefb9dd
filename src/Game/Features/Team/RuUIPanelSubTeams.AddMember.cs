namespace Game.Features.Team;

// The add-member view: friends, near players and family members in three tabs, each with an invite button; the
// team module asks for the three lists again at every tick of its refresh timer while the view is open.
public sealed partial class RuUIPanelSubTeams
{
    private KaUIList<InvitePlayerItem>? _playerItems;
    private KaObservableList<PK_SC_ReqNearPlayerList.NearPlayerInfo>? _followedPlayers;

    public IReadOnlyList<InvitePlayerItem> PlayerRows => _playerItems?.Rows ?? [];

    private void OpenAddMember()
    {
        if (_dataTeam is not { } team) return;
        team.RefreshCanInvited();
        team.RefreshCanInvitedTimer = new KaRepeatTimer(0f, RuCfgConst.GetConstValue(RuConstsType.RefreshAddTeamMateCD));
        if (_addMemTran is not { } add) return;
        add.SetActive(true);
        // Round its own place, where its edges cut no word of the team page read through its dim.
        (_addMemPlace ??= KaUIPopupPlace.RoundOwnPlace(add.Transform)).Place(_addMemFrame);
        if (_addFriendToggle?.IsCheck == true) RefreshMemberList(AddMemberType.Friend);
        else _addFriendToggle?.IsCheck = true;
    }

    private void RequestAddMemberList(object sender)
    {
        if (sender is not KaUIToggle { IsCheck: true, UserData: AddMemberType type }) return;
        _addType = type;
        RefreshMemberList(type);
    }

    // The tab's rows follow the team module's list of its players, which each reply replaces; the empty note
    // follows each change after them.
    private void RefreshMemberList(AddMemberType tab)
    {
        if (tab != _addType || _dataTeam is not { } team || _addScroll is not { } scroll) return;
        var players = tab switch
        {
            AddMemberType.Family => team.FamilyInfo,
            AddMemberType.Near => team.NearPlayerInfo,
            _ => team.FriendInfo,
        };
        if (_playerItems is null)
        {
            _playerItems = new KaUIList<InvitePlayerItem>(scroll, "ItemTemplate", () => new InvitePlayerItem("LabelName"));
            _playerItems.OnClick(InviteMemberBtn);
        }
        StopFollowingPlayers();
        _playerItems.Follow(players, (row, p) =>
        {
            row.RefreshMember(p.Guid, (RuCharJob)p.Prof, p.Name, p.Level, p.PeakLevel, p.RoleVipLevel, p.Power);
            SetInvitable(row, !_needGrayTeamId.Contains(p.Guid));
        });
        _playerItems.ScrollToStart();
        _followedPlayers = players;
        players.Changed += OnPlayersChanged;
        SetTips(players.Count == 0);
    }

    private void InviteMemberBtn(InvitePlayerItem row) => _dataTeam?.InvitePlayer(row.PlayerGuid);

    private void OnPlayersChanged(KaListChange _) => SetTips(_followedPlayers is not { Count: > 0 });

    private void StopFollowingPlayers()
    {
        if (_followedPlayers is { } players) players.Changed -= OnPlayersChanged;
        _followedPlayers = null;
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
        else row.Button?.DisableButton("You have invited this player");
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
        StopFollowingPlayers();
        Close();
    }
}
