namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_BattleOver)]
public sealed class PK_BC_BattleOver : KaNetPacket
{
    public byte BattleResult;

    public PK_BC_BattleOver() : base(RuNetMsgType.BC_BattleOver) { }

    public override void WriteByte(KaByteBuffer buffer)
    {
        buffer.WriteByte(BattleResult);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        BattleResult = buffer.ReadByte();
    }
}
