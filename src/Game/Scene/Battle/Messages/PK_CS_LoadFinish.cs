namespace Game.Scene.Battle.Messages;

/// <summary>Tells the logic server that the local battle has loaded.</summary>
public sealed class PK_CS_LoadFinish() : KaNetPacket(RuNetMsgType.CS_LoadFinish);
