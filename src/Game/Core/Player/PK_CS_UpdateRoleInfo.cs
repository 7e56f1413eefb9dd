namespace Game.Core.Player;

/// <summary>A request for the attribute updates; empty, and never sent by the client.</summary>
public sealed class PK_CS_UpdateRoleInfo : KaNetPacket
{
    public PK_CS_UpdateRoleInfo() : base(RuNetMsgType.CS_UpdateRoleInfo) { }
}
