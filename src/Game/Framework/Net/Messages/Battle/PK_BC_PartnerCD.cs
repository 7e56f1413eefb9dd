namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_PartnerCD)]
public sealed class PK_BC_PartnerCD : KaNetPacket
{
    public int PartnerId;
    public float CD;
    public int Star;
    public int Level;

    public PK_BC_PartnerCD() : base(RuNetMsgType.BC_PartnerCD) { }

    public override void Serialize(KaWire wire)
    {
        PartnerId = wire.Int(PartnerId);
        CD = wire.Float(CD);
        Star = wire.Int(Star);
        Level = wire.Int(Level);
    }
}
