namespace Game.Features.Refine;

/// <summary>Asks for the inlaid gems; never sent: the server pushes them unasked.</summary>
public sealed class PK_CS_GetGemstoneInfo() : KaNetPacket(RuNetMsgType.CS_GetGemstoneInfo);
