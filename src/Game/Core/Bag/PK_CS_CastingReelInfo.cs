namespace Game.Core.Bag;

/// <summary>Asks for what the server pushes unasked as <see cref="PK_SC_CastingReelInfo"/>; never sent.</summary>
public sealed class PK_CS_CastingReelInfo() : KaNetPacket(RuNetMsgType.CS_CastingReelInfo);
