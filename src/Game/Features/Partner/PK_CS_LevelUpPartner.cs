namespace Game.Features.Partner;

/// <summary>Feeds a partner experience items.</summary>
[KaWireRecord]
public sealed partial class PK_CS_LevelUpPartner : KaNetPacket
{
    public PK_CS_LevelUpPartner() : base(RuNetMsgType.CS_LevelUpPartner) { }

    public int PartnerId { get; set; }
    /// <summary>Row id of the partner level-item table.</summary>
    public int ItemId { get; set; }
    public int ItemNum { get; set; }
}
