/*
 * Follows loaded map icons and target markers through the scene and checks position, rotation,
 * scale, layer and removal. Icons appear in the town battle, which is created on first use, while
 * the target markers also work in the shared battle. The assets load over several host steps, so
 * each test waits for IsLoadDone before touching GameObj. Entities are then moved or sent
 * messages, and most changes to an icon show only after the entity's next Update.
 */
using System.Numerics;
using Engine;
using Game.Config;
using Game.Framework.Net.Messages.Battle;
using Game.Scene.Entities;
using Game.VirtualServer;

namespace Game.Tests.Scene;

/// <summary>Where the loaded map icons and target markers stand, how they turn and when they go.</summary>
public sealed class MapIconPlacementTests : EntityTestBase
{
    private TestBattle? _townBattle;

    /// <summary>
    /// Created once per test and then reused, so all entities a test puts in town share one battle.
    /// </summary>
    private TestBattle Town => _townBattle ??= new TestBattle(RuDungeonType.MainCity);

    /// <summary>
    /// Returns with the minimap icon loaded where there is one; without an icon there is nothing to
    /// wait for.
    /// </summary>
    private RuEntityMonster MarkedMonster(TestBattle battle, Vector3 born = default, int bodyId = EntityFixture.BodyId)
    {
        var monster = _game.Prepared(EntityFixture.Monster(7, EntityFixture.ShowyMonsterId), battle, born, bodyId);
        if (monster.MiniMapAsset is { } icon) _game.StepUntil(icon.IsLoadDone);
        return monster;
    }

    /// <summary>
    /// Allows 0.001 of float error, since these positions come from scaled transforms.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, was {actual}");

    [Fact]
    public void A_monster_icon_lies_flat_at_the_body_follows_it_unturned_and_stays_where_last_seen_while_out_of_sight()
    {
        var monster = MarkedMonster(Town, new Vector3(2, 0, 3));
        var icon = monster.MiniMapAsset!.GameObj!;
        Assert.Equal(EntityFixture.MonsterMapIcon, monster.MiniMapAsset.ResId);
        Assert.Null(monster.BigMapAsset);
        Assert.Equal(new Vector3(2, 0, 3), icon.Transform.Position);
        Assert.Equal(90f, icon.Transform.LocalEulerAngles.X, 1);

        // The body moves and turns by 30 degrees, but the icon takes over only the position.
        monster.Trans!.Position = new Vector3(5, 0, 5);
        monster.Trans.EulerAngles = new Vector3(0, 30, 0);
        monster.Update(0.02f);
        Assert.Equal(new Vector3(5, 0, 5), icon.Transform.Position);
        Assert.Equal(0f, icon.Transform.EulerAngles.Y, 1);

        monster.HandleMessage(new PK_BC_AOIState { Visible = false });
        Assert.False(icon.ActiveSelf);
        // The body moves on while hidden, yet the icon must stay at (5, 0, 5). Only the update
        // after it becomes visible again brings it to (8, 0, 8).
        monster.Trans.Position = new Vector3(8, 0, 8);
        monster.Update(0.02f);
        Assert.Equal(new Vector3(5, 0, 5), icon.Transform.Position);
        monster.HandleMessage(new PK_BC_AOIState { Visible = true });
        monster.Update(0.02f);
        Assert.Equal((true, new Vector3(8, 0, 8)), (icon.ActiveSelf, icon.Transform.Position));
    }

    [Fact]
    public void The_target_markers_lie_on_the_entity_layer_zero_at_the_effect_scale_and_the_head_one_rides_above_the_head()
    {
        var monster = MarkedMonster(_battle, new Vector3(1, 0, 1), EntityFixture.RiderBodyId);
        Assert.Equal(3f, monster.BuffScaleRate);
        // The markers are requested when the entity receives this message, so their assets are
        // null before it.
        _battle.SendMsgToAllEntity(new PK_BC_PlayerConfirmTarget { TargetEntityID = monster.EntityID });
        _game.StepUntil(() => monster.ConfirmFootAsset!.IsLoadDone() && monster.ConfirmHeadAsset!.IsLoadDone());
        monster.Update(0.02f);
        var (foot, head) = (monster.ConfirmFootAsset!.GameObj!, monster.ConfirmHeadAsset!.GameObj!);
        Assert.Equal((0, 0), (foot.Layer, head.Layer));
        Assert.Equal((new Vector3(3f), new Vector3(3f)), (foot.Transform.LocalScale, head.Transform.LocalScale));
        Assert.Equal(90f, foot.Transform.LocalEulerAngles.X, 1);
        Assert.Equal(0f, head.Transform.LocalEulerAngles.X, 1);
        // The rider's head point is 2 up in a model of scale 2.
        AssertNear(new Vector3(1, 5, 1), head.Transform.Position);
        AssertNear(new Vector3(1, 0.05f, 1), foot.Transform.Position);
    }

    [Fact]
    public void Markers_of_an_old_target_and_every_icon_of_a_destroyed_hero_leave_the_scene()
    {
        var monster = MarkedMonster(_battle);
        _battle.SendMsgToAllEntity(new PK_BC_PlayerConfirmTarget { TargetEntityID = monster.EntityID });
        _game.StepUntil(() => monster.ConfirmFootAsset!.IsLoadDone() && monster.ConfirmHeadAsset!.IsLoadDone());
        // The objects are held here because the monster gives up its marker assets when the target
        // changes.
        var markers = new[] { monster.ConfirmFootAsset!.GameObj!, monster.ConfirmHeadAsset!.GameObj! };
        // No entity here has the id 99, so the monster loses its markers without another taking
        // them over.
        _battle.SendMsgToAllEntity(new PK_BC_PlayerConfirmTarget { TargetEntityID = 99 });
        Assert.All(markers, m => Assert.False(m.IsAlive()));

        var hero = _game.Prepared(new RuEntityPlayer(1, RuEntityType.Player, RuCampType.Bright, RuCharJob.Mage, new VSPlayerData { Job = RuCharJob.Mage }), Town);
        _game.StepUntil(() => hero.MiniMapAsset!.IsLoadDone() && hero.BigMapAsset!.IsLoadDone());
        // Sent to the hero directly, since he lives in the town battle and a message through
        // _battle would not reach him.
        hero.HandleMessage(new PK_BC_PlayerConfirmTarget { TargetEntityID = hero.EntityID });
        _game.StepUntil(() => hero.ConfirmFootAsset!.IsLoadDone() && hero.ConfirmHeadAsset!.IsLoadDone());
        var icons = new[] { hero.MiniMapAsset!.GameObj!, hero.BigMapAsset!.GameObj!, hero.ConfirmFootAsset!.GameObj!, hero.ConfirmHeadAsset!.GameObj! };
        // Proves that all four objects were in the scene, so their absence after Destroy means
        // something.
        Assert.All(icons, i => Assert.True(i.IsAlive()));
        hero.Destroy();
        Assert.All(icons, i => Assert.False(i.IsAlive()));
    }

    [Fact]
    public void The_big_map_marker_of_a_hero_on_a_map_without_a_row_keeps_its_own_scale_under_a_grown_hero()
    {
        _game.Game.DataManager.Get<Game.Features.Dungeon.RuDataBattleCenter>()!.BattleConfigID = 12345;
        var hero = new RuEntityPlayer(1, RuEntityType.Player, RuCampType.Bright, RuCharJob.Mage, new VSPlayerData { Job = RuCharJob.Mage });
        // Init and Add are called by hand so that the hero's scale is 2 before the host steps on
        // and the marker finishes loading.
        hero.Init(Town, EntityFixture.BodyId, Vector3.Zero, Vector3.Zero);
        hero.Trans!.LocalScale = new Vector3(2f);
        Town.Add(hero);
        _game.StepUntil(() => hero.IsPrepare && hero.BigMapAsset!.IsLoadDone());
        var marker = hero.BigMapAsset!.GameObj!.Transform;
        Assert.Same(hero.Trans, marker.Parent);
        // Local values are compared: the marker keeps a local scale of 1 and is not shrunk to make
        // up for the parent's 2.
        Assert.Equal((Vector3.One, Vector3.Zero), (marker.LocalScale, marker.LocalPosition));
        Assert.Equal(90f, marker.LocalEulerAngles.X, 1);
    }

    [Fact]
    public void A_player_outside_the_town_and_the_wilds_never_gets_an_icon_however_long_it_stays()
    {
        var other = _game.Prepared(new RuEntityPeople(2, RuEntityType.People, RuCampType.Bright, RuCharJob.Mage,
            new VSPlayerData { Job = RuCharJob.Mage, TeamId = 5 }), _battle);
        // Five updates of 0.5 s make 2.5 s, long enough for the repeated team check to have run.
        for (int i = 0; i < 5; i++) other.Update(0.5f);
        Assert.Null(other.MiniMapAsset);
    }

    [Fact]
    public void A_players_icon_is_kept_while_the_team_stays_and_swapped_for_the_other_only_at_the_next_check()
    {
        var team = _game.Game.DataManager.Get<Game.Features.Team.RuDataTeam>()!;
        team.TeamID = -1;
        var other = _game.Prepared(new RuEntityPeople(2, RuEntityType.People, RuCampType.Bright, RuCharJob.Mage,
            new VSPlayerData { Job = RuCharJob.Mage, TeamId = 5 }), Town);
        var first = other.MiniMapAsset!;
        _game.StepUntil(first.IsLoadDone);
        var icon = first.GameObj!;
        // Each update of 1.1 s is long enough for a check, and with the teams unchanged the same
        // asset object must survive both.
        other.Update(1.1f);
        other.Update(1.1f);
        Assert.Same(first, other.MiniMapAsset);
        team.TeamID = 5;
        // Only 0.1 s has passed since the last check, so the new team goes unnoticed; the further
        // second below brings the swap and destroys the old icon.
        other.Update(0.1f);
        Assert.Same(first, other.MiniMapAsset);
        other.Update(1f);
        Assert.Equal(RuEntityCharacter.TeammateMiniMapIcon, other.MiniMapAsset!.ResId);
        Assert.False(icon.IsAlive());
    }
}
