/*
 * Turns the server's alliance replies into module state and events. The constructor calls
 * SubscribeReplies once, which ties each reply type to its handler. A handler that keeps state
 * updates it first and raises its event last, so listeners read finished lists and flags. The two
 * vote lists also get a red point, worked out from the stored list and the incoming one.
 */
using Game.Core.Player;

namespace Game.Features.Alliance;

public partial class RuDataAlliance
{
    private void SubscribeReplies()
    {
        On<PK_SC_AllianceTitle>(msg =>
        {
            // Acceptances from an earlier round are dropped on a refused title too, since the
            // result code is not looked at here.
            _allReadyNums.Clear();
            SendDataEvent(new EventAllianceTitleResult(msg.ResultCode));
        });
        On<PK_SC_AllianceInviteResult>(OnInviteResult);
        On<PK_SC_AllianceCheckFriend>(OnCheckFriend);
        On<PK_SC_AlliancePay>(msg => SendDataEvent(new EventDoPay(msg.ResultCode)));
        On<PK_SC_AllianceReceiveInvite>(OnReceiveInvite);
        On<PK_SC_AllianceSort>(msg => SendDataEvent(new EventSortResult(msg)));
        On<PK_SC_AllianceAddNewList>(OnAddNewList);
        OnSuccess<PK_SC_AllianceLeave>(_ => SendDataEvent(new EventAllianceLeaveOk()));
        On<PK_SC_AllianceDelList>(OnDelList);
        On<PK_SC_AllianceAutoFillClose>(OnAutoFillClose);
    }

    private void OnInviteResult(PK_SC_AllianceInviteResult msg)
    {
        // An answer of either kind ends the wait, so Update will not report this invitation as
        // expired. RecordInvite keeps one entry per player, so removing a single one is enough;
        // none is found if it has already expired.
        int index = _sendInviteList.FindIndex(invite => invite.Guid == msg.Guid);
        if (index >= 0) _sendInviteList.RemoveAt(index);
        SendDataEvent(new EventvInviteResult(msg.ResultCode, msg.Guid));
    }

    private void OnCheckFriend(PK_SC_AllianceCheckFriend msg)
    {
        var check = new EventCheckFriend(msg.ResultCode);
        check.OwnInfos.AddRange(msg.PlayerList);
        check.OtherInfos.AddRange(msg.CheckList);
        SendDataEvent(check);
    }

    private void OnReceiveInvite(PK_SC_AllianceReceiveInvite msg)
    {
        var invite = new EventReceiveInvite { Guid = msg.Guid, RoomId = msg.RoomId, IsEnterRoom = msg.IsEnterRoom, AddTime = _now() };
        // A second invitation from the same player replaces the first and starts its lifetime
        // again.
        _receiveInviteList.RemoveAll(kept => kept.Guid == msg.Guid);
        _receiveInviteList.Add(invite);
        SendDataEvent(invite);
    }

    private void OnAddNewList(PK_SC_AllianceAddNewList msg)
    {
        var candidates = msg.PlayerList.Where(p => p.Guid != 0).ToList();
        // Has to run before the stored list is cleared, as it compares old with new.
        _showRedPointAddNew = AddNewRedPoint(_addNewAllianceListInfos, candidates, _showRedPointAddNew);
        _addNewAllianceListInfos.Clear();
        _addNewAllianceListInfos.AddRange(candidates);
        _isFirstRequestAddNewListInfo = false;
        SendDataEvent(new EventAddNewListInfo());
    }

    private void OnDelList(PK_SC_AllianceDelList msg)
    {
        long self = LocalPlayerGuid;
        // The player is not shown a vote about himself, and such a vote sets no red point.
        var candidates = msg.PlayerList.Where(p => p.Guid != 0 && p.Guid != self).ToList();
        _showRedPointDel = DelRedPoint(_delAllianceListInfo, candidates, _showRedPointDel);
        _delAllianceListInfo.Clear();
        _delAllianceListInfo.AddRange(candidates);
        SendDataEvent(new EventDelListInfo());
    }

    /// <summary>A longer list is news, a shorter one is not; of equal length only a new first player keeps the mark.</summary>
    public static bool AddNewRedPoint(IReadOnlyList<RuAllianceVoteVo> stored, IReadOnlyList<RuAllianceVoteVo> candidates, bool shown)
    {
        if (candidates.Count == 0) return false;
        // From 2 stored to 3 received gives true, from 3 to 2 false. Past this line both lists
        // have the same length above zero, so index 0 exists in both.
        if (stored.Count != candidates.Count) return stored.Count < candidates.Count;
        return stored[0].Guid != candidates[0].Guid && shown;
    }

    /// <summary>Any change of length is news; of equal length, so is a stored player missing from the new list.</summary>
    public static bool DelRedPoint(IReadOnlyList<RuAllianceVoteVo> stored, IReadOnlyList<RuAllianceVoteVo> candidates, bool shown)
    {
        if (candidates.Count == 0) return false;
        if (stored.Count != candidates.Count) return true;
        // Stored 5 and 6 against received 5 and 7 gives true, as 6 is gone. With the same players
        // in any order the mark stays as it was.
        return stored.Any(s => !candidates.Any(c => c.Guid == s.Guid)) || shown;
    }

    private void OnAutoFillClose(PK_SC_AllianceAutoFillClose msg)
    {
        // Too few diamonds leads to the charge page; any other failure passes without a message
        // here.
        if (msg.IsSuccess) SendDataEvent(new EventAllianceAutoFillClose());
        else if (msg.ResultCode == (short)RuPKResultCode.ReturnCode_DiamondNotEnough) ShopCharge.AskToCharge(PayPageReason);
    }
}
