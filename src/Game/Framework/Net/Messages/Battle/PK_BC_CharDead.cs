namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_CharDead)]
public sealed class PK_BC_CharDead : KaNetPacket
{
    public int SourceEntityId;
    public int DeadEntityId;
    public RuDeathStyle DeathStyle;
    public int DeadNum;

    public PK_BC_CharDead() : base(RuNetMsgType.BC_CharDead) { }

    public override void Serialize(KaWire wire)
    {
        SourceEntityId = wire.Int(SourceEntityId);
        DeadEntityId = wire.Int(DeadEntityId);
        DeathStyle = (RuDeathStyle)wire.Int((int)DeathStyle);
        DeadNum = wire.Int(DeadNum);
    }
}
