namespace Game.Features.Family;

/// <summary>The donation made.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_FamilyDonate)]
public sealed class PK_SC_FamilyDonate : KaNetReply
{
    public PK_SC_FamilyDonate() : base(RuNetMsgType.SC_FamilyDonate) { }

    public int DonateId { get; set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        DonateId = wire.Sbyte(DonateId);
    }
}
