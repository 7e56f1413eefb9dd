namespace Game.Core.Town;

/// <summary>The hero's walking in the town: its move speed while running, -1 for a move order, a stop and the end.</summary>
public sealed class PK_CS_Move() : KaNetPacket(RuNetMsgType.CS_Move)
{
    public const float NoSpeed = -1f;

    public float PosX;
    public float PosY;
    public float PosZ;
    public float Angle;
    public float Speed;

    public override void Serialize(KaWire wire)
    {
        PosX = wire.Float(PosX);
        PosY = wire.Float(PosY);
        PosZ = wire.Float(PosZ);
        Angle = wire.Float(Angle);
        Speed = wire.Float(Speed);
    }
}
