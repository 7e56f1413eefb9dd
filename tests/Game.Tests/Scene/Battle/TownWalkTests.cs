/*
 * Checks how another player walks in town when position reports arrive. Report sends a point and a
 * speed to the battle, which passes it to the walker's move synchronizer, and the tests then
 * advance the walker frame by frame and compare positions. The shared walker is fully prepared,
 * while one test builds its own to see what happens to reports that arrive too early.
 */
using System.Numerics;
using Game.Config;
using Game.Framework.Net;
using Game.Framework.Net.Messages.Battle;
using Game.Scene.Battle.Movement;
using Game.Scene.Entities;
using Game.VirtualServer;
using static Game.Tests.Net.NetBytes;
using Game.Scene.Battle.Messages;

namespace Game.Tests.Scene.Battle;

public sealed class TownWalkTests : IDisposable
{
    private const long Walker = 42;
    private readonly EntityFixture _game = new();
    private readonly TestBattle _town = new(RuDungeonType.MainCity);
    private readonly RuEntityPeople _people;

    public TownWalkTests()
    {
        var data = new VSPlayerData();
        data.Init(Walker, "Walker", RuCharJob.Mage, 0, 1, 0, 0, 0, 0);
        _people = _game.Prepared(new RuEntityPeople(2, RuEntityType.People, RuCampType.Bright, RuCharJob.Mage, data), _town);
        _people.InitCharacter(100, 4, 1, 1);
    }

    public void Dispose() => _game.Dispose();

    private void Report(float x, float z, float speed, long roleId = Walker) => _town.OnDataReceive(Read<PK_SC_TownPosInfo>(Body(b =>
    {
        b.WriteShort(10001);
        b.WriteLong(roleId);
        b.WriteFloat(x); b.WriteFloat(0); b.WriteFloat(z);
        b.WriteFloat(0); b.WriteFloat(speed);
    })));

    /// <summary>
    /// Only a point close by with a positive speed is skipped: at 0.1 with speed 5 the walker stays
    /// at 0. The same point with speed -1 or 0 is walked to, and so is a point 3 away at speed 5.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 5f, false)]
    [InlineData(0.1f, -1f, true)]
    [InlineData(0.1f, 0f, true)]
    [InlineData(3f, 5f, true)]
    public void A_stop_close_by_needs_no_walk_and_any_other_point_is_walked_to(float distance, float speed, bool walks)
    {
        Assert.IsType<RuTownPeopleMoveSync>(_people.MoveMgr.Synchronizer);
        Report(distance, 0f, speed);
        Assert.Equal(walks, _people.MoveMgr.Synchronizer!.IsMoving());
        for (int frame = 0; frame < 40 && _people.MoveMgr.Synchronizer.IsMoving(); frame++) _people.Update(0.1f);
        Assert.Equal(walks ? distance : 0f, _people.Trans!.Position.X, 2);
    }

    [Fact]
    public void A_new_point_replaces_the_walk_under_way()
    {
        Report(3f, 0f, -1f);
        _people.Update(0.1f);
        float x = _people.Trans!.Position.X;
        // The second point keeps the X reached so far and lies only along Z. If the old walk
        // towards X 3 went on, X would keep growing, so an unchanged X proves it was dropped.
        Report(x, 3f, -1f);
        _people.Update(0.1f);
        Assert.Equal(x, _people.Trans.Position.X, 3);
        Assert.True(_people.Trans.Position.Z > 0f);
    }

    [Fact]
    public void Reports_waiting_for_a_walkers_model_keep_their_own_points_and_go_back_to_the_pool()
    {
        const long late = 43;
        var data = new VSPlayerData();
        data.Init(late, "Late", RuCharJob.Mage, 0, 1, 0, 0, 0, 0);
        var walker = new RuEntityPeople(3, RuEntityType.People, RuCampType.Bright, RuCharJob.Mage, data);
        _town.Add(walker);
        // The pool is static and may already hold packets from other tests, so its level is noted
        // first. Two reports take two packets and must give both back: starting from 5 free it
        // ends at 5, starting from 0 or 1 it ends at 2.
        int free = KaPacketPool<PK_BC_CharStepMove>.FreeCount;

        // Both steps wait in the buffer of a walker not yet built: the second must not overwrite the first.
        Report(3f, 0f, -1f, late);
        Report(0f, 3f, -1f, late);
        Assert.False(walker.IsPrepare);
        walker.Init(_town, EntityFixture.BodyId, Vector3.Zero, Vector3.Zero);
        _game.StepUntil(() => walker.IsPrepare);
        walker.InitCharacter(100, 4, 1, 1);
        walker.Update(0.1f);
        walker.Update(0.1f);
        Assert.True(walker.Trans!.Position.X > 0.05f, "the first step walks towards its own point");
        Assert.Equal(0f, walker.Trans.Position.Z, 2);

        // Sixty frames of 0.1 leave time for both walks, so the walker must end on the second
        // point, (0, 3).
        for (int frame = 0; frame < 60; frame++) walker.Update(0.1f);
        Assert.Equal((0f, 3f), (MathF.Round(walker.Trans.Position.X, 1), MathF.Round(walker.Trans.Position.Z, 1)));
        Assert.Equal(Math.Max(free, 2), KaPacketPool<PK_BC_CharStepMove>.FreeCount);
    }
}
