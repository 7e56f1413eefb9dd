namespace Game.Features.Shop;

/// <summary>Asks for the quota and stock of the family shop.</summary>
[KaWireRecord]
public sealed partial class PK_CS_FamilyStoreInfo : KaNetPacket
{
    public PK_CS_FamilyStoreInfo() : base(RuNetMsgType.CS_FamilyStoreInfo) { }
}
