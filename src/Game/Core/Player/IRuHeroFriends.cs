namespace Game.Core.Player;

/// <summary>What knows the hero's friends (the friend module).</summary>
public interface IRuHeroFriends
{
    /// <summary>Whether that player is on the hero's friend list.</summary>
    bool IsFriend(long guid);
}
