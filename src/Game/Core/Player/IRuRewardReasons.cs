namespace Game.Core.Player;

/// <summary>
/// The reward-button reasons a feature declares in its own folder; every class that implements it is made once, at
/// the first look, and their reasons are merged by rank.
/// </summary>
public interface IRuRewardReasons
{
    IEnumerable<RuRewardReason> Reasons { get; }
}
