namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_CharChangeHp)]
public sealed class PK_BC_CharChangeHp : KaNetPacket
{
    public int EntityId;
    public float HpPercent;

    public PK_BC_CharChangeHp() : base(RuNetMsgType.BC_CharChangeHp) { }

    public override void Serialize(KaWire wire)
    {
        EntityId = wire.Int(EntityId);
        HpPercent = wire.Float(HpPercent);
    }
}
