namespace Game.Features.Family;

/// <summary>Donates by a FamilyDonation row.</summary>
public sealed class PK_CS_FamilyDonate : KaNetPacket
{
    public PK_CS_FamilyDonate() : base(RuNetMsgType.CS_FamilyDonate) { }

    public int DonateId;

    public override void Serialize(KaWire wire)
    {
        DonateId = wire.Sbyte(DonateId);
    }
}
