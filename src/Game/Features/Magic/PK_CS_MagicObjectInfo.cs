namespace Game.Features.Magic;

/// <summary>Asks for the magic objects kept in groups; no flow sends it.</summary>
public sealed class PK_CS_MagicObjectInfo : KaNetPacket
{
    public PK_CS_MagicObjectInfo() : base(RuNetMsgType.CS_MagicObjectInfo) { }

    public override void Serialize(KaWire wire) { }
}
