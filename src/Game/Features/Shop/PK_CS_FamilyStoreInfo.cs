namespace Game.Features.Shop;

/// <summary>Asks for the quota and stock of the family shop.</summary>
public sealed class PK_CS_FamilyStoreInfo : KaNetPacket
{
    public PK_CS_FamilyStoreInfo() : base(RuNetMsgType.CS_FamilyStoreInfo) { }

    public override void Serialize(KaWire wire) { }
}
