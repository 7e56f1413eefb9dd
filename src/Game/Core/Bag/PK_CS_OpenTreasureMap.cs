namespace Game.Core.Bag;

/// <summary>Opens a treasure map; no client feature sends it.</summary>
public sealed class PK_CS_OpenTreasureMap() : KaNetPacket(RuNetMsgType.CS_OpenTreasureMap);
