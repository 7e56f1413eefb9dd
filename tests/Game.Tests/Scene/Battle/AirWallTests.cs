using System.Numerics;
using Engine;
using Game.Config;
using Game.Framework.Net;
using Game.Level;
using Game.Scene.Battle;
using Game.Tests.Net;

namespace Game.Tests.Scene.Battle;

[Collection(NetGuidCollection.Name)]
public sealed class AirWallTests : IDisposable
{
    private readonly BattleNetWorld _world = new();

    public void Dispose() => _world.Dispose();

    private void Fight(RuDungeonType type)
    {
        var level = new RuXmlLevel(0);
        level.AirwallWrappers.Add(new RuXmlLevel.AirwallWrapper { Id = 3, Pos = new Vector3(1, 2, 3), Dir = new Vector3(30, 45, 10), Size = new Vector3(4, 5, 1) });
        var battle = new TestBattle(type);
        battle.Init(level);
        _world.Battle.Battle = battle;
    }

    private static RuBhvAirWall Wall(string name) => new GameObject(name).AddComponent<RuBhvAirWall>();

    [Fact]
    public void A_wall_switched_off_first_still_gets_its_collider_on_the_wall_layer_turned_by_y_and_z_only()
    {
        Fight(RuDungeonType.DevilTest);
        var wall = Wall("aw3");
        wall.Process(false);
        var collider = wall.Collider!;
        Assert.False(collider.ActiveSelf);
        Assert.True(wall.GameObject.ActiveSelf == false);
        Assert.Equal((RuDefine.LayerIgnoreRaycast, RuBhvAirWall.ColliderName), (collider.Layer, collider.Name));
        Assert.Same(wall.Transform, collider.Transform.Parent);
        Assert.Equal(new Vector3(1, 2, 3), collider.Transform.Position);
        var euler = collider.Transform.EulerAngles;
        Assert.Equal((0f, 45f, 10f), (MathF.Round(euler.X, 2), MathF.Round(euler.Y, 2), MathF.Round(euler.Z, 2)));
        Assert.Equal(new Vector3(4, 5, 1), collider.GetComponent<Engine.Physics.BoxCollider>()!.Size);
        wall.Process(true);
        Assert.True(wall.GameObject.ActiveSelf && collider.ActiveSelf);
    }

    [Theory]
    [InlineData(RuDungeonType.TuiTu, "aw3", 3)]
    [InlineData(RuDungeonType.DevilTest, "aw", -1)]
    [InlineData(RuDungeonType.DevilTest, "awx", 0)]
    public void Local_battles_and_walls_the_level_does_not_describe_get_no_collider(RuDungeonType type, string name, int id)
    {
        Fight(type);
        var wall = Wall(name);
        wall.Process(true);
        Assert.Equal((id, true), (wall.Id, wall.GameObject.ActiveSelf));
        Assert.Null(wall.Collider);
    }
}
