/*
 * Runs the invitation step, from picking friends to handing over to the friend check. A pick
 * copies a friend's row into the first free seat, sending asks the server to invite the picked
 * players, and each answer marks the seat found by the player's id. Three records have to agree:
 * the seats' PlayerGuid, _inviteUserIds with everyone picked, and AllReady with those who
 * accepted; emptying a seat therefore also removes its player from both lists. InitLeftPanel has
 * to run before any seat is looked up, as it fills _leftFriendItemInfos.
 */
using static Game.Features.Alliance.RuDataAlliance;

namespace Game.Features.Alliance;

// The invitation step: eight slots (the player in the first), the friends to pick from, sending, the answers and ending.
public sealed partial class RuUIPanelAlliance
{
    public const string RowTemplate = "ItemTemplate";
    private static readonly Engine.Rendering.Color Red = new(219f / 255, 13f / 255, 13f / 255), Green = new(14f / 255, 142f / 255, 8f / 255);

    [KaWidget("ScrollViewLeft", Under = "Invite", Template = RowTemplate)] private KaUIList<InviteFriendRow>? _friendRows;
    [KaWidget("LeftItems", Under = "Invite")] private Transform? _leftItems;
    [KaWidget("BtnInviteOver")] private KaUIButton? _btnInviteOver;
    [KaWidget("BtnInviteOverSprite")] private KaUISprite? _btnInviteOverSprite;
    [KaWidget("BtnInvite")] private KaUIButton? _btnInvite;
    [KaWidget("BtnNoOverInvite", Under = "OverInviteTips")] private KaUIButton? _btnNoOverInvite;
    [KaWidget("BtnSureOverInvite", Under = "OverInviteTips")] private KaUIButton? _btnSureOverInvite;
    [KaWidget("BtnBack")] private KaUIButton? _btnBack;

    private readonly List<LeftFriendItemInfo> _leftFriendItemInfos = new();
    /// <summary>
    /// Ids picked for a seat, whether sent yet or not. Accepted players stay in it, and so do those
    /// who refused until they are removed.
    /// </summary>
    private readonly List<long> _inviteUserIds = new();

    public IReadOnlyList<InviteFriendRow> FriendRows => _friendRows?.Shown ?? [];
    public IReadOnlyList<LeftFriendItemInfo> InviteSlots => _leftFriendItemInfos;

    /// <summary>
    /// The module's own list, so changes here are seen there, and the module empties it on a title
    /// reply and on payment. Without the module each read gives a new empty list and additions are
    /// lost.
    /// </summary>
    private List<long> AllReady => _dataAlliance?._allReadyNums ?? [];

    private void InitInvite()
    {
        _btnInvite?.AddListener(_ => OnClickSendInvite());
        _friendRows?.OnClick(OnFriendItemToggle);
        // Only opens the confirmation; the invitations end with the sure button.
        _btnInviteOver?.AddListener(_ => _overInviteTips?.SetActive(true));
        _btnNoOverInvite?.AddListener(_ => _overInviteTips?.SetActive(false));
        _btnSureOverInvite?.AddListener(_ => OnClickOverInvite());
        _btnBack?.AddListener(_ => Leave());
    }

    private void InitLeftPanel()
    {
        _leftFriendItemInfos.Clear();
        foreach (var slot in LeftFriendItemInfo.AllUnder(_leftItems))
        {
            foreach (var hidden in new KaUIWidget?[] { slot.SpriteOK, slot.SpriteVip, slot.SpriteNo, slot.BtnDel, slot.Lock }) hidden?.Visible = false;
            if (slot.BtnToggle is { } toggle)
            {
                toggle.UserData = slot;
                // Listeners are cleared before being added here and below, so running this again
                // does not make one click act twice.
                toggle.ClearAllListener();
                toggle.AddListener(_ => OnLeftFriendItemBtnToggle(slot));
            }
            slot.SpriteNo?.ClearAllListener();
            // The refusal mark brings up the delete button, and a click on the mask around it puts
            // it away again.
            slot.SpriteNo?.AddListener(_ => slot.BtnDel?.Visible = true);
            slot.BtnDelMask?.ClearAllListener();
            slot.BtnDelMask?.AddListener(_ => slot.BtnDel?.Visible = false);
            slot.BtnDel?.ClearAllListener();
            slot.BtnDel?.AddListener(_ => OnClickDelPlayerItem(slot));
            _leftFriendItemInfos.Add(slot);
        }
        // The first seat is the player's own. Without seats or player data it is left empty.
        if (_leftFriendItemInfos.Count == 0 || _dataPlayer is not { } player) return;
        var self = _leftFriendItemInfos[0];
        self.ShowSelf(player);
        self.BtnToggle?.DisableButton("You are always in your own alliance");
        self.EmptyBg?.Visible = false;
    }

    /// <summary>
    /// Puts the members of an existing alliance into the seats given by their sort index and locks
    /// them, so that only free seats can take new players.
    /// </summary>
    private void InitLeftInvitePosInfos()
    {
        if (_dataFriend is not { } data || _dataPlayer is not { } player) return;
        foreach (var member in data.CloseFriendInfos)
        {
            // A member whose index lies outside the seats is not shown.
            if (SlotAt(member.AllianceSortIndex) is not { } slot) continue;
            // A member who is not in the friend list gets no look, but the seat is locked all the
            // same.
            if (data.GetFriend(member.Guid) is { } friend) slot.ShowFriend(friend, vipShown: false);
            LockSlot(slot, member.Guid);
        }
        if (SlotAt(data.MyAllianceSortIndex) is not { } own) return;
        own.ShowSelf(player);
        LockSlot(own, player.PlayerGUID);
    }

    /// <summary>
    /// With eight seats, 0 to 7 give a seat, while -1 and 8 give none.
    /// </summary>
    private LeftFriendItemInfo? SlotAt(int index) => index >= 0 && index < _leftFriendItemInfos.Count ? _leftFriendItemInfos[index] : null;

    private static void LockSlot(LeftFriendItemInfo slot, long guid)
    {
        // An id other than 0 marks the seat as taken: AddToLeftFault passes over it and refuses
        // the same player a second time.
        slot.PlayerGuid = guid;
        slot.ToggleFriend?.SetState(false);
        slot.ToggleFriend?.DisableToggle("This place holds a player you invited");
        slot.EmptyBg?.Visible = false;
        slot.Lock?.Visible = true;
    }

    private void SetFriendList()
    {
        if (_dataFriend is not { } data)
        {
            _friendRows?.Show(0);
            return;
        }
        // Every list starts from fresh rows, as the seats take a row's look when its friend is invited.
        _friendRows?.Clear();
        // Close friends already belong to the alliance, so they are not offered.
        var candidates = data.FriendInfos.Where(f => !data.IsCloseFriend(f.Guid)).ToList();
        // Closest first, then strongest: closeness 700 comes before 650 whatever their power, and
        // of two at 700 the one with power 8000 comes before 5000.
        candidates.Sort((a, b) => a.Close != b.Close ? b.Close.CompareTo(a.Close) : b.Power.CompareTo(a.Power));
        int degree = _allianceCfg?.FriendDegree ?? 0;
        _friendRows?.Show(candidates, (row, friend) =>
        {
            row.PlayerGuid = friend.Guid;
            row.CharJob = friend.Prof;
            row.Fill(friend, RuUITools.GetLanguage("UIFriend_Level", friend.Level));
            if (row.Close is { } close)
            {
                close.Text = RuUITools.GetLanguage("UIAllianceCloseDegree", friend.Close);
                // The colour only warns. A friend below the degree can still be picked, and the
                // friend check reports it later.
                close.TextColor = friend.Close < degree ? Red : Green;
            }
        });
    }

    private void OnFriendItemToggle(FriendItemInfo row)
    {
        if (row.PlayerGuid <= 0)
        {
            KaDebug.LogError("Never Get Here!!");
            return;
        }
        if (AddToLeftFault(row.PlayerGuid, out var target) is { } fault)
        {
            RuUITools.ShowHintTipsByKey(fault);
            return;
        }
        // The target is set here, because AddToLeftFault returns a key whenever it finds no seat.
        target!.CopyLook(row);
        target.ToggleFriend?.SetState(false);
        target.EmptyBg?.Visible = false;
        _inviteUserIds.Add(row.PlayerGuid);
    }

    /// <summary>The key refusing a pick, or none with the slot it goes to.</summary>
    private string? AddToLeftFault(long guid, out LeftFriendItemInfo? target)
    {
        // The free seat is looked for first, so with all seats taken the hint is about the place
        // even for a player already picked.
        target = _leftFriendItemInfos.Find(s => s.PlayerGuid == 0 && s.IsEmpty);
        if (target is null) return "UIAlliancePleaseSelectPos";
        if (_inviteUserIds.Contains(guid) || _leftFriendItemInfos.Exists(s => s.PlayerGuid == guid)) return "UIAllianceInviteContain";
        if (_dataFriend?.IsCloseFriend(guid) == true) return "UIAllianceIsCloseFriend";
        // Adding to an existing alliance takes one player at a time, so the second pick is refused
        // until the first is removed.
        return _step == AllianceStep.Add && _inviteUserIds.Count > 0 ? "UIAllianceAddNewOnlyOne" : null;
    }

    private static void OnLeftFriendItemBtnToggle(LeftFriendItemInfo slot)
    {
        // An empty seat, or one whose player has accepted, offers no delete button.
        if (slot.PlayerGuid != 0 && !slot.IsAccepted) slot.BtnDel?.Visible = true;
    }

    private void OnClickDelPlayerItem(LeftFriendItemInfo slot)
    {
        // Read before the seat is emptied, as both lists are searched by it afterwards.
        long guid = slot.PlayerGuid;
        slot.Empty();
        // Undoes the disabling done when an invited player accepted.
        slot.ToggleFriend?.EnableToggle();
        AllReady.Remove(guid);
        _inviteUserIds.Remove(guid);
        // Removing the last accepted player has to disable the button that ends the invitations.
        UpdateInviteNextState();
    }

    /// <summary>
    /// Empty seats hold id 0, so without this test a search for 0 would return the first empty
    /// seat.
    /// </summary>
    private LeftFriendItemInfo? SlotOf(long guid) => guid == 0 ? null : _leftFriendItemInfos.Find(s => s.PlayerGuid == guid);

    private void OnClickSendInvite()
    {
        if (_inviteUserIds.Count == 0)
        {
            RuUITools.ShowHintTipsByKey("UIAllianceInviteListNull");
            return;
        }
        _inviteClickMask?.SetActive(true);
        _sendInviteCdLeftTime = _countDownTimeInviteCd;
        // Players who accepted are not invited twice: with three picked and one accepted, two are
        // sent. Those who refused are sent again.
        var pending = _inviteUserIds.Where(id => SlotOf(id)?.IsAccepted != true).ToList();
        if (pending.Count == 0)
        {
            RuUITools.ShowHintTipsByKey("UIAllianceInviteListNull");
            return;
        }
        Operate(new OpSendInvite { playerInfos = pending.ConvertAll(id => new PK_CS_AllianceInvite.PlayerVo { Guid = id }), isEnterRoom = EnterRoom });
        foreach (var id in _inviteUserIds)
        {
            if (SlotOf(id) is not { } slot) continue;
            // While an answer is awaited the seat cannot be clicked, and marks from an earlier
            // refusal go away. ShowNoMask enables the button again on a failure.
            slot.BtnToggle?.DisableButton("This player has been invited");
            slot.SpriteNo?.Visible = false;
            slot.BtnDel?.Visible = false;
        }
    }

    private void OnInviteResult(EventvInviteResult result)
    {
        if (result.Result != (short)RuPKResultCode.Success)
        {
            // Offline and too low a level have their own pictures; every other failure shows as a
            // refusal. The id stays in _inviteUserIds, so the next send tries this player again.
            ShowNoMask(result.Guid, result.Result switch
            {
                (short)RuPKResultCode.ReturnCode_OffLine => InviteFailReason.ui_haoyou_buzaixian,
                LevelTooLow => InviteFailReason.ui_haoyou_dengjibuzu,
                _ => InviteFailReason.ui_haoyou_jujue,
            });
            return;
        }
        if (SlotOf(result.Guid) is { } slot)
        {
            slot.SpriteOK?.Visible = true;
            foreach (var hidden in new KaUIWidget?[] { slot.EmptyBg, slot.SpriteNo, slot.BtnDel }) hidden?.Visible = false;
            slot.ToggleFriend?.DisableToggle("This player has accepted");
        }
        // The acceptance is kept even if no seat shows the player, and a repeated reply adds
        // nothing.
        if (!AllReady.Contains(result.Guid)) AllReady.Add(result.Guid);
        UpdateInviteNextState();
    }

    /// <summary>The code of an invitee whose level is too low.</summary>
    public const short LevelTooLow = 10189;

    private void ShowNoMask(long guid, InviteFailReason reason)
    {
        if (SlotOf(guid) is not { } slot) return;
        slot.ToggleFriend?.SetState(false);
        // The sprite is looked up by the enum member's name, so renaming a member of
        // InviteFailReason loses its picture.
        slot.Reason?.SetSprite(reason.ToString());
        slot.Reason?.MakePixelPerfect();
        slot.SpriteNo?.Visible = true;
        slot.SpriteOK?.Visible = false;
        slot.BtnDel?.Visible = false;
        slot.BtnToggle?.EnableButton();
    }

    private void UpdateInviteNextState()
    {
        // One accepted guest is enough to go on.
        bool any = AllReady.Count > 0;
        if (any) _btnInviteOver?.EnableButton();
        else _btnInviteOver?.DisableButton("Nobody invited has accepted yet");
        if (any) _btnInviteOverSprite?.DisGrayed();
        else _btnInviteOverSprite?.Grayed();
    }

    private void OnClickOverInvite()
    {
        long self = _dataPlayer?.PlayerGUID ?? 0;
        // Players who have not accepted lose their seats and their entries in both lists, so only
        // accepted ones go on. The seats themselves stay in the list, so the loop is not
        // disturbed.
        foreach (var slot in _leftFriendItemInfos.Where(s => s.PlayerGuid != 0 && s.PlayerGuid != self && !s.IsAccepted))
        {
            AllReady.Remove(slot.PlayerGuid);
            _inviteUserIds.Remove(slot.PlayerGuid);
            slot.Empty();
        }
        // The 1 is the player himself: two accepted guests give 3, and 1 means that nobody came
        // along.
        int count = 1 + _leftFriendItemInfos.Count(s => s.PlayerGuid != 0 && s.IsAccepted);
        if (count == 1)
        {
            RuUITools.ShowHintTipsByKey("UIAllianceInviteListNumIsNull");
            _overInviteTips?.SetActive(false);
            // Inside the area the player can go on inviting; elsewhere the panel closes.
            if (!InArea) Hide();
            return;
        }
        // 0 tells the server that the invitations are over, where the later repeat requests send
        // 1.
        Operate(new OpCheckFriend { OverInviteOrCheck = 0, IsInRoom = EnterRoom });
        ShowStatePanel(AllianceState.CheckFriendResult);
        // Lets a click on the NPC ask for the result again, and stops the go button from taking
        // the ceremony back to the invitation.
        _dataAlliance?._isCanClickNpc = AllianceDoingState.CheckFriend;
        // Adding a member ends here for the panel once the request is sent: it moves to the last
        // state and closes, with no payment or sorting.
        if (_step != AllianceStep.Add) return;
        ShowStatePanel(AllianceState.Over);
        Hide();
    }
}
