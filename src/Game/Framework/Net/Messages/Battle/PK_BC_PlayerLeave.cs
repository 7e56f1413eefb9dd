namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_PlayerLeave)]
public sealed class PK_BC_PlayerLeave : KaNetPacket
{
    public int EntityId;

    public PK_BC_PlayerLeave() : base(RuNetMsgType.BC_PlayerLeave) { }

    public override void Serialize(KaWire wire) => EntityId = wire.Int(EntityId);
}
