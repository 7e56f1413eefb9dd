using System.Numerics;

namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.CB_PlayerPositionSync)]
public sealed class PK_CB_PlayerPositionSync : KaNetPacket
{
    public Vector3 Position;
    public float Direction;
    public float Time;
    public sbyte State;

    public PK_CB_PlayerPositionSync() : base(RuNetMsgType.CB_PlayerPositionSync) { }

    public override void WriteByte(KaByteBuffer buffer)
    {
        buffer.WriteVector3(Position);
        buffer.WriteFloat(Direction);
        buffer.WriteFloat(Time);
        buffer.WriteSbyte(State);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        Position = buffer.ReadVector3();
        Direction = buffer.ReadFloat();
        Time = buffer.ReadFloat();
        State = buffer.ReadSbyte();
    }
}
