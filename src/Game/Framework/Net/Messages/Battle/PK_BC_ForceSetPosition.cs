/*
 * Sets an entity's position outright, with no rotation, speed or time as a step move has.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_ForceSetPosition)]
[KaWireRecord]
public sealed partial class PK_BC_ForceSetPosition : KaNetPacket
{
    public int EntityId;
    public Vector3 Pos;

    public PK_BC_ForceSetPosition() : base(RuNetMsgType.BC_ForceSetPosition) { }
}
