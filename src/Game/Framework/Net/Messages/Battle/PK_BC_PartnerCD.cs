/*
 * Sends a partner's cooldown data with its star and level, keyed by partner id, not entity id.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_PartnerCD)]
[KaWireRecord]
public sealed partial class PK_BC_PartnerCD : KaNetPacket
{
    public int PartnerId;
    public float CD;
    public int Star;
    public int Level;

    public PK_BC_PartnerCD() : base(RuNetMsgType.BC_PartnerCD) { }
}
