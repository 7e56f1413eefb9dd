namespace Game.Features.Pvp;

/// <summary>The request type of the pushed challenge counts; never sent.</summary>
public sealed class PK_CS_ArenaUpdatePkTime() : KaNetPacket(RuNetMsgType.CS_ArenaUpdatePkTime);
