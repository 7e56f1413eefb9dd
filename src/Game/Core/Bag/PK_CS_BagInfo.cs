namespace Game.Core.Bag;

/// <summary>Asks for the bag's content; registered with its type, never sent: the server pushes the bag unasked.</summary>
public sealed class PK_CS_BagInfo() : KaNetPacket(RuNetMsgType.CS_BagInfo);
