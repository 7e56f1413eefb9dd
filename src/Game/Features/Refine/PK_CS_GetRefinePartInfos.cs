namespace Game.Features.Refine;

/// <summary>Asks for the refine state; never sent: the server pushes it unasked.</summary>
public sealed class PK_CS_GetRefinePartInfos() : KaNetPacket(RuNetMsgType.CS_GetRefinePartInfos);
