namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_AttackResult)]
public sealed class PK_BC_AttackResult : KaNetPacket
{
    public int EntityId;
    public byte Result;

    public PK_BC_AttackResult() : base(RuNetMsgType.BC_AttackResult) { }

    public override void Serialize(KaWire wire)
    {
        EntityId = wire.Int(EntityId);
        Result = wire.Byte(Result);
    }
}
