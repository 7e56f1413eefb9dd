namespace Game.Features.Friend;

/// <summary>The pair of the pushed black list; the client never sends it.</summary>
public sealed class PK_CS_BlackList() : KaNetPacket(RuNetMsgType.CS_BlackList);
