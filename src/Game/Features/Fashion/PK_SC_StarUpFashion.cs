namespace Game.Features.Fashion;

/// <summary>A fashion's new star level after a star-up.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_StarUpFashion)]
public sealed class PK_SC_StarUpFashion : KaNetReply
{
    public PK_SC_StarUpFashion() : base(RuNetMsgType.SC_StarUpFashion) { }

    public int FashionID { get; set; }
    public int StarLevel { get; set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        FashionID = wire.Int(FashionID);
        StarLevel = wire.Int(StarLevel);
    }
}
