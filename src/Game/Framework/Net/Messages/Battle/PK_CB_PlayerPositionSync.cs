namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.CB_PlayerPositionSync)]
public sealed class PK_CB_PlayerPositionSync : KaNetPacket
{
    public Vector3 Position;
    public float Direction;
    public float Time;
    public sbyte State;

    public PK_CB_PlayerPositionSync() : base(RuNetMsgType.CB_PlayerPositionSync) { }

    public override void Serialize(KaWire wire)
    {
        Position = wire.Vector3(Position);
        Direction = wire.Float(Direction);
        Time = wire.Float(Time);
        State = wire.Sbyte(State);
    }
}
