/*
 * Flies the same bullet row in a local server room and as a client entity, side by side, and
 * compares where the two end up.
 */
using System.Numerics;
using Game.Config;
using Game.Scene.Entities;
using Game.Tests.Scene;
using Game.VirtualServer;

namespace Game.Tests.VirtualServer.Skills;

/// <summary>The client flies a remote bullet from its row alone, on the room's own path.</summary>
public sealed class BulletPathTests : EntityTestBase
{
    [Fact]
    public void A_client_line_bullet_and_a_room_line_bullet_of_one_row_stand_at_one_point_after_a_second()
    {
        var room = new VSRoomLocal(RuDungeonType.DevilTest);
        var owner = room.CreateMonster(EntityFixture.GeneralMonsterId, 0, RuCampType.Dark, new Vector3(0, 0, -5), Vector3.Zero, 0, 0);
        var served = room.CreateBullet(owner, EntityFixture.LineBulletId, 0, Vector3.Zero, Vector3.Zero)!;
        var shown = _game.Prepared(new RuEntityBulletLine(60, RuEntityType.Bullet, EntityFixture.LineBulletId), _battle);
        // Thirty steps of 1/30 make one second; both sides take equal steps, so a difference
        // cannot come from the step length.
        for (int i = 0; i < 30; i++)
        {
            room.Update(1f / 30);
            shown.Update(1f / 30);
        }
        Assert.True(Vector3.Distance(served.Trans!.Position, shown.Trans!.Position) < 1e-4f);
        // Without this check, two bullets that never moved would also pass.
        Assert.True(served.Trans.Position.Z > 1f);
    }
}
