/*
 * Takes the requests that panels and buttons make of the alliance module. Each operation class
 * holds the arguments, and HandleOperations, called from the constructor, binds it to its handler.
 * Most handlers send one packet and return; the answer arrives later through the handlers set up
 * in SubscribeReplies. A few stay on the client and only raise an event or ask for the alliance
 * panel.
 */
namespace Game.Features.Alliance;

public partial class RuDataAlliance
{
    public sealed class OpSureAllianceTitle : KaDataOperate
    {
        public string Title = "";
        public string LastTitle = "";
    }

    public sealed class OpSendInvite : KaDataOperate
    {
        /// <summary>
        /// Only the first eight are sent; FillSlots leaves out the rest.
        /// </summary>
        public List<PK_CS_AllianceInvite.PlayerVo> playerInfos = new();
        public int isEnterRoom;
    }

    public sealed class OpCheckFriend : KaDataOperate
    {
        /// <summary>
        /// The panel sends 0 when the starter ends the invitations, and 1 when the result is asked
        /// for again by button or NPC.
        /// </summary>
        public sbyte OverInviteOrCheck;
        public int IsInRoom;
    }

    public sealed class OpCheckFriendByClickNPC : KaDataOperate;

    public sealed class OpPay : KaDataOperate
    {
        /// <summary>
        /// 1 to pay, 0 to decline.
        /// </summary>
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

    private void HandleOperations()
    {
        Handle<OpSureAllianceTitle>(op => Send(new PK_CS_AllianceTitle { AllianceTitle = op.Title, AllianceLastTitle = op.LastTitle }));
        Handle<OpSendInvite>(SendInvite);
        Handle<OpCheckFriend>(op => Send(new PK_CS_AllianceCheckFriend { OverInviteOrCheck = op.OverInviteOrCheck, IsInRoom = op.IsInRoom }));
        Handle<OpCheckFriendByClickNPC>(_ => CheckFriendByClickNpc());
        Handle<OpPay>(op =>
        {
            // Emptied before the server answers, for paying and declining alike, so a refused
            // payment does not bring the accepted players back.
            _allReadyNums.Clear();
            Send(new PK_CS_AlliancePay { IsDoPay = op.IsDoPay });
        });
        Handle<OpSendSort>(op =>
        {
            var sort = new PK_CS_AllianceSort { IsEnterRoom = op.isEnterRoom };
            FillSlots(sort, op.playerInfos);
            Send(sort);
        });
        Handle<OpSendJoinAlliance>(op =>
        {
            // Answering someone else's invitation gives up the starter's role, whatever
            // ClickResult says.
            _isStater = false;
            Send(new PK_CS_AllianceInviteResult { Guid = op.guid, RoomId = op.RoomId, Result = op.ClickResult, IsEnterRoom = op.IsEnterRoom });
        });
        Handle<OpHideAllianceInvite>(_ => SendDataEvent(new EventHideAllianceInvite()));
        Handle<OpAllianceAddNewListInfo>(_ => Send(new PK_CS_AllianceAddNewList()));
        Handle<OpAllianceAgreeAddNew>(op => Send(new PK_CS_AllianceAgreeAddNew { Guid = op.guid }));
        Handle<OpAllianceLeave>(_ => Send(new PK_CS_AllianceLeave()));
        Handle<OpAllianceDelListInfo>(_ => Send(new PK_CS_AllianceDelList()));
        Handle<OpAllianceAgreeDel>(op => Send(new PK_CS_AllianceAgreeDel { Guid = op.guid }));
        Handle<OpAllianceStartDel>(op => Send(new PK_CS_AllianceStartDel { Guid = op.guid }));
        Handle<OpAllianceStartAgain>(_ => SendDataEvent(new EventAllianceStartAgain()));
        // The step travels with the panel request. With Add the panel lets only one new player be
        // picked.
        Handle<OpAllianceAddNew>(_ => WantPanel(RuUIPanelType.UIPanelAlliance, AllianceStep.Add));
        Handle<OpAllianceSortAgain>(_ => WantPanel(RuUIPanelType.UIPanelAlliance, AllianceStep.Sort));
        Handle<OpAllianceGaveUp>(_ => Send(new PK_CS_AllianceGaveUp()));
        Handle<OpAllianceAutoFillClose>(_ => Send(new PK_CS_AllianceAutoFillClose()));
    }

    private void SendInvite(OpSendInvite op)
    {
        var invite = new PK_CS_AllianceInvite { IsEnterRoom = op.isEnterRoom };
        // RecordInvite runs once for each player that gets a slot, so the sent list matches what
        // goes out. It runs before Send, so the entry is there when the answer comes. With ten
        // players, eight are recorded and two are neither sent nor aged.
        FillSlots(invite, op.playerInfos, RecordInvite);
        Send(invite);
    }

    private void CheckFriendByClickNpc()
    {
        // A click before the friend check, in None or TitleAndInvite, does nothing.
        switch (_isCanClickNpc)
        {
            case AllianceDoingState.PayAndSort:
                // The starter gets no hint, because the passed check has already brought him the
                // payment step.
                if (!_isStater) RuUITools.ShowHintTipsByKey("UIAllianceCheckFriendOkPleaseWaiting");
                break;
            case AllianceDoingState.CheckFriend:
                // Asks for the check's result again. IsInRoom is fixed at 1 here, while the
                // panel's own button passes its EnterRoom value.
                Send(new PK_CS_AllianceCheckFriend { OverInviteOrCheck = 1, IsInRoom = 1 });
                break;
        }
    }
}
