/*
 * Carries an entity's id, then its visibility flag; declaration order sets the wire order.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_AOIState)]
[KaWireRecord]
public sealed partial class PK_BC_AOIState : KaNetPacket
{
    public int EntityId;
    public bool Visible;

    public PK_BC_AOIState() : base(RuNetMsgType.BC_AOIState) { }
}
