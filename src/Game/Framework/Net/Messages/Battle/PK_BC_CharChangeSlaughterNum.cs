namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_CharChangeSlaughterNum)]
public sealed class PK_BC_CharChangeSlaughterNum : KaNetPacket
{
    public int EntityId;
    public short SlaughterNum;

    public PK_BC_CharChangeSlaughterNum() : base(RuNetMsgType.BC_CharChangeSlaughterNum) { }

    public override void Serialize(KaWire wire)
    {
        EntityId = wire.Int(EntityId);
        SlaughterNum = wire.Short(SlaughterNum);
    }
}
