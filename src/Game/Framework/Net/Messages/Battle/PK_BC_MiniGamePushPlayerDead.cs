/*
 * Reports a player's death in a mini game, naming the dead entity but not a killer.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_MiniGamePushPlayerDead)]
[KaWireRecord]
public sealed partial class PK_BC_MiniGamePushPlayerDead : KaNetPacket
{
    public int DeadEntityId;

    public PK_BC_MiniGamePushPlayerDead() : base(RuNetMsgType.BC_MiniGamePushPlayerDead) { }
}
