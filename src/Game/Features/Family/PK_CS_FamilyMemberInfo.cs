namespace Game.Features.Family;

/// <summary>The request of the server's push of the same name: empty, declared, never sent by the client.</summary>
public sealed class PK_CS_FamilyMemberInfo : KaNetPacket
{
    public PK_CS_FamilyMemberInfo() : base(RuNetMsgType.CS_FamilyMemberInfo) { }
}
