namespace Game.Features.Achievement;

/// <summary>The result of a reward request; the new states follow in the achievement and points lists.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_AchievementReawrd)]
public sealed class PK_SC_AchievementReawrd() : KaNetReply(RuNetMsgType.SC_AchievementReawrd);
