namespace Game.Features.Magic;

/// <summary>Rides, wears or shows an object or illusion of a kind.</summary>
public sealed class PK_CS_EquipMagic : KaNetPacket
{
    public PK_CS_EquipMagic() : base(RuNetMsgType.CS_EquipMagic) { }

    public int MagicType;
    public int MagicId;

    public override void Serialize(KaWire wire)
    {
        MagicType = wire.Int(MagicType);
        MagicId = wire.Int(MagicId);
    }
}
