namespace Game.Features.Partner;

/// <summary>Takes a partner back to level 1 and White floor 0, free or paid.</summary>
[KaWireRecord]
public sealed partial class PK_CS_RebirthPartner : KaNetPacket
{
    public PK_CS_RebirthPartner() : base(RuNetMsgType.CS_RebirthPartner) { }

    public int PartnerId { get; set; }
    /// <summary>1 for the free rebirth, 0 for the paid one.</summary>
    public sbyte IsFree { get; set; }
}
