namespace Game.Scene.Battle.Messages;

/// <summary>Asks for the items the experience ground gave.</summary>
public sealed class PK_CS_RequestExpGroundItem() : KaNetPacket(RuNetMsgType.CS_RequestExpGroundItem);
