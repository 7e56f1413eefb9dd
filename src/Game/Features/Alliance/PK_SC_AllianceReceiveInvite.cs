namespace Game.Features.Alliance;

/// <summary>An invitation to another player's ceremony; the room values go back with the answer.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_AllianceReceiveInvite)]
[KaWireRecord]
public sealed partial class PK_SC_AllianceReceiveInvite : KaNetReply
{
    public PK_SC_AllianceReceiveInvite() : base(RuNetMsgType.SC_AllianceReceiveInvite) { }

    public int IsEnterRoom { get; set; }
    public int RoomId { get; set; }
    /// <summary>The inviter.</summary>
    public long Guid { get; set; }
}
