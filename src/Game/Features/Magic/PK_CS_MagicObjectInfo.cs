namespace Game.Features.Magic;

/// <summary>Asks for the magic objects kept in groups; no flow sends it.</summary>
[KaWireRecord]
public sealed partial class PK_CS_MagicObjectInfo : KaNetPacket
{
    public PK_CS_MagicObjectInfo() : base(RuNetMsgType.CS_MagicObjectInfo) { }
}
