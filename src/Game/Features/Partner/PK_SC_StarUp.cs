namespace Game.Features.Partner;

/// <summary>The starred partner's new star level and fight power.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_StarUp)]
public sealed class PK_SC_StarUp : KaNetReply
{
    public PK_SC_StarUp() : base(RuNetMsgType.SC_StarUp) { }

    public int StarLevel { get; set; }
    public int FightPower { get; set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        StarLevel = wire.Int(StarLevel);
        FightPower = wire.Int(FightPower);
    }
}
