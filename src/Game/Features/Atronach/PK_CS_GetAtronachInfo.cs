namespace Game.Features.Atronach;

/// <summary>Asks for the owned atronachs; the client never sends it, the server pushes the reply.</summary>
[KaWireRecord]
public sealed partial class PK_CS_GetAtronachInfo : KaNetPacket
{
    public PK_CS_GetAtronachInfo() : base(RuNetMsgType.CS_GetAtronachInfo) { }
}
