namespace Game.Scene.Battle.Messages;

/// <summary>The hero's walking in the town: its move speed while running, -1 for a move order, a stop and the end.</summary>
[KaWireRecord]
public sealed partial class PK_CS_Move() : KaNetPacket(RuNetMsgType.CS_Move)
{
    public const float NoSpeed = -1f;

    public float PosX;
    public float PosY;
    public float PosZ;
    public float Angle;
    public float Speed;
}
