/*
 * Checks a partner's set-up from its row, its reaction to pause and death, and its strolls about
 * its master in town. Most tests prepare a partner through the fixture and drive it by messages or
 * by Update with a chosen time. The last one calls the static functions RestingSide and
 * StrollTarget directly: the first picks a side of the master, the second turns that side into a
 * point at a given radius and angle, and DistanceToSegment measures how close the walk there comes
 * to him.
 */
using Game.VirtualServer;
using System.Numerics;
using Engine.Physics;
using Game.Config;
using Game.Framework.Net.Messages.Battle;
using Game.Scene.Effects;
using Game.Scene.Entities;

namespace Game.Tests.Scene;

public sealed class PartnerTests : EntityTestBase
{
    [Fact]
    public void The_row_sets_the_scale_and_the_trigger_box_standing_on_the_ground()
    {
        var partner = _game.Prepared(EntityFixture.Partner(), _battle);
        var box = partner.GameObj!.GetComponent<BoxCollider>()!;
        // The centre height of 1 is half the box height of 2, which puts the underside at the
        // partner's own origin, on the ground.
        Assert.Equal((2f, new Vector3(1, 2, 1), 1f, true), (partner.Trans!.LocalScale.X, box.Size, box.Center.Y, box.IsTrigger));
    }

    [Fact]
    public void A_partner_without_its_row_is_never_shown()
    {
        var partner = EntityFixture.Partner(41, partnerId: 987654);
        // Init is called directly and a few frames are stepped, since preparation has to fail
        // here: the partner stays unprepared, has no data and leaves a log line with its id.
        partner.Init(_battle, EntityFixture.BodyId, Vector3.Zero, Vector3.Zero);
        _game.Host.Step(5);
        Assert.False(partner.IsPrepare);
        Assert.Null(partner.Data);
        Assert.True(_game.Log.Has("Entity 41 prepare faild."));
    }

    [Fact]
    public void A_partner_hides_while_the_battle_is_paused()
    {
        var partner = _game.Prepared(EntityFixture.Partner(), _battle);
        partner.HandleMessage(new PK_BC_BattlePause { IsPause = true });
        Assert.False(partner.VisibleByPause);
        partner.HandleMessage(new PK_BC_BattlePause { IsPause = false });
        Assert.True(partner.VisibleByPause);
    }

    [Fact]
    public void A_dying_partner_plays_its_death_and_effect_but_a_dead_sound_of_chance_0_never()
    {
        var partner = _game.Prepared(EntityFixture.Partner(), _battle);
        partner.HandleMessage(new PK_BC_CharDead());
        Assert.True(partner.CurAvatar!.AnimMgr!.IsPlaying("dead1"));
        // The list of effects is reached statically, so it is filtered by the effect's id before
        // counting.
        Assert.Single(RuSceneEffectMgr.PublicEffects, e => e.ResId == EntityFixture.EffectId);
        // A sound counts as played once it has been requested, so a missing request shows that
        // chance 0 kept it silent.
        Assert.False(_game.Game.ResManager.Requests.ContainsKey("Sounds/Pierce"));
    }

    /// <summary>
    /// 10 units is far and 0.5 is inside the master, so both start a stroll in the first frame. At
    /// 2 units the wait decides: 7.9 s is too short and 8.1 s is enough.
    /// </summary>
    [Theory]
    [InlineData(10f, 0.02f, true)]
    [InlineData(0.5f, 0.02f, true)]
    [InlineData(2f, 7.9f, false)]
    [InlineData(2f, 8.1f, true)]
    public void In_town_a_partner_strolls_to_its_master_at_once_when_far_or_inside_him_and_otherwise_every_8_s(float distance, float waited, bool strolls)
    {
        var town = new TestBattle(RuDungeonType.MainCity);
        var master = _game.Prepared(new RuEntityPeople(41, RuEntityType.People, RuCampType.Bright, RuCharJob.Mage, new VSPlayerData { Job = RuCharJob.Mage }), town, new Vector3(distance, 0, 0));
        var partner = _game.Prepared(EntityFixture.Partner(), town);
        partner.SetTownFollowMaster(master);
        partner.Update(waited);
        Assert.Equal(strolls, partner.MoveMgr.IsInPathMove());
        if (!strolls) return;
        // The stroll ends on the walkable ground close about the master, but never inside him.
        for (int frame = 0; frame < 40 && partner.MoveMgr.IsInPathMove(); frame++) partner.Update(0.1f);
        // The loop stops after at most 40 frames, or 4 s; a partner still walking by then fails
        // here.
        Assert.False(partner.MoveMgr.IsInPathMove());
        // The partner ends no closer than RestDistance and at most 3 units away, with 0.01 for
        // rounding.
        Assert.InRange(Vector3.Distance(master.Trans!.Position, partner.Trans!.Position), RuEntityPartner.RestDistance, 3.01f);
    }

    [Theory]
    [InlineData(0f, 1.5f, false)]
    [InlineData(-2f, 0.5f, false)]
    [InlineData(4f, -4f, false)]
    [InlineData(1.5f, 0.1f, true)]
    [InlineData(-3f, 2f, true)]
    [InlineData(0.2f, 4f, true)]
    public void A_stroll_keeps_to_the_partners_side_so_it_never_walks_through_or_rests_behind_the_master(float x, float z, bool seenFromCamera)
    {
        const float radius = 3f;
        var master = new Vector3(5, 0, 5);
        // The offsets are relative to the master, who stands away from the origin, so a target
        // computed without adding his position would fail the radius check.
        var partner = master + new Vector3(x, 0, z);
        // A camera looking along +z, turned a little: its right is nearly +x.
        Vector3? cameraRight = seenFromCamera ? Vector3.Normalize(new Vector3(1, 0.3f, -0.2f)) : null;
        var side = RuEntityPartner.RestingSide(master, partner, cameraRight);
        // One standing behind him on the screen may pass close by him on its way out to his side.
        bool clearAlready = cameraRight is not { } seen || MathF.Abs(Vector3.Dot(partner - master, Vector3.Normalize(seen with { Y = 0 }))) >= RuEntityPartner.RestDistance;
        // Whole-degree steps from one end of the arc to the other, ends included, test the turns a
        // stroll may pick.
        for (int turn = -RuEntityPartner.StrollArc; turn <= RuEntityPartner.StrollArc; turn++)
        {
            var target = RuEntityPartner.StrollTarget(master, side, radius, turn);
            Assert.Equal(radius, Vector3.Distance(master, target), 0.001f);
            Assert.True(!clearAlready || DistanceToSegment(master, partner, target) >= RuEntityPartner.RestDistance - 0.001f, $"turn {turn}: the walk to {target} crosses the master");
            // Without a camera there is no screen side to hold to. With one, its right vector is
            // flattened to the ground first. The partner at (0.2, 4) then measures 0.196 - 0.784 =
            // -0.588 across, so its targets must lie on the negative side although its x is
            // positive.
            if (cameraRight is not { } right) continue;
            // Across the screen it stands clear of him, on the side it came from.
            float across = Vector3.Dot(target - master, Vector3.Normalize(right with { Y = 0 }));
            Assert.True(MathF.Abs(across) >= RuEntityPartner.RestDistance && MathF.Sign(across) == MathF.Sign(Vector3.Dot(partner - master, right with { Y = 0 })), $"turn {turn}: rests at {across} across");
        }
    }

    /// <summary>
    /// Projects the point onto the line and clamps the share t to 0..1, so a foot beyond either end
    /// is measured from that end. The ends must differ, because their squared distance divides. For
    /// the origin with ends (-1, 0, 1) and (1, 0, 1), t is 2 / 4 = 0.5 and the distance is 1.
    /// </summary>
    private static float DistanceToSegment(Vector3 point, Vector3 a, Vector3 b)
    {
        var ab = b - a;
        float t = Math.Clamp(Vector3.Dot(point - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector3.Distance(point, a + ab * t);
    }
}
