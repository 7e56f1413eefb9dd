namespace Game.Features.Alliance;

/// <summary>The answer to an invitation, with the room values the invitation brought.</summary>
[KaWireRecord]
public sealed partial class PK_CS_AllianceInviteResult() : KaNetPacket(RuNetMsgType.CS_AllianceInviteResult)
{
    public int IsEnterRoom { get; set; }
    public int RoomId { get; set; }
    /// <summary>1 accepts, 0 refuses.</summary>
    public sbyte Result { get; set; }
    /// <summary>The inviter.</summary>
    public long Guid { get; set; }
}
