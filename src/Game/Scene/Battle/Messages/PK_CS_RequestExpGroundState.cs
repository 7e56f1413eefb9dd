namespace Game.Scene.Battle.Messages;

/// <summary>Asks for the experience ground's fight time and gains.</summary>
public sealed class PK_CS_RequestExpGroundState() : KaNetPacket(RuNetMsgType.CS_RequestExpGroundState);
