namespace Game.Scene.Battle.Messages;

/// <summary>Moves the player to another line of the map.</summary>
public sealed class PK_CS_ChangeSubLine() : KaNetPacket(RuNetMsgType.CS_ChangeSubLine)
{
    public int SubLineID;

    public override void Serialize(KaWire wire) => SubLineID = wire.Int(SubLineID);
}
