namespace Game.Features.Family;

/// <summary>The request of the server's push of the same name: empty, declared, never sent by the client.</summary>
public sealed class PK_CS_ClearFamilyMember : KaNetPacket
{
    public PK_CS_ClearFamilyMember() : base(RuNetMsgType.CS_ClearFamilyMember) { }
}
