using Game.Config;
using Game.Tests.Config;
using static Game.Tests.Features.Pvp.ArenaWorld;

namespace Game.Tests.Features.Pvp;

/// <summary>A waiting arena reward lights the gift button whether or not the VIP offers are shown.</summary>
public sealed class ArenaRewardMarkTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_waiting_arena_reward_marks_the_gift_button(int vipFlag)
    {
        using var w = new ArenaWorld(files: [PackagedConstFile.With(RuConstsType.ShowVipFlag, vipFlag)]);
        w.Receive(Info(7, 3, 4, newReward: 1));
        Assert.True(w.Player.GiftBagVisible);
        w.Receive(Info(7, 3, 4, newReward: 0));
        Assert.False(w.Player.GiftBagVisible);
    }
}
