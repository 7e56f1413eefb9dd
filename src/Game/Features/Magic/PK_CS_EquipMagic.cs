namespace Game.Features.Magic;

/// <summary>Rides, wears or shows an object or illusion of a kind.</summary>
[KaWireRecord]
public sealed partial class PK_CS_EquipMagic : KaNetPacket
{
    public PK_CS_EquipMagic() : base(RuNetMsgType.CS_EquipMagic) { }

    public int MagicType;
    public int MagicId;
}
