/*
 * Signals simulation for one entity, carrying nothing beyond that entity's id.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_CharSimulate)]
[KaWireRecord]
public sealed partial class PK_BC_CharSimulate : KaNetPacket
{
    public int EntityId;

    public PK_BC_CharSimulate() : base(RuNetMsgType.BC_CharSimulate) { }
}
