namespace Game.Features.Activities;

/// <summary>Advances to the next practice floor.</summary>
public sealed class PK_CS_PracticeAdvanced() : KaNetPacket(RuNetMsgType.CS_PracticeAdvanced);
