using Game.Core.Bag;
using Game.Ui.Tips;

namespace Game.Features.Friend;

// The player card's friend buttons, carried out as the module's own operations.
public partial class RuDataFriend : IRuCardFriends
{
    void IRuCardFriends.AskPlayerDetail(long guid, RuPresetFunction presetFunction) =>
        OnOperate(new OpReqPlayerDetail { PlayerGUID = guid, presetFunction = presetFunction });

    void IRuCardFriends.AddToBlackList(long guid) => OnOperate(new OpAddToBlackList { PlayerGUID = guid });

    void IRuCardFriends.ApplyFriend(long guid) => OnOperate(new OpApplyFriend { ApplyGUIDs = [guid] });
}
