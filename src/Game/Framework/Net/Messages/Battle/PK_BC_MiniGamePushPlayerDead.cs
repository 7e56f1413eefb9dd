namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_MiniGamePushPlayerDead)]
public sealed class PK_BC_MiniGamePushPlayerDead : KaNetPacket
{
    public int DeadEntityId;

    public PK_BC_MiniGamePushPlayerDead() : base(RuNetMsgType.BC_MiniGamePushPlayerDead) { }

    public override void Serialize(KaWire wire) => DeadEntityId = wire.Int(DeadEntityId);
}
