/*
 * Sends the chosen donation id as one signed byte, so ids above 127 do not fit.
 */
namespace Game.Features.Family;

/// <summary>Donates by a FamilyDonation row.</summary>
[KaWireRecord]
public sealed partial class PK_CS_FamilyDonate : KaNetPacket
{
    public PK_CS_FamilyDonate() : base(RuNetMsgType.CS_FamilyDonate) { }

    [KaWire(As = typeof(sbyte))]
    public int DonateId;
}
