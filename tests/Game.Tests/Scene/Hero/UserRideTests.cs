/*
 * Follows a mount through its life on another player. The helpers make a rider with a chosen mount
 * and start his ride buff, and one of them waits until the model has loaded. The pose changes as
 * soon as the buff message is handled, while the model arrives after some steps of the host and is
 * compared with the rider after an Update. The tests therefore send a message, wait or update, and
 * then look at the rider, his avatar and the mount.
 */
using System.Numerics;
using Game.Config;
using Game.Framework.Net.Messages.Battle;
using Game.Scene.Battle.Messages;
using Game.Scene.Entities;
using Game.VirtualServer;

namespace Game.Tests.Scene.Hero;

/// <summary>A player's mount: the pose the ride buff gives, the model it loads, how that model follows him, and its release.</summary>
public sealed class UserRideTests : HeroTestBase
{
    /// <summary>
    /// A default argument has to be a constant, so a missing battle comes in as null and becomes
    /// the shared _battle; tests that need town rules or a player limit of their own pass one.
    /// </summary>
    private RuEntityPeople Rider(int mountId = EntityFixture.MountId, TestBattle? battle = null, int id = 10) =>
        _game.Prepared(new RuEntityPeople(id, RuEntityType.People, RuCampType.Bright, RuCharJob.Mage,
            new VSPlayerData { Job = RuCharJob.Mage, PlayerGUID = id, ShowMountID = mountId }), battle ?? _battle, bodyId: EntityFixture.RiderBodyId);

    private static void RideUp(RuEntityUser user) => user.HandleMessage(new PK_BC_BuffStart { BuffId = user.RideBuff, OverlayCount = 1 });

    /// <summary>
    /// For tests that read RideModel: the buff message starts the load and the model is there some
    /// steps later. The mount must have a model and the rider must be shown, or the awaited
    /// condition does not come true.
    /// </summary>
    private void RideUpLoaded(RuEntityUser user)
    {
        RideUp(user);
        _game.StepUntil(() => user.RideModel is not null);
    }

    private static (string, string) Names(RuEntityUser user) => (user.CurAvatar!.AnimMgr!.AnimIdle, user.CurAvatar.AnimMgr.AnimRun);

    /// <summary>
    /// The last row is a mount whose pose is not handled: the rider keeps the fight pose and an
    /// error is logged.
    /// </summary>
    [Theory]
    [InlineData(EntityFixture.MountId, "RideIdle", "RideRun", false)]
    [InlineData(EntityFixture.PoseOneMountId, "RideIdle1", "RideRun1", false)]
    [InlineData(EntityFixture.PoseTwoMountId, "RideIdle2", "RideRun2", false)]
    [InlineData(EntityFixture.OddPoseMountId, "FightIdle", "FightRun", true)]
    public void The_ride_buff_gives_the_mounts_pose_and_its_end_gives_the_fight_pose_back(int mountId, string idle, string run, bool logged)
    {
        var rider = Rider(mountId);
        RideUp(rider);
        // Read straight after the message, with no steps in between: the pose does not wait for
        // the mount's model.
        Assert.Equal((idle, run), Names(rider));
        Assert.Equal(logged, _game.Log.Has("Should never get here. 7"));
        rider.HandleMessage(new PK_BC_BuffEnd { BuffId = rider.RideBuff });
        Assert.Equal(("FightIdle", "FightRun"), Names(rider));
    }

    [Fact]
    public void Another_buff_neither_mounts_nor_dismounts()
    {
        var rider = Rider();
        rider.HandleMessage(new PK_BC_BuffStart { BuffId = EntityFixture.TimedBuff, OverlayCount = 1 });
        // A load takes steps to finish, so a few are run to let a wrongly started one show itself.
        for (int i = 0; i < 5; i++) _game.Host.Step();
        Assert.Equal((false, "FightIdle"), (rider.HasRideModel, Names(rider).Item1));
        RideUpLoaded(rider);
        // Now the rider is mounted, and the end of a foreign buff must leave both model and pose
        // alone.
        rider.HandleMessage(new PK_BC_BuffEnd { BuffId = EntityFixture.TimedBuff });
        Assert.Equal((true, "RideIdle"), (rider.HasRideModel, Names(rider).Item1));
    }

    [Fact]
    public void The_mount_model_is_scaled_for_the_profession_and_the_head_display_rises_by_the_mounts_height()
    {
        var rider = Rider(EntityFixture.PoseOneMountId);
        var hud = rider.CurAvatar!.GetAnchor(RuCharTransformPointType.HUDPoint)!;
        var camera = rider.CurAvatar.GetAnchor(RuCharTransformPointType.CameraPoint)!;
        // Local positions taken before mounting leave out any movement of the avatar as a whole:
        // the head display must rise by 0.5 and the camera point not at all.
        var (hudAt, cameraAt) = (hud.LocalPosition, camera.LocalPosition);
        RideUpLoaded(rider);
        Assert.Equal(2f, rider.RideModel!.Transform.LocalScale.X, 3);
        Assert.Equal(hudAt + new Vector3(0f, 0.5f, 0f), hud.LocalPosition);
        Assert.Equal(cameraAt, camera.LocalPosition);

        rider.HandleMessage(new PK_BC_BuffEnd { BuffId = rider.RideBuff });
        Assert.Equal((hudAt, cameraAt), (hud.LocalPosition, camera.LocalPosition));
    }

    [Fact]
    public void The_mount_follows_the_rider_and_shows_only_while_he_does()
    {
        var rider = Rider();
        RideUpLoaded(rider);
        rider.Trans!.Position = new Vector3(4f, 0f, 2f);
        rider.Trans.EulerAngles = new Vector3(0f, 90f, 0f);
        rider.Update(0.02f);
        var mount = rider.RideModel!;
        Assert.Equal(new Vector3(4f, 0f, 2f), mount.Transform.Position);
        Assert.Equal(90f, mount.Transform.EulerAngles.Y, 2);
        // The rider sits 1 above the mount's origin at (4, 0, 2); measuring a distance with a
        // tolerance absorbs rounding from the 90 degree turn.
        Assert.True(Vector3.Distance(new Vector3(4f, 1f, 2f), rider.CurAvatar!.GetTransform()!.Position) < 1e-3f);

        // An update stands between each change of the rider's visibility and the check on the
        // mount.
        rider.SetCharacterVisible(false, RuEntityCharacter.VisibleReason.VisibleByOptimize);
        rider.Update(0.02f);
        Assert.False(mount.ActiveSelf);
        rider.SetCharacterVisible(true, RuEntityCharacter.VisibleReason.VisibleByOptimize);
        rider.Update(0.02f);
        Assert.True(mount.ActiveSelf);
    }

    // The mount's run plays at the rider's speed over the mount's own (5); only a change of the whole number re-reads it.
    [Fact]
    public void The_mounts_run_speed_is_read_again_only_when_the_whole_number_of_the_move_speed_changes()
    {
        var rider = Rider();
        RideUpLoaded(rider);
        var run = rider.RideModel!.GetComponent<Engine.Animation.Animation>()!["run"]!;
        float SpeedAt(float moveSpeed)
        {
            rider.InitCharacter(100, moveSpeed, 1, 1);
            rider.Update(0.02f);
            return run.Speed;
        }
        // 6.2 / 5 is 1.24. At 6.8 the whole number is still 6, so the speed stays at 1.24 and not
        // 1.36; at 7.1 it becomes 7, and 7.1 / 5 = 1.42 is taken. The calls share one rider, so
        // their order matters.
        Assert.Equal(6.2f / 5f, SpeedAt(6.2f), 3);
        Assert.Equal(6.2f / 5f, SpeedAt(6.8f), 3);
        Assert.Equal(7.1f / 5f, SpeedAt(7.1f), 3);
    }

    [Fact]
    public void The_mount_runs_while_the_rider_moves_and_stands_when_he_stops()
    {
        var rider = Rider();
        RideUpLoaded(rider);
        var mount = rider.RideModel!.GetComponent<Engine.Animation.Animation>()!;
        // Movement shows as a change of position between updates: the first update finds the rider
        // 1 further on, the second finds him in the same place, which counts as standing.
        rider.Trans!.Position = new Vector3(1f, 0f, 0f);
        rider.Update(0.02f);
        Assert.True(mount.IsPlaying("run"));
        rider.Update(0.02f);
        // The steps let the animation leave the run before it is asked whether it still plays.
        for (int i = 0; i < 30; i++) _game.Host.Step();
        Assert.False(mount.IsPlaying("run"));
    }

    public enum Leave { BuffEnd, AreaSync, Destroy }

    [Theory]
    [InlineData(Leave.BuffEnd)]
    [InlineData(Leave.AreaSync)]
    [InlineData(Leave.Destroy)]
    public void The_mount_model_goes_when_the_buff_ends_the_area_is_synced_or_the_rider_leaves(Leave leave)
    {
        var rider = Rider();
        RideUpLoaded(rider);
        // Kept apart because the rider's own RideModel is null afterwards, and the model itself
        // has to be asked whether it is destroyed.
        var mount = rider.RideModel!;
        rider.Trans!.Position = new Vector3(3f, 0f, 0f);
        rider.Update(0.02f);
        switch (leave)
        {
            case Leave.BuffEnd: rider.HandleMessage(new PK_BC_BuffEnd { BuffId = rider.RideBuff }); break;
            case Leave.AreaSync: rider.HandleMessage(new PK_BC_AOISyncCharacter { HpPercent = 100, MoveSpeed = 4, Pos = new Vector3(3f, 0f, 0f) }); break;
            case Leave.Destroy: rider.Destroy(); break;
        }
        // A step passes before the check, so a destruction put off to the end of a frame counts
        // too.
        _game.Host.Step();
        Assert.True(mount.IsDestroyed);
        Assert.Null(rider.RideModel);
        if (leave == Leave.Destroy) return;
        // The height is 0 again: the avatar is back at the rider's position after being seated
        // above it.
        Assert.Equal(new Vector3(3f, 0f, 0f), rider.CurAvatar!.GetTransform()!.Position);
        Assert.Equal("FightIdle", Names(rider).Item1);
    }

    [Fact]
    public void A_mount_without_a_model_and_a_player_past_the_shown_limit_ride_in_the_pose_alone()
    {
        var modelless = Rider(EntityFixture.ModellessMountId);
        RideUp(modelless);
        var town = new TestBattle(RuDungeonType.MainCity);
        // Five shown players fill the town's limit, so the rider made next is hidden.
        foreach (int id in Enumerable.Range(20, 5)) Rider(battle: town, id: id);
        var hidden = Rider(EntityFixture.PoseOneMountId, town, 30);
        Assert.True(hidden.IsHiddenPeople);
        RideUp(hidden);
        for (int i = 0; i < 10; i++) _game.Host.Step();
        Assert.Equal((false, false), (modelless.HasRideModel, hidden.HasRideModel));
        Assert.Equal(("RideIdle", "RideRun"), Names(modelless));
        // A shown rider of this mount gets RideIdle1 and RideRun1; a hidden one gets the plain
        // ride pose instead.
        Assert.Equal(("RideIdle", "RideRun"), Names(hidden));
    }

    /// <summary>
    /// A reload needs both a town and a mount type: the wing row lacks the second, the fight row
    /// the first.
    /// </summary>
    [Theory]
    [InlineData(RuDungeonType.MainCity, RuMagicType.Mount, true)]
    [InlineData(RuDungeonType.MainCity, RuMagicType.IllusionMount, true)]
    [InlineData(RuDungeonType.MainCity, RuMagicType.Wing, false)]
    [InlineData(RuDungeonType.DevilTest, RuMagicType.Mount, false)]
    public void A_new_mount_in_town_is_shown_by_dismounting_and_mounting_again(RuDungeonType dungeon, RuMagicType type, bool reloaded)
    {
        var rider = Rider(battle: new TestBattle(dungeon));
        RideUpLoaded(rider);
        var first = rider.RideModel;
        rider.HandleMessage(new PK_SC_ShowMagicSync { PlayerID = rider.PlayerGUID, MagicType = type });
        // After a reload this waits for the new model; where nothing was reloaded, the first model
        // is still there and the condition already holds.
        _game.StepUntil(() => rider.RideModel is not null);
        // Both models belong to the same mount id, so comparing references is what tells a newly
        // loaded one from the first.
        Assert.Equal(reloaded, !ReferenceEquals(first, rider.RideModel));
        Assert.True(rider.IsRiding);
    }

    /// <summary>
    /// ShowTownRide is called in both scenes; in a fight it must leave the player on foot.
    /// </summary>
    [Theory]
    [InlineData(RuDungeonType.MainCity, true)]
    [InlineData(RuDungeonType.DevilTest, false)]
    public void The_town_ride_is_shown_only_in_town(RuDungeonType dungeon, bool rides)
    {
        var rider = Rider(battle: new TestBattle(dungeon));
        rider.ShowTownRide();
        Assert.Equal(rides, rider.IsRiding);
    }

    [Fact]
    public void The_town_ride_message_mounts_and_dismounts_the_player()
    {
        var rider = Rider(battle: new TestBattle(RuDungeonType.MainCity));
        rider.HandleMessage(new PK_SC_TownRideSync { IsShow = 1 });
        Assert.True(rider.IsRiding);
        rider.HandleMessage(new PK_SC_TownRideSync { IsShow = 0 });
        // Dismounting is checked after an update, while mounting is checked straight after its
        // message.
        rider.Update(0.02f);
        Assert.False(rider.IsRiding);
    }
}
