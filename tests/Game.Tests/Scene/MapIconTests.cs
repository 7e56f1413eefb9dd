/*
 * Checks which map icons and target markers an entity is given and when they change, mainly by
 * comparing resource ids on its assets. The type of dungeon passed to the battle decides whether
 * icons exist at all, and a player's team decides which one is used. Target markers are driven by
 * a confirm message sent to all entities of the battle, so the old target can drop its markers
 * while the new one loads its own.
 */
using System.Numerics;
using Engine;
using Engine.Physics;
using Game.Config;
using Game.Features.Dungeon;
using Game.Features.Team;
using Game.Framework;
using Game.Framework.Net.Messages.Battle;
using Game.Scene.Entities;
using Game.VirtualServer;

namespace Game.Tests.Scene;

public sealed class MapIconTests : EntityTestBase
{
    private RuEntityPlayer Hero(TestBattle battle) =>
        _game.Prepared(new RuEntityPlayer(1, RuEntityType.Player, RuCampType.Bright, RuCharJob.Mage, new VSPlayerData { Job = RuCharJob.Mage }), battle);

    [Theory]
    [InlineData(RuDungeonType.MainCity, true)]
    [InlineData(RuDungeonType.BottingGround, true)]
    [InlineData(RuDungeonType.DevilTest, false)]
    public void Only_the_town_and_the_wilds_give_the_hero_its_map_icons(RuDungeonType dungeon, bool icons)
    {
        var hero = Hero(new TestBattle(dungeon));
        // Where no icon is given the asset itself is null, so the resource id is compared as a
        // nullable number.
        Assert.Equal(icons ? RuEntityCharacter.HeroMiniMapIcon : (int?)null, hero.MiniMapAsset?.ResId);
        Assert.Equal(icons ? RuEntityCharacter.HeroBigMapMarker : (int?)null, hero.BigMapAsset?.ResId);
    }

    [Theory]
    [InlineData(EntityFixture.NpcId, true)]
    [InlineData(EntityFixture.UnnamedNpc, false)]
    public void Only_an_npc_whose_name_shows_gets_its_minimap_marker(int npcId, bool marked)
    {
        var npc = _game.Prepared(EntityFixture.Npc(5, npcId: npcId), new TestBattle(RuDungeonType.MainCity));
        Assert.Equal(marked ? npc.Data!.MiniMapIconResId : (int?)null, npc.MiniMapAsset?.ResId);
        // Both NPC rows do name a marker, so a missing icon comes from the hidden name and not
        // from an empty row.
        Assert.NotEqual(0, npc.Data!.MiniMapIconResId);
    }

    [Fact]
    public void With_a_camera_fov_of_50_the_big_map_marker_is_scaled_4()
    {
        // Set before the hero is made, because the marker's scale depends on the row of the
        // current map.
        _game.Game.DataManager.Get<RuDataBattleCenter>()!.BattleConfigID = EntityFixture.WildsMapId;
        var hero = Hero(new TestBattle(RuDungeonType.BottingGround));
        _game.StepUntil(() => hero.BigMapAsset!.IsLoadDone());
        Assert.Equal(new Vector3(4f), hero.BigMapAsset!.GameObj!.Transform.LocalScale);
        Assert.Same(hero.Trans, hero.BigMapAsset.GameObj.Transform.Parent);
    }

    [Fact]
    public void Confirming_a_then_b_moves_the_markers_and_confirming_b_again_loads_nothing()
    {
        var a = _game.Prepared(EntityFixture.Monster(7), _battle);
        var b = _game.Prepared(EntityFixture.Monster(8), _battle);
        // Goes to every entity in the battle, so one message both clears the old target and marks
        // the new one.
        void Confirm(int target)
        {
            _battle.SendMsgToAllEntity(new PK_BC_PlayerConfirmTarget { TargetEntityID = target });
        }
        Confirm(a.EntityID);
        Assert.NotNull(a.ConfirmFootAsset);
        Confirm(b.EntityID);
        Assert.Equal((false, true, true), (a.ConfirmFootAsset is not null, b.ConfirmFootAsset is not null, b.ConfirmHeadAsset is not null));
        var (foot, head) = (b.ConfirmFootAsset, b.ConfirmHeadAsset);
        Confirm(b.EntityID);
        // The same asset objects before and after show that a repeated confirm neither drops nor
        // reloads the markers.
        Assert.Same(foot, b.ConfirmFootAsset);
        Assert.Same(head, b.ConfirmHeadAsset);
        Assert.Equal((RuEntityCharacter.ConfirmFootMarker, RuEntityCharacter.ConfirmHeadMarker), (foot!.ResId, head!.ResId));
    }

    [Fact]
    public void A_player_joining_the_heros_team_gets_the_teammate_icon_within_a_second()
    {
        var team = _game.Game.DataManager.Get<RuDataTeam>()!;
        team.TeamID = -1;
        var other = _game.Prepared(new RuEntityPeople(2, RuEntityType.People, RuCampType.Bright, RuCharJob.Mage,
            new VSPlayerData { Job = RuCharJob.Mage, TeamId = 5 }), new TestBattle(RuDungeonType.MainCity));
        // After 2.5 s with different teams the ordinary icon is still there, so the later swap is
        // due to the team change alone.
        for (int i = 0; i < 5; i++) other.Update(0.5f);
        Assert.Equal(RuEntityCharacter.PeopleMiniMapIcon, other.MiniMapAsset!.ResId);
        team.TeamID = 5;
        // The two updates add up to 1.05 s, just over the second within which the change must be
        // noticed.
        other.Update(0.5f);
        other.Update(0.55f);
        Assert.Equal(RuEntityCharacter.TeammateMiniMapIcon, other.MiniMapAsset!.ResId);
    }

    /// <summary>
    /// From 3 up the ground is within reach and the marker lies 0.05 above it. From 4.5 up it is
    /// too far below, and at x 100 there is no ground, so the marker stays at the target's own
    /// height.
    /// </summary>
    [Theory]
    [InlineData(0f, 3f, 0.05f)]
    [InlineData(0f, 4.5f, 4.5f)]
    [InlineData(100f, 3f, 3f)]
    public void The_foot_marker_lies_on_the_ground_within_reach_below_the_target_else_at_its_feet_and_goes_when_it_dies(
        float x, float height, float markerY)
    {
        var ground = new GameObject("Ground") { Layer = KaLayers.TerrainLand };
        // The box is 1 high and centred at -0.5, which puts its top at height 0; being 20 wide, it
        // ends at x 10.
        ground.Transform.Position = new Vector3(0, -0.5f, 0);
        ground.AddComponent<BoxCollider>().Size = new Vector3(20, 1, 20);
        var monster = _game.Prepared(EntityFixture.Monster(7), _battle, new Vector3(x, height, 0));
        _battle.SendMsgToAllEntity(new PK_BC_PlayerConfirmTarget { TargetEntityID = monster.EntityID });
        _game.StepUntil(() => monster.ConfirmFootAsset!.IsLoadDone());
        // The marker takes its place during an update, so one is needed after loading.
        monster.Update(0.02f);
        Assert.Equal(markerY, monster.ConfirmFootAsset!.GameObj!.Transform.Position.Y, 3);
        monster.HandleMessage(new PK_BC_CharDead());
        Assert.Null(monster.ConfirmFootAsset);
    }

    [Fact]
    public void The_heros_minimap_icon_follows_its_place_and_heading()
    {
        var hero = Hero(new TestBattle(RuDungeonType.MainCity));
        _game.StepUntil(() => hero.MiniMapAsset!.IsLoadDone());
        hero.Trans!.Position = new Vector3(4, 0, 2);
        // Unlike a monster's icon, the hero's turns with him, so the 30 degrees must show on the
        // icon. Its height is left out of the comparison.
        hero.Trans.EulerAngles = new Vector3(0, 30, 0);
        hero.Update(0.02f);
        var icon = hero.MiniMapAsset!.GameObj!;
        Assert.Equal((4f, 2f), (icon.Transform.Position.X, icon.Transform.Position.Z));
        Assert.Equal(30f, icon.Transform.EulerAngles.Y, 1);
    }
}
