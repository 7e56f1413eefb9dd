namespace Game.Scene.Battle.Messages;

/// <summary>Where another player walks in the town; a speed of 0 or less is a stop.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_TownPosInfo)]
[KaWireRecord]
public sealed partial class PK_SC_TownPosInfo() : KaNetReply(RuNetMsgType.SC_TownPosInfo)
{
    public long RoleID;
    public float PosX;
    public float PosY;
    public float PosZ;
    public float Angle;
    public float Speed;
}
