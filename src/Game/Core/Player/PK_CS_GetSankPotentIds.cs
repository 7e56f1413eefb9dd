namespace Game.Core.Player;

/// <summary>Asks for the owned Sanskrit potentials; never sent: the server pushes them unasked.</summary>
public sealed class PK_CS_GetSankPotentIds() : KaNetPacket(RuNetMsgType.CS_GetSankPotentIds);
