namespace Game.Features.Partner;

/// <summary>Feeds a partner experience items.</summary>
public sealed class PK_CS_LevelUpPartner : KaNetPacket
{
    public PK_CS_LevelUpPartner() : base(RuNetMsgType.CS_LevelUpPartner) { }

    public int PartnerId { get; set; }
    /// <summary>Row id of the partner level-item table.</summary>
    public int ItemId { get; set; }
    public int ItemNum { get; set; }

    public override void Serialize(KaWire wire)
    {
        PartnerId = wire.Int(PartnerId);
        ItemId = wire.Int(ItemId);
        ItemNum = wire.Int(ItemNum);
    }
}
