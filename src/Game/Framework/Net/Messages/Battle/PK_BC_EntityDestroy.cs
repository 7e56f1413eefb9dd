namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_EntityDestroy)]
public sealed class PK_BC_EntityDestroy : KaNetPacket
{
    public int EntityId;

    public PK_BC_EntityDestroy() : base(RuNetMsgType.BC_EntityDestroy) { }

    public override void Serialize(KaWire wire) => EntityId = wire.Int(EntityId);
}
