namespace Game.Features.Activities;

/// <summary>Asks for the world bosses' states.</summary>
public sealed class PK_CS_WorldBossList() : KaNetPacket(RuNetMsgType.CS_WorldBossList);
