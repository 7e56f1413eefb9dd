namespace Game.Core.Town;

/// <summary>Where another player walks in the town; a speed of 0 or less is a stop.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_TownPosInfo)]
public sealed class PK_SC_TownPosInfo() : KaNetReply(RuNetMsgType.SC_TownPosInfo)
{
    public long RoleID;
    public float PosX;
    public float PosY;
    public float PosZ;
    public float Angle;
    public float Speed;

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        RoleID = wire.Long(RoleID);
        PosX = wire.Float(PosX);
        PosY = wire.Float(PosY);
        PosZ = wire.Float(PosZ);
        Angle = wire.Float(Angle);
        Speed = wire.Float(Speed);
    }
}
