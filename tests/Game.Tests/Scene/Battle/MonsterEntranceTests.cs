/*
 * Checks how a monster makes its entrance along a way of points: waiting, hiding, walking, playing
 * clips and effects, and landing. Monster builds the way from level XML, prepares the entity and
 * sends the simulate message that starts the entrance. Tests then drive Update in steps of 0.1 s,
 * either by hand to look at a given moment or through Walk until the entrance ends. Positions are
 * compared with tolerances or ranges, since movement is sampled per frame.
 */
using System.Numerics;
using Game.Framework.Net.Messages.Battle;
using Game.Level;
using Game.Scene.Effects;
using Game.Scene.Entities;
using static Game.Tests.Level.LevelXml;

namespace Game.Tests.Scene.Battle;

public sealed class MonsterEntranceTests : IDisposable
{
    private readonly EntityFixture _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The extra text replaces the default effect attributes as a whole. A caller that passes its
    /// own has to name effect and eff_time again if the point should carry them.
    /// </summary>
    private static string Point(string pos, float delay, float used, string extra = "effect=\"0\" eff_time=\"0\"") =>
        $"<way_point pos=\"{pos}\" dir=\"0;90;0\" anim_layer=\"0\" anim_speed=\"1\" delay_time=\"{delay}\" time=\"{used}\" {extra}/>";

    /// <summary>
    /// The same element is parsed twice because the wrapper reads its client and its server fields
    /// separately. The entrance begins with the simulate message, not with the preparation of the
    /// entity.
    /// </summary>
    private RuEntityMonster Monster(params string[] points)
    {
        var wrapper = new RuXmlLevel.MonsterWrapper();
        var element = Element($"<monster simu_id=\"3\" mon_id=\"{EntityFixture.GeneralMonsterId}\" delay=\"0\">{string.Concat(points)}</monster>");
        wrapper.ParseClientData(element);
        wrapper.ParseServerData(element);
        var monster = _game.Prepared(EntityFixture.Monster(definition: wrapper), new TestBattle(Game.Config.RuDungeonType.TuiTu));
        monster.HandleMessage(new PK_BC_CharSimulate { EntityId = monster.EntityID });
        return monster;
    }

    /// <summary>Updates in 0.1 s frames until the entrance ends; the positions passed on the way.</summary>
    private static List<Vector3> Walk(RuEntityMonster monster)
    {
        var passed = new List<Vector3>();
        // The limit of 200 frames is 20 seconds of game time, so an entrance that never ends fails
        // the assertion below instead of hanging the run. A monster that is not in its entrance
        // yields an empty list.
        for (int frame = 0; frame < 200 && monster.IsSimulate; frame++)
        {
            monster.Update(0.1f);
            passed.Add(monster.Trans!.Position);
        }
        Assert.False(monster.IsSimulate);
        return passed;
    }

    [Fact]
    public void A_three_point_way_is_walked_with_its_delays_and_lands_just_above_the_ground()
    {
        var monster = Monster(
            Point("0;0;0", 0.3f, 1f, "dst=\"0.2\" anim=\"run\" effect=\"401309\" eff_time=\"2\""),
            Point("4;0;0", 0f, 1f),
            Point("4;0;4", 0.2f, 0f));
        Assert.True(monster.IsSimulate);
        monster.Update(0.1f);
        // After 0.1 s the hidden time of 0.2 s is still running, yet the point's effect has
        // already been started.
        Assert.False(monster.GameObj!.ActiveSelf);
        Assert.Single(RuSceneEffectMgr.PublicEffects);
        var passed = Walk(monster);
        Assert.True(monster.GameObj.ActiveSelf);
        // Some frame must fall well inside the first stretch, which rules out a jump straight from
        // point to point.
        Assert.Contains(passed, p => p.X is > 0.5f and < 3.5f && p.Z < 0.5f);
        var landed = monster.Trans!.Position;
        // The point itself is at height 0; the landing adds 0.01 above the ground found there.
        // Rounding to three decimals absorbs float noise.
        Assert.Equal((4f, 0.01f, 4f), (landed.X, MathF.Round(landed.Y, 3), landed.Z));
        Assert.True(monster.CurAvatar!.AnimMgr!.IsPlaying("idle"));
        Assert.True(monster.IsHadSimulated);
    }

    [Fact]
    public void A_one_point_way_lands_without_walking_and_a_point_without_time_is_passed_at_once()
    {
        var single = Monster(Point("2;0;2", 0.2f, 0f));
        var passed = Walk(single);
        Assert.All(passed, p => Assert.Equal(2f, p.X));
        Assert.Equal(0.01f, MathF.Round(single.Trans!.Position.Y, 3));

        var quick = Monster(Point("0;0;0", 0f, 0f), Point("3;0;0", 0f, 0f), Point("3;0;3", 0f, 0f));
        int frames = Walk(quick).Count;
        // Three points without delay or time may take a few frames to pass through, but no walking
        // time: at most 8 frames, or 0.8 s.
        Assert.InRange(frames, 1, 8);
        Assert.Equal(new Vector3(3f, 0.01f, 3f), quick.Trans!.Position, new Vector3Comparer());
    }

    [Fact]
    public void The_walk_follows_the_way_facing_ahead_waits_at_a_point_where_it_stands_and_plays_that_point_s_clip()
    {
        var monster = Monster(
            Point("0;0;0", 0f, 1f),
            Point("4;0;0", 0.5f, 1f, "anim=\"hit\" effect=\"0\" eff_time=\"0\""),
            Point("4;0;4", 0f, 0f));
        // Clock of this test: visible at 0.1 s, on the first stretch at 0.6 s, waiting at the
        // second point at 1.3 s and still at 1.6 s, on the second stretch at 2.4 s. Each stretch
        // is 4 units in 1 s.
        monster.Update(0.1f);
        Assert.True(monster.GameObj!.ActiveSelf);
        // Half-way along the first stretch, about its middle, facing along x.
        for (int i = 0; i < 5; i++) monster.Update(0.1f);
        var half = monster.Trans!.Position;
        Assert.InRange(half.X, 1f, 3f);
        Assert.InRange(half.Z, -0.5f, 0.5f);
        // Moving along positive x is a yaw of 90 degrees, with 30 degrees allowed to either side.
        Assert.InRange(monster.Trans.EulerAngles.Y, 60f, 120f);
        for (int i = 0; i < 7; i++) monster.Update(0.1f);
        // Waiting out the second point's half second where that point stands.
        Assert.Equal(new Vector3(4, 0, 0), monster.Trans.Position, new Vector3Comparer());
        Assert.True(monster.CurAvatar!.AnimMgr!.IsPlaying("hit"));
        for (int i = 0; i < 3; i++) monster.Update(0.1f);
        Assert.Equal(new Vector3(4, 0, 0), monster.Trans.Position, new Vector3Comparer());
        for (int i = 0; i < 8; i++) monster.Update(0.1f);
        var second = monster.Trans.Position;
        Assert.InRange(second.X, 3.5f, 4.5f);
        Assert.InRange(second.Z, 1f, 3f);
    }

    /// <summary>
    /// With 0.35 s hidden, the monster is still out of sight after four frames and must show by the
    /// fifth. With 0 it is visible from the first frame.
    /// </summary>
    [Theory]
    [InlineData(0.35f)]
    [InlineData(0f)]
    public void A_point_s_hidden_time_keeps_the_monster_out_of_sight_until_it_ends(float hidden)
    {
        var monster = Monster(Point("0;0;0", 0f, 0f, $"dst=\"{hidden}\" effect=\"0\" eff_time=\"0\""), Point("2;0;0", 0f, 0f));
        monster.Update(0.1f);
        Assert.Equal(hidden == 0f, monster.GameObj!.ActiveSelf);
        for (int i = 0; i < 3; i++) monster.Update(0.1f);
        Assert.Equal(hidden == 0f, monster.GameObj.ActiveSelf);
        monster.Update(0.1f);
        Assert.True(monster.GameObj.ActiveSelf);
    }

    [Theory]
    [InlineData(401309, 2f, 1)]
    [InlineData(0, 2f, 0)]
    [InlineData(401309, 0f, 0)]
    public void A_point_s_effect_plays_only_with_an_id_and_a_time(int effect, float time, int played)
    {
        var monster = Monster(Point("0;0;0", 0f, 0f, $"effect=\"{effect}\" eff_time=\"{time}\""));
        monster.Update(0.1f);
        // The effect list is static, so the exact count also relies on it being empty when the
        // test starts.
        Assert.Equal(played, RuSceneEffectMgr.PublicEffects.Count);
    }

    /// <summary>
    /// At (2, 2) there is ground and the monster lands 0.01 above it. At (80, 80) there is none, so
    /// it ends 0.09 above the point's own height of 0.
    /// </summary>
    [Theory]
    [InlineData(2f, 0.01f)]
    [InlineData(80f, 0.09f)]
    public void The_last_point_lands_just_above_the_ground_or_a_little_above_itself_where_there_is_none(float at, float height)
    {
        var monster = Monster(Point($"{at};0;{at}", 0f, 0f));
        Walk(monster);
        Assert.Equal(height, MathF.Round(monster.Trans!.Position.Y, 3));
        Assert.Equal(at, monster.Trans.Position.X);
    }

    private sealed class Vector3Comparer : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-3f;

        /// <summary>
        /// Vectors that are equal within the tolerance must not hash differently, and a constant is
        /// the simple way to keep that rule.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
