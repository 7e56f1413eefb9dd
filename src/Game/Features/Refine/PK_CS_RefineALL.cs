namespace Game.Features.Refine;

/// <summary>Refines every part as far as the crystals reach.</summary>
public sealed class PK_CS_RefineALL() : KaNetPacket(RuNetMsgType.CS_RefineALL);
