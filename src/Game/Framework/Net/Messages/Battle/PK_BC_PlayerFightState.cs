namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_PlayerFightState)]
public sealed class PK_BC_PlayerFightState : KaNetPacket
{
    public sbyte FightState;

    public PK_BC_PlayerFightState() : base(RuNetMsgType.BC_PlayerFightState) { }

    public override void WriteByte(KaByteBuffer buffer)
    {
        buffer.WriteSbyte(FightState);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        FightState = buffer.ReadSbyte();
    }
}
