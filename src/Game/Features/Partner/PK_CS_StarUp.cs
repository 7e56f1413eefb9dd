namespace Game.Features.Partner;

/// <summary>Raises a partner's star level.</summary>
[KaWireRecord]
public sealed partial class PK_CS_StarUp : KaNetPacket
{
    public PK_CS_StarUp() : base(RuNetMsgType.CS_StarUp) { }

    public int Id { get; set; }
}
