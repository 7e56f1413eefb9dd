namespace Game.Features.Family;

/// <summary>The request of the server's push of the same name: empty, declared, never sent by the client.</summary>
public sealed class PK_CS_FamilyFightOver : KaNetPacket
{
    public PK_CS_FamilyFightOver() : base(RuNetMsgType.CS_FamilyFightOver) { }
}
