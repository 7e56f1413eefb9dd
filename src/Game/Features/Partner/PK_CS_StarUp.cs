namespace Game.Features.Partner;

/// <summary>Raises a partner's star level.</summary>
public sealed class PK_CS_StarUp : KaNetPacket
{
    public PK_CS_StarUp() : base(RuNetMsgType.CS_StarUp) { }

    public int Id { get; set; }

    public override void Serialize(KaWire wire) => Id = wire.Int(Id);
}
