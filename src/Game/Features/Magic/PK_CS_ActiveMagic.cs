namespace Game.Features.Magic;

/// <summary>Activates an object or illusion of a kind.</summary>
[KaWireRecord]
public sealed partial class PK_CS_ActiveMagic : KaNetPacket
{
    public PK_CS_ActiveMagic() : base(RuNetMsgType.CS_ActiveMagic) { }

    public int MagicType;
    public int MagicId;
}
