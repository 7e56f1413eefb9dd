namespace Game.Features.Alliance;

/// <summary>Closes the invitations (0) or checks again (1) whether every member meets the conditions.</summary>
[KaWireRecord]
public sealed partial class PK_CS_AllianceCheckFriend() : KaNetPacket(RuNetMsgType.CS_AllianceCheckFriend)
{
    public sbyte OverInviteOrCheck { get; set; }
    public int IsInRoom { get; set; }
}
