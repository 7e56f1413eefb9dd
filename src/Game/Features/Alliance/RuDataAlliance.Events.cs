/*
 * Carries the alliance module's news to whoever listens, mainly its panel. Reply handlers, the
 * expiry in Update and a few purely local operations create these objects and hand them to
 * SendDataEvent. Result codes are passed on as the server sent them, so a listener has to compare
 * them with RuPKResultCode.Success itself.
 */
namespace Game.Features.Alliance;

public partial class RuDataAlliance
{
    public sealed class EventAllianceTitleResult(short result) : KaDataEvent
    {
        public short Result { get; } = result;
    }

    public sealed class EventvInviteResult(short result, long guid) : KaDataEvent
    {
        public short Result { get; } = result;
        /// <summary>The player who answered.</summary>
        public long Guid { get; } = guid;
    }

    /// <summary>
    /// Both lists start empty and OnCheckFriend fills them before raising the event. Slots with id
    /// 0 are not filtered out, so a reader has to skip them.
    /// </summary>
    public sealed class EventCheckFriend(short result) : KaDataEvent
    {
        public List<PK_SC_AllianceCheckFriend.PlayerVo> OwnInfos { get; } = new();
        public List<PK_SC_AllianceCheckFriend.AllianceCheckFriendList> OtherInfos { get; } = new();
        public short Result { get; } = result;
    }

    public sealed class EventDoPay(short isDoPay) : KaDataEvent
    {
        /// <summary>The pay reply's result code.</summary>
        public short IsDoPay { get; } = isDoPay;
    }

    /// <summary>An invitation received: raised, and kept until answered or expired.</summary>
    public sealed class EventReceiveInvite : KaDataEvent
    {
        public long Guid;
        public int RoomId;
        public int IsEnterRoom;
        /// <summary>
        /// Game-clock second of arrival. Update drops the stored invitation once more than
        /// _updateTime seconds have passed since then.
        /// </summary>
        public float AddTime;
    }

    public sealed class EventHideAllianceInvite : KaDataEvent;

    public sealed class EventSortResult(PK_SC_AllianceSort reply) : KaDataEvent
    {
        public short Result { get; } = reply.ResultCode;
        public string AllianceName { get; } = reply.AllianceName;
        public int AllianceNum { get; } = reply.AllianceNum;
        public string AllianceLastNama { get; } = reply.AllianceLastName;
        public int AllianceIndex { get; } = reply.AllianceIndex;
    }

    /// <summary>
    /// Holds no data because _addNewAllianceListInfos and its red point are already replaced when
    /// this is raised.
    /// </summary>
    public sealed class EventAddNewListInfo : KaDataEvent;

    public sealed class EventAllianceLeaveOk : KaDataEvent;

    public sealed class EventDelListInfo : KaDataEvent;

    /// <summary>
    /// Raised straight from OpAllianceStartAgain, without asking the server.
    /// </summary>
    public sealed class EventAllianceStartAgain : KaDataEvent;

    /// <summary>A sent invitation expired unanswered.</summary>
    public sealed class EventDelNoApplyPlayer(long guid) : KaDataEvent
    {
        public long Guid { get; } = guid;
    }

    public sealed class EventAllianceAutoFillClose : KaDataEvent;
}
