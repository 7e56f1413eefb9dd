namespace Game.Framework.Net.Messages.Battle;

/// <summary>One step of an entity's movement; the flags byte packs the sync type (bits 2 to 4) and state (bits 0 and 1).</summary>
[KaNetMsgPortal(RuNetMsgType.BC_CharStepMove)]
public sealed class PK_BC_CharStepMove : KaNetPacket
{
    public static class MoveFlags
    {
        public const int PositionTypeMask = 28;
        public const int PositionStateMask = 3;
    }

    public int EntityID;
    /// <summary>None 0, Position 4, LookForward 8, LookAnyway 12, AdjuestPos 16, LookBackForward 20.</summary>
    public int PositionType;
    /// <summary>None 0, Begin 1, Running 2, End 3.</summary>
    public int PositionState;
    public Vector3 Pos;
    public float Angle;
    public float Velocity;
    public double Time;

    public PK_BC_CharStepMove() : base(RuNetMsgType.BC_CharStepMove) { }

    public override void Serialize(KaWire wire)
    {
        EntityID = wire.Int(EntityID);
        int flags = wire.Byte(PositionType | PositionState);
        if (wire.IsReading)
        {
            PositionType = flags & MoveFlags.PositionTypeMask;
            PositionState = flags & MoveFlags.PositionStateMask;
        }
        Pos = wire.Vector3(Pos);
        Angle = wire.Float(Angle);
        Velocity = wire.Float(Velocity);
        Time = wire.Double(Time);
    }
}
