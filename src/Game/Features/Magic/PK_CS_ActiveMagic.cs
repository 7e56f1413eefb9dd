namespace Game.Features.Magic;

/// <summary>Activates an object or illusion of a kind.</summary>
public sealed class PK_CS_ActiveMagic : KaNetPacket
{
    public PK_CS_ActiveMagic() : base(RuNetMsgType.CS_ActiveMagic) { }

    public int MagicType;
    public int MagicId;

    public override void Serialize(KaWire wire)
    {
        MagicType = wire.Int(MagicType);
        MagicId = wire.Int(MagicId);
    }
}
