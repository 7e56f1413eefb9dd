using Engine.Application;
using Game.Config;
using static Game.Tests.Features.Pvp.ArenaWorld;

namespace Game.Tests.Features.Pvp;

/// <summary>A waiting arena reward lights the gift button whether or not the VIP offers are shown.</summary>
public sealed class ArenaRewardMarkTests
{
    private static ArenaWorld WithVipFlag(int flag)
    {
        var path = Path.Combine(ContentLocator.FindContentFolder(), "Config", "Const.txt");
        var id = ((int)RuConstsType.ShowVipFlag).ToString();
        var lines = File.ReadAllLines(path).Select(l => l.Split('\t')[0] == id ? $"{id}\t{flag}" : l);
        return new ArenaWorld(files: [("Config/Const.txt", string.Join('\n', lines) + "\n")]);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_waiting_arena_reward_marks_the_gift_button(int vipFlag)
    {
        using var w = WithVipFlag(vipFlag);
        w.Receive(Info(7, 3, 4, newReward: 1));
        Assert.True(w.Player.GiftBagVisible);
        w.Receive(Info(7, 3, 4, newReward: 0));
        Assert.False(w.Player.GiftBagVisible);
    }
}
