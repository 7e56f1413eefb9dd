namespace Game.Scene.Battle.Messages;

/// <summary>A player left the town.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_TownLeaveInfo)]
[KaWireRecord]
public sealed partial class PK_SC_TownLeaveInfo() : KaNetReply(RuNetMsgType.SC_TownLeaveInfo)
{
    public long RoleID;
}
