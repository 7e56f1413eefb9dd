namespace Game.Core.Player;

/// <summary>
/// A reason for the main panel's reward button: whether a reward waits and how to open it. <see cref="Rank"/> orders
/// the reasons, the most urgent first; a paid one (VIP gifts, funds, welfare cards, group purchases) counts only while
/// the VIP flag is shown.
/// </summary>
public sealed record RuRewardReason(int Rank, bool PaidOnly, Func<RuDataPlayer, bool> Waits, Action<RuDataPlayer> Open);
