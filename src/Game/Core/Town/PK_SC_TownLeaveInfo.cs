/*
 * Carries the id of the player who left, placed right after the base part of the reply.
 */
namespace Game.Core.Town;

/// <summary>A player left the town.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_TownLeaveInfo)]
public sealed class PK_SC_TownLeaveInfo() : KaNetReply(RuNetMsgType.SC_TownLeaveInfo)
{
    public long RoleID;

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        RoleID = wire.Long(RoleID);
    }
}
