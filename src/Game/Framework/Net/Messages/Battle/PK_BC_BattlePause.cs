namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_BattlePause)]
public sealed class PK_BC_BattlePause : KaNetPacket
{
    public bool IsPause;

    public PK_BC_BattlePause() : base(RuNetMsgType.BC_BattlePause) { }

    public override void WriteByte(KaByteBuffer buffer)
    {
        buffer.WriteBool(IsPause);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        IsPause = buffer.ReadBool();
    }
}
