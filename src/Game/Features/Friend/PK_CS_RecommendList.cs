namespace Game.Features.Friend;

/// <summary>Asks for players the server recommends as friends.</summary>
public sealed class PK_CS_RecommendList() : KaNetPacket(RuNetMsgType.CS_RecommendList);
