/*
 * Removes an entity from the scene by id, with no reason or kind given.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_EntityDestroy)]
[KaWireRecord]
public sealed partial class PK_BC_EntityDestroy : KaNetPacket
{
    public int EntityId;

    public PK_BC_EntityDestroy() : base(RuNetMsgType.BC_EntityDestroy) { }
}
