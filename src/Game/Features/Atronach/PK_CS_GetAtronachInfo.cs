namespace Game.Features.Atronach;

/// <summary>Asks for the owned atronachs; the client never sends it, the server pushes the reply.</summary>
public sealed class PK_CS_GetAtronachInfo : KaNetPacket
{
    public PK_CS_GetAtronachInfo() : base(RuNetMsgType.CS_GetAtronachInfo) { }

    public override void Serialize(KaWire wire) { }
}
