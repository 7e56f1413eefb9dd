/*
 * Adds one entry per friend to the platform's role report, deriving the relation from the close
 * friend and enemy lists.
 */
using Game.Platform;

namespace Game.Features.Friend;

public partial class RuDataFriend : IRoleReportPart
{
    void IRoleReportPart.AddTo(RoleReport report)
    {
        foreach (var entry in FriendInfos)
        {
            bool close = IsCloseFriend(entry.Guid), enemy = IsEnemy(entry.Guid);
            // The two tests are independent, so a sworn friend who is also an enemy has his own
            // value; one in neither list gets Unknow.
            var ship = (close, enemy) switch
            {
                (true, true) => QihooFriendShip.SwornAndEnemy,
                (true, false) => QihooFriendShip.Sworn,
                (false, true) => QihooFriendShip.Enemy,
                _ => QihooFriendShip.Unknow,
            };
            report.Friends.Add(new PlatformSDK.FriendInfo
            {
                RoleId = (int)entry.Guid, Intimacy = entry.Close, NexusId = ship, NexusName = PlatformSDK.GetQihooShipName(ship),
            });
        }
    }
}
