namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_CharChangeMp)]
public sealed class PK_BC_CharChangeMp : KaNetPacket
{
    public int EntityId;
    public int CurMp;
    public int MaxMp;

    public PK_BC_CharChangeMp() : base(RuNetMsgType.BC_CharChangeMp) { }

    public override void Serialize(KaWire wire)
    {
        EntityId = wire.Int(EntityId);
        CurMp = wire.Int(CurMp);
        MaxMp = wire.Int(MaxMp);
    }
}
