namespace Game.Framework.Net.Messages;

/// <summary>Tells the logic server that the local battle has loaded.</summary>
public sealed class PK_CS_LoadFinish() : KaNetPacket(RuNetMsgType.CS_LoadFinish);
