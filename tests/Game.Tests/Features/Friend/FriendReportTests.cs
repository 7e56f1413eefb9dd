/*
 * Gives a friend module four friends with differing ties, has it add itself to a role report
 * through IRoleReportPart, and compares the report's friend rows, in order, as text.
 */
using Game.Core.Player;
using Game.Features.Friend;
using Game.Platform;
using Game.Tests.Ui.Tips;

namespace Game.Tests.Features.Friend;

/// <summary>The friends the role report names to the platform, each with the tie that binds him to the hero.</summary>
public sealed class FriendReportTests : IDisposable
{
    private readonly TipsFixture _f = new(false);

    public void Dispose() => _f.Dispose();

    [Fact]
    public void Each_friend_is_reported_with_his_intimacy_and_whether_he_is_sworn_an_enemy_both_or_neither()
    {
        _f.Add(new RuDataPlayer { PlayerGUID = 500 });
        var friends = _f.Add(new RuDataFriend());
        // Guid 1 stands in both tie lists, 2 only among the sworn, 3 only among the enemies and 4
        // in neither, so guid 3 with Close 30 must give "3 30 Enemy 仇人".
        friends.FriendInfos.Reset([new() { Guid = 1, Close = 10 }, new() { Guid = 2, Close = 20 }, new() { Guid = 3, Close = 30 }, new() { Guid = 4, Close = 40 }]);
        friends.CloseFriendInfos.Reset([new() { Guid = 1 }, new() { Guid = 2 }]);
        friends.EnemyInfos.Reset([new() { Guid = 1 }, new() { Guid = 3 }]);

        var report = new RoleReport();
        ((IRoleReportPart)friends).AddTo(report);

        Assert.Equal(
            ["1 10 SwornAndEnemy 结拜和仇人", "2 20 Sworn 结拜", "3 30 Enemy 仇人", "4 40 Unknow 无"],
            report.Friends.Select(f => $"{f.RoleId} {f.Intimacy} {f.NexusId} {f.NexusName}"));
    }
}
