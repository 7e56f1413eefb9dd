namespace Game.Core.Bag;

/// <summary>Asks for what the server pushes unasked as <see cref="PK_SC_BagEquipsInfo"/>; never sent.</summary>
public sealed class PK_CS_BagEquipsInfo() : KaNetPacket(RuNetMsgType.CS_BagEquipsInfo);
