using System.Numerics;
using Game.Config;
using Game.Features.Town;
using Game.Scene.Battle.Movement;
using Game.Scene.Entities;
using Game.VirtualServer;
using static Game.Tests.Net.NetBytes;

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

    private void Report(float x, float z, float speed) => _town.OnDataReceive(Read<PK_SC_TownPosInfo>(Body(b =>
    {
        b.WriteShort(10001);
        b.WriteLong(Walker);
        b.WriteFloat(x); b.WriteFloat(0); b.WriteFloat(z);
        b.WriteFloat(0); b.WriteFloat(speed);
    })));

    [Theory]
    [InlineData(0.1f, 5f, false)]
    [InlineData(0.1f, -1f, true)]
    [InlineData(3f, 5f, true)]
    public void A_stop_close_by_needs_no_walk_and_any_other_point_is_walked_to(float distance, float speed, bool walks)
    {
        Assert.IsType<RuTownPeopleMoveSync>(_people.MoveMgr.Synchronizer);
        Report(distance, 0f, speed);
        Assert.Equal(walks, _people.MoveMgr.Synchronizer!.IsMoving());
        for (int frame = 0; frame < 40 && _people.MoveMgr.Synchronizer.IsMoving(); frame++) _people.Update(0.1f);
        Assert.Equal(walks ? distance : 0f, _people.Trans!.Position.X, 2);
    }
}
