using Game.Core.Bag;
using Game.Core.Player;

namespace Game.Ui.Tips;

/// <summary>What the player card asks the hero's friends (the friend module) besides friendship: the black list, the player's detail and the asking.</summary>
public interface IRuCardFriends : IRuHeroFriends
{
    bool IsBlack(long guid);

    /// <summary>Asks for that player's detail, his fight power as the preset counts it.</summary>
    void AskPlayerDetail(long guid, RuPresetFunction presetFunction);

    void AddToBlackList(long guid);

    void ApplyFriend(long guid);
}
