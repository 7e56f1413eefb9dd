/*
 * Checks that a game reset replaces the friend and alliance modules with fresh ones, and that a
 * gift reply is counted even when handling it logs a line.
 */
using Game.Features.Alliance;
using Game.Features.Friend;
using Game.Framework;
using Game.Tests.Framework;
using static Game.Tests.Features.Friend.FriendReplyTests;

namespace Game.Tests.Features.Friend;

public sealed class FriendResetTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly LogCapture _log = new();

    public void Dispose()
    {
        _log.Dispose();
        _game.Dispose();
    }

    /// <summary>
    /// Looks the module up at each call, so a call after the reset returns the current instance
    /// while variables filled earlier keep the old one.
    /// </summary>
    private T Data<T>(RuDataType type) where T : KaDataBase => (T)_game.Game.DataManager.GetData((int)type)!;

    [Fact]
    public void A_reset_makes_both_modules_anew()
    {
        RuStaticData.CreateAllData();
        var friends = Data<RuDataFriend>(RuDataType.Friend);
        var alliance = Data<RuDataAlliance>(RuDataType.Alliance);
        // Moves four values off their fresh state (index -1 to 2, flag true to false, two lists
        // from empty to one entry), so anything carried over the reset fails the asserts.
        friends.FriendInfos.Add(new() { Guid = 1 });
        friends.MyAllianceSortIndex = 2;
        alliance._isFirstRequestAddNewListInfo = false;
        alliance._sendInviteList.Add(new() { Guid = 1 });
        RuStaticData.ResetGame(false);
        var (newFriends, newAlliance) = (Data<RuDataFriend>(RuDataType.Friend), Data<RuDataAlliance>(RuDataType.Alliance));
        Assert.NotSame(friends, newFriends);
        Assert.Equal((0, -1, 0), (newFriends.FriendInfos.Count, newFriends.MyAllianceSortIndex, newFriends.CloseFriendInfos.Count));
        Assert.Equal((true, 0), (newAlliance._isFirstRequestAddNewListInfo, newAlliance._sendInviteList.Count));
    }

    [Fact]
    public void A_gift_while_the_gift_table_is_not_loaded_still_counts_and_logs_one_line()
    {
        var friends = new RuDataFriend();
        friends.FriendInfos.Add(new() { Guid = 4 });
        // Clears after the setup, so the one line asserted below can only stem from the reply.
        _log.Clear();
        var reply = Reply<PK_SC_GetFriendGift>(Ok, m => { m.Guid = 4; m.GiftId = 1; });
        friends.OnDataReceive(reply);
        Assert.Equal(1, friends.GetFriendRewardTimes);
        Assert.Single(_log.Lines);
    }
}
