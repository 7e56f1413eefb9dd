namespace Game.Features.Achievement;

/// <summary>Asks for the taken points rewards; the server sends them unasked, so the client never does.</summary>
public sealed class PK_CS_AchievementPoint() : KaNetPacket(RuNetMsgType.CS_AchievementPoint);
