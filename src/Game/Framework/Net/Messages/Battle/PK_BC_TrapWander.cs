namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_TrapWander)]
public sealed class PK_BC_TrapWander : KaNetPacket
{
    public int EntityId;
    public Vector3 WanderPos;

    public PK_BC_TrapWander() : base(RuNetMsgType.BC_TrapWander) { }

    public override void Serialize(KaWire wire)
    {
        EntityId = wire.Int(EntityId);
        WanderPos = wire.Vector3(WanderPos);
    }
}
