/*
 * Tests players as battle entities: the hero, other players and champion statues. Entities are
 * prepared into a TestBattle whose dungeon type selects town, fight or push game rules, then
 * driven by messages and Update calls, and judged by their own state, the log or the recorded
 * battle operations. Shadow, seat and move speed are read after an Update, and a mount's model is
 * waited for first, so the order of these steps matters. The number of shown players is kept by
 * the battle, which is why the test of the limit builds its own town.
 */
using System.Numerics;
using Game.Config;
using Game.Scene.Battle;
using Game.Scene.Entities;
using Game.VirtualServer;
using Game.Scene.Battle.Messages;
using Game.Framework.Net.Messages.Battle;

namespace Game.Tests.Scene.Hero;

public sealed class UserEntityTests : HeroTestBase
{
    /// <summary>
    /// The id doubles as the player GUID, so players made with different ids differ in both.
    /// </summary>
    private RuEntityPeople People(int id, TestBattle battle, RuCharJob job = RuCharJob.Mage) =>
        _game.Prepared(new RuEntityPeople(id, RuEntityType.People, RuCampType.Bright, job, new VSPlayerData { Job = job, PlayerGUID = id }), battle);

    [Theory]
    [InlineData(RuDungeonType.MainCity, 1f)]
    [InlineData(RuDungeonType.DevilTest, 1.2f)]
    public void The_profession_row_sets_the_run_speed_by_scene_and_the_ride_ids(RuDungeonType dungeon, float runSpeed)
    {
        var hero = Hero(new TestBattle(dungeon));
        // The run speed is what changes between the rows; ride skill, ride buff and scale must be
        // the same in town and in a fight.
        Assert.Equal((runSpeed, 30402, 1010, 1f), (hero.DefaultRunAnimSpeed, hero.RideSkill, hero.RideBuff, hero.Trans!.LocalScale.X));
    }

    [Fact]
    public void A_player_without_a_profession_row_is_not_shown()
    {
        var user = new RuEntityPeople(9, RuEntityType.People, RuCampType.Bright, RuCharJob.None, new VSPlayerData());
        // Init is called directly, since the expected outcome is a player who is not prepared; the
        // failure shows in the log under entity id 9.
        user.Init(_battle, EntityFixture.BodyId, Vector3.Zero, Vector3.Zero);
        Assert.False(user.IsPrepare);
        Assert.True(_game.Log.Has("Entity 9 prepare faild."));
    }

    [Fact]
    public void The_sixth_other_player_is_hidden_and_stays_hidden_while_the_hero_and_champions_never_count()
    {
        var town = new TestBattle(RuDungeonType.MainCity);
        // The hero and a champion enter first: if either counted towards the limit of five, one of
        // the five players made next would be hidden.
        Hero(town);
        _game.Prepared(new RuEntityChampion(50, RuEntityType.Champion, RuCampType.Bright, RuCharJob.Monk, new VSPlayerData { Job = RuCharJob.Monk }), town);
        var shown = Enumerable.Range(10, 5).Select(id => People(id, town)).ToList();
        var sixth = People(20, town);
        Assert.All(shown, p => Assert.False(p.IsHiddenPeople));
        Assert.True(sixth.IsHiddenPeople);
        Assert.False(sixth.VisibleByOptimize);
        shown[0].Destroy();
        // Destroying one shown player lowers the count from 5 to 4, yet the free place does not
        // bring the hidden one forward.
        Assert.Equal(4, town.ShowPeopleCount);
        Assert.True(sixth.IsHiddenPeople);
    }

    [Fact]
    public void Under_fashion_clothes_a_cosplay_of_a_body_part_is_stored_but_not_dressed()
    {
        var people = People(10, _battle);
        people.PlayerData.ShowFashionClothes = 1;
        // Position 3 is a body part covered by fashion clothes; position 12 lies outside the parts
        // 0 to 9 that fashion covers.
        people.HandleMessage(new PK_SC_Cosplay { EquipMeshInfoListVo = [new() { Pos = 3, TabelId = 4321 }, new() { Pos = 12, TabelId = 1 }] });
        Assert.Equal(4321, people.PlayerData.ShowEquips[3]);
        // Dressing in an id without an equipment row logs an error naming it, so silence about
        // 4321 shows the avatar was not asked to put it on.
        Assert.DoesNotContain(_game.Log.Lines, l => l.Text.Contains("4321"));
    }

    /// <summary>
    /// The value is divided by 100 and held between 0.1 and 10: 5 gives 0.05, raised to 0.1; 150
    /// gives 1.5; 2000 gives 20, cut to 10.
    /// </summary>
    [Theory]
    [InlineData(5, 0.1f)]
    [InlineData(150, 1.5f)]
    [InlineData(2000, 10f)]
    public void The_town_ride_factor_is_the_constant_in_hundredths_within_bounds(int value, float factor) =>
        Assert.Equal(factor, RuEntityUser.TownRideSpeedFactor(value), 4);

    [Fact]
    public void Showing_then_hiding_the_town_ride_restores_the_move_speed()
    {
        var town = new TestBattle(RuDungeonType.MainCity);
        var hero = Hero(town);
        hero.InitCharacter(100, 4, 1, 1);
        hero.ShowTownRide(hero.RideBuff, 1.5f);
        hero.Update(0.02f);
        // The base speed set above is 4, so the factor gives 4 x 1.5 = 6.
        Assert.Equal(6f, hero.MoveSpeed, 3);
        // Hiding takes the same buff and factor as showing, and the speed must come back to the
        // base of 4.
        hero.HideTownRide(hero.RideBuff, 1.5f);
        for (int i = 0; i < 3; i++) hero.Update(0.02f);
        Assert.Equal(4f, hero.MoveSpeed, 3);
    }

    /// <summary>
    /// The last row has no profession: the scale falls back to 2 and an error is logged with the
    /// player GUID, 3 here.
    /// </summary>
    [Theory]
    [InlineData(RuCharJob.Monk, 2.2f, false)]
    [InlineData(RuCharJob.Shooter, 2.5f, false)]
    [InlineData(RuCharJob.None, 2f, true)]
    public void A_champion_statue_is_scaled_by_profession(RuCharJob job, float scale, bool logged)
    {
        Assert.Equal(scale, RuEntityChampion.StatueScale(new VSPlayerData { Job = job, PlayerGUID = 3 }));
        Assert.Equal(logged, _game.Log.Has("Should never get here. 3"));
    }

    [Fact]
    public void Outside_the_push_game_another_player_is_no_obstacle()
    {
        // The player is destroyed as well as prepared, so neither an add nor a remove may be
        // recorded.
        People(10, new TestBattle(RuDungeonType.MainCity)).Destroy();
        Assert.Empty(Ops<RuBattleBase.OpChangeDynamicObstacle>());
    }

    [Fact]
    public void Another_players_simple_shadow_goes_under_his_mount_and_comes_back_when_it_goes()
    {
        var people = _game.Prepared(new RuEntityPeople(10, RuEntityType.People, RuCampType.Bright, RuCharJob.Mage,
            new VSPlayerData { Job = RuCharJob.Mage, PlayerGUID = 88, ShowMountID = EntityFixture.MountId }), _battle, bodyId: EntityFixture.RiderBodyId);
        var avatar = people.CurAvatar!;
        // Each reading of the shadow follows an update, once the mount has been loaded or removed.
        people.Update(0.02f);
        Assert.True(avatar.IsSimpleShadowVisible);

        people.HandleMessage(new PK_BC_BuffStart { BuffId = people.RideBuff, OverlayCount = 1 });
        _game.StepUntil(() => people.HasRideModel);
        people.Update(0.02f);
        Assert.False(avatar.IsSimpleShadowVisible);

        people.HandleMessage(new PK_BC_BuffEnd { BuffId = people.RideBuff });
        people.Update(0.02f);
        Assert.True(avatar.IsSimpleShadowVisible);
    }

    [Fact]
    public void In_the_push_game_another_player_is_an_obstacle_from_preparation_to_destruction()
    {
        var people = People(10, new TestBattle(RuDungeonType.MiniGameTuiTui));
        // Read before Destroy, so the single add must come from preparation; the list keeps it,
        // and the later check sees the add and then the remove.
        Assert.True(Assert.Single(Ops<RuBattleBase.OpChangeDynamicObstacle>()).IsAdd);
        people.Destroy();
        Assert.Equal([true, false], Ops<RuBattleBase.OpChangeDynamicObstacle>().Select(o => o.IsAdd));
        Assert.Null(people.GameObj);
    }

    [Fact]
    public void The_ride_buff_seats_the_rider_on_the_mount_while_camera_and_head_display_keep_their_height()
    {
        var rider = new RuEntityPeople(10, RuEntityType.People, RuCampType.Bright, RuCharJob.Mage,
            new VSPlayerData { Job = RuCharJob.Mage, PlayerGUID = 10, ShowMountID = EntityFixture.MountId });
        rider.Init(_battle, EntityFixture.RiderBodyId, Vector3.Zero, Vector3.Zero);
        _battle.Add(rider);
        _game.StepUntil(() => rider.IsPrepare);
        var avatar = rider.CurAvatar!;
        var hud = avatar.GetAnchor(RuCharTransformPointType.HUDPoint)!;
        var camera = avatar.GetAnchor(RuCharTransformPointType.CameraPoint)!;
        rider.HandleMessage(new Game.Framework.Net.Messages.Battle.PK_BC_BuffStart { BuffId = rider.RideBuff, OverlayCount = 1 });
        _game.StepUntil(() => rider.RideModel is not null);
        // Taken after the model has loaded and before the next update; the avatar then stands 1
        // higher while both anchors must keep these world positions.
        var (hudAt, cameraAt) = (hud.Position, camera.Position);
        rider.Update(0.02f);
        Assert.Equal(1f, avatar.GetTransform()!.Position.Y, 3);
        Assert.Equal(hudAt, hud.Position);
        Assert.Equal(cameraAt, camera.Position);
        var mount = rider.RideModel!.GetComponent<Engine.Animation.Animation>()!;
        // The rider has not moved, so his mount must not be running.
        Assert.False(mount.IsPlaying("run"));
        rider.HandleMessage(new Game.Framework.Net.Messages.Battle.PK_BC_BuffEnd { BuffId = rider.RideBuff });
        rider.Update(0.02f);
        Assert.Null(rider.RideModel);
        Assert.Equal(0f, avatar.GetTransform()!.Position.Y, 3);
    }
}
