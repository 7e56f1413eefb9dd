namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_TrapData)]
public sealed class PK_BC_SyncTrapState : KaNetPacket
{
    public int EntityID;
    public bool IsActive;
    public Vector3 WanderPos;

    public PK_BC_SyncTrapState() : base(RuNetMsgType.BC_TrapData) { }

    public override void Serialize(KaWire wire)
    {
        EntityID = wire.Int(EntityID);
        IsActive = wire.Bool(IsActive);
        WanderPos = wire.Vector3(WanderPos);
    }
}
