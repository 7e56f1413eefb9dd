/*
 * Turns alliance operations into requests, data events or panel openings. A caller passes one of
 * the nested operation objects to OnOperate, which picks the case by the object's type; fields on
 * an operation are values to copy into a packet, and an operation without fields is a bare signal.
 * Paying and answering an invite also change module state before their packet goes out.
 * CheckFriendByClickNpc reads that state to choose between a hint, a request and nothing.
 */
using Game.Features.Alliance;
using Game.Framework;
using Game.Ui;

namespace Game.Features.Friend;

public partial class RuDataAlliance
{
    public sealed class OpSureAllianceTitle : KaDataOperate
    {
        public string Title = "";
        public string LastTitle = "";
    }

    public sealed class OpSendInvite : KaDataOperate
    {
        public List<PK_CS_AllianceInvite.PlayerVo> playerInfos = new();
        public int isEnterRoom;
    }

    public sealed class OpCheckFriend : KaDataOperate
    {
        /// <summary>
        /// Both values are copied into the packet as they are; a click on the NPC sends the same
        /// packet with 1 in each.
        /// </summary>
        public sbyte OverInviteOrCheck;
        public int IsInRoom;
    }

    public sealed class OpCheckFriendByClickNPC : KaDataOperate;

    public sealed class OpPay : KaDataOperate
    {
        public int IsDoPay;
    }

    public sealed class OpSendSort : KaDataOperate
    {
        public List<PK_CS_AllianceSort.PlayerVo> playerInfos = new();
        public int isEnterRoom;
    }

    public sealed class OpSendJoinAlliance : KaDataOperate
    {
        public long guid;
        public int RoomId;
        /// <summary>
        /// Goes out as the packet's Result, unchanged.
        /// </summary>
        public sbyte ClickResult;
        public int IsEnterRoom;
    }

    public sealed class OpHideAllianceInvite : KaDataOperate;

    public sealed class OpAllianceAddNewListInfo : KaDataOperate;

    public sealed class OpAllianceAgreeAddNew : KaDataOperate
    {
        public long guid;
    }

    public sealed class OpAllianceLeave : KaDataOperate;

    public sealed class OpAllianceDelListInfo : KaDataOperate;

    public sealed class OpAllianceAgreeDel : KaDataOperate
    {
        public long guid;
    }

    public sealed class OpAllianceStartDel : KaDataOperate
    {
        public long guid;
    }

    public sealed class OpAllianceStartAgain : KaDataOperate;

    public sealed class OpAllianceAddNew : KaDataOperate;

    public sealed class OpAllianceSortAgain : KaDataOperate;

    public sealed class OpAllianceGaveUp : KaDataOperate;

    public sealed class OpAllianceAutoFillClose : KaDataOperate;

    /// <summary>
    /// An operation of a type not listed here matches no case and is dropped without a log.
    /// </summary>
    public override void OnOperate(KaDataOperate operate)
    {
        switch (operate)
        {
            case OpSureAllianceTitle op: Send(new PK_CS_AllianceTitle { AllianceTitle = op.Title, AllianceLastTitle = op.LastTitle }); break;
            case OpSendInvite op: SendInvite(op); break;
            case OpCheckFriend op: Send(new PK_CS_AllianceCheckFriend { OverInviteOrCheck = op.OverInviteOrCheck, IsInRoom = op.IsInRoom }); break;
            case OpCheckFriendByClickNPC: CheckFriendByClickNpc(); break;
            case OpPay op:
                // Emptied before the request leaves, so entries from an earlier payment round are
                // not carried into this one.
                _allReadyNums.Clear();
                Send(new PK_CS_AlliancePay { IsDoPay = op.IsDoPay });
                break;
            case OpSendSort op:
                var sort = new PK_CS_AllianceSort { IsEnterRoom = op.isEnterRoom };
                // The slots have to be filled before Send, or the order would leave without its
                // players.
                FillSlots(sort, op.playerInfos);
                Send(sort);
                break;
            case OpSendJoinAlliance op:
                // Cleared whatever ClickResult holds, so a later NPC click in the PayAndSort state
                // shows this player the waiting hint.
                _isStater = false;
                Send(new PK_CS_AllianceInviteResult { Guid = op.guid, RoomId = op.RoomId, Result = op.ClickResult, IsEnterRoom = op.IsEnterRoom });
                break;
            // Stays on the client: listeners get the event and no packet is sent.
            case OpHideAllianceInvite: SendDataEvent(new EventHideAllianceInvite()); break;
            case OpAllianceAddNewListInfo: Send(new PK_CS_AllianceAddNewList()); break;
            case OpAllianceAgreeAddNew op: Send(new PK_CS_AllianceAgreeAddNew { Guid = op.guid }); break;
            case OpAllianceLeave: Send(new PK_CS_AllianceLeave()); break;
            case OpAllianceDelListInfo: Send(new PK_CS_AllianceDelList()); break;
            case OpAllianceAgreeDel op: Send(new PK_CS_AllianceAgreeDel { Guid = op.guid }); break;
            case OpAllianceStartDel op: Send(new PK_CS_AllianceStartDel { Guid = op.guid }); break;
            case OpAllianceStartAgain: SendDataEvent(new EventAllianceStartAgain()); break;
            // Opens the alliance panel at the Add step without asking the server; sorting again
            // does the same with the Sort step.
            case OpAllianceAddNew: RuUITools.ShowPanel(RuUIPanelType.UIPanelAlliance, AllianceStep.Add); break;
            case OpAllianceSortAgain: RuUITools.ShowPanel(RuUIPanelType.UIPanelAlliance, AllianceStep.Sort); break;
            case OpAllianceGaveUp: Send(new PK_CS_AllianceGaveUp()); break;
            case OpAllianceAutoFillClose: Send(new PK_CS_AllianceAutoFillClose()); break;
        }
    }

    /// <summary>
    /// Works like the sort case, but also hands RecordInvite to FillSlots along with the chosen
    /// players.
    /// </summary>
    private void SendInvite(OpSendInvite op)
    {
        var invite = new PK_CS_AllianceInvite { IsEnterRoom = op.isEnterRoom };
        FillSlots(invite, op.playerInfos, RecordInvite);
        Send(invite);
    }

    /// <summary>
    /// The state decides what a click does. In PayAndSort it sends nothing and only hints that the
    /// player must wait, unless _isStater is set. In CheckFriend it sends the check request. In any
    /// other state the click does nothing.
    /// </summary>
    private void CheckFriendByClickNpc()
    {
        switch (_isCanClickNpc)
        {
            case AllianceDoingState.PayAndSort:
                if (!_isStater) RuUITools.ShowHintTipsByKey("UIAllianceCheckFriendOkPleaseWaiting");
                break;
            case AllianceDoingState.CheckFriend:
                Send(new PK_CS_AllianceCheckFriend { OverInviteOrCheck = 1, IsInRoom = 1 });
                break;
        }
    }
}
