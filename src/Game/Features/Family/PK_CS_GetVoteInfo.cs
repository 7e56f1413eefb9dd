namespace Game.Features.Family;

/// <summary>Asks for the running recall vote.</summary>
public sealed class PK_CS_GetVoteInfo : KaNetPacket
{
    public PK_CS_GetVoteInfo() : base(RuNetMsgType.CS_GetVoteInfo) { }

    public override void Serialize(KaWire wire) { }
}
