namespace Game.Features.Activities;

/// <summary>Asks for the activity-point boxes taken today.</summary>
public sealed class PK_CS_ActiveAwards() : KaNetPacket(RuNetMsgType.CS_ActiveAwards);
