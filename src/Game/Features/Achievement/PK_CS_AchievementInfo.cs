namespace Game.Features.Achievement;

/// <summary>Asks for the achievement list; the server sends it unasked, so the client never does.</summary>
public sealed class PK_CS_AchievementInfo() : KaNetPacket(RuNetMsgType.CS_AchievementInfo);
