namespace Game.Scene.Battle.Messages;

/// <summary>Moves the player to another line of the map.</summary>
[KaWireRecord]
public sealed partial class PK_CS_ChangeSubLine() : KaNetPacket(RuNetMsgType.CS_ChangeSubLine)
{
    public int SubLineID;
}
