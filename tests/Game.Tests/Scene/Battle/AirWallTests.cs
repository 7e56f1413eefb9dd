/*
 * Checks how a level's air walls get their collider and how they show opening and closing. Fight
 * installs a battle whose level describes one wall, with id 3, and must run before a wall is
 * processed. A wall takes its id from the digits of its object name and is then switched through
 * Process. Depending on its model type, it switches its object on and off, plays clips, or sets
 * animator flags.
 */
using System.Numerics;
using Engine;
using Game.Config;
using Game.Framework.Net;
using Game.Level;
using Game.Scene.Battle;

namespace Game.Tests.Scene.Battle;

public sealed class AirWallTests : IDisposable
{
    private readonly BattleNetWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The dungeon type decides whether the battle is local, and the wall reads both the type and
    /// the level from the current battle.
    /// </summary>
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
        // Closing comes first on purpose: the collider has to be created even when the wall has
        // never been open.
        wall.Process(false);
        var collider = wall.Collider!;
        Assert.False(collider.ActiveSelf);
        Assert.True(wall.GameObject.ActiveSelf == false);
        Assert.Equal((RuDefine.LayerIgnoreRaycast, RuBhvAirWall.ColliderName), (collider.Layer, collider.Name));
        Assert.Same(wall.Transform, collider.Transform.Parent);
        Assert.Equal(new Vector3(1, 2, 3), collider.Transform.Position);
        var euler = collider.Transform.EulerAngles;
        // The level gives a direction of (30, 45, 10); the x turn of 30 is dropped.
        Assert.Equal((0f, 45f, 10f), (MathF.Round(euler.X, 2), MathF.Round(euler.Y, 2), MathF.Round(euler.Z, 2)));
        Assert.Equal(new Vector3(4, 5, 1), collider.GetComponent<Engine.Physics.BoxCollider>()!.Size);
        wall.Process(true);
        Assert.True(wall.GameObject.ActiveSelf && collider.ActiveSelf);
    }

    /// <summary>
    /// The first row has a described wall but a local battle. The others have no usable number in
    /// the name: none at all gives -1 and an unreadable one gives 0, and neither matches wall 3.
    /// </summary>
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

    // A wall with its model below it; the wall wakes, and finds the model's animation, once it is switched on.
    private static RuBhvAirWall AnimatedWall(RuBhvAirWall.AirWallModelType type, Action<GameObject> animate)
    {
        var go = new GameObject("aw1");
        // Kept off until the model and the fields are in place, because the wall looks up
        // AnimTarget when it wakes.
        go.SetActive(false);
        var model = new GameObject("Model");
        model.Transform.SetParent(go.Transform, false);
        animate(model);
        var wall = go.AddComponent<RuBhvAirWall>();
        (wall.ModelType, wall.AnimTarget, wall.OpenAnim, wall.CloseAnim) = (type, "Model", "rise", "sink");
        go.SetActive(true);
        return wall;
    }

    /// <summary>
    /// The wall must stay active while closing, since switching the object off would cut the sink
    /// clip short.
    /// </summary>
    [Fact]
    public void A_legacy_animated_wall_plays_its_open_and_close_clips_and_stays_shown()
    {
        Fight(RuDungeonType.TuiTu);
        Engine.Animation.Animation animation = null!;
        var wall = AnimatedWall(RuBhvAirWall.AirWallModelType.Animation, model =>
        {
            animation = model.AddComponent<Engine.Animation.Animation>();
            animation.PlayAutomatically = false;
            animation.AddClip(new Engine.Animation.AnimationClip("rise"));
            animation.AddClip(new Engine.Animation.AnimationClip("sink"));
        });

        wall.Process(true);
        Assert.True(animation.IsPlaying("rise"));
        wall.Process(false);
        Assert.True(animation.IsPlaying("sink"));
        Assert.False(animation.IsPlaying("rise"));
        // The close clip hides the wall; the object itself stays on.
        Assert.True(wall.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Opening clears die and sets the born flag; closing does the reverse, so the two are never
    /// equal after a call.
    /// </summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, true, false)]
    public void An_animator_wall_sets_its_die_and_born_switches(bool isOpen, bool die, bool born)
    {
        Fight(RuDungeonType.TuiTu);
        Engine.Animation.Animator animator = null!;
        var wall = AnimatedWall(RuBhvAirWall.AirWallModelType.Animator, model =>
        {
            animator = model.AddComponent<Engine.Animation.Animator>();
            var controller = new Engine.Animation.AnimatorController();
            controller.Parameters.Add(new("die", Engine.Animation.AnimatorParameterType.Bool));
            // The name is spelled bron in the controller, and the wall sets the flag under that
            // exact spelling.
            controller.Parameters.Add(new("bron", Engine.Animation.AnimatorParameterType.Bool));
            animator.Controller = controller;
        });

        wall.Process(isOpen);
        Assert.Equal((die, born), (animator.GetBool("die"), animator.GetBool("bron")));
        Assert.True(wall.GameObject.ActiveSelf);
    }
}
