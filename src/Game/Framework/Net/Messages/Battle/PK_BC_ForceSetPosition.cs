namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_ForceSetPosition)]
public sealed class PK_BC_ForceSetPosition : KaNetPacket
{
    public int EntityId;
    public Vector3 Pos;

    public PK_BC_ForceSetPosition() : base(RuNetMsgType.BC_ForceSetPosition) { }

    public override void Serialize(KaWire wire)
    {
        EntityId = wire.Int(EntityId);
        Pos = wire.Vector3(Pos);
    }
}
