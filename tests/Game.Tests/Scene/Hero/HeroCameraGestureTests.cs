/*
 * Raises pinch and drag through the static joystick events and reads the result from the camera's
 * own fields, so the hero's listeners are the link under test. The constructor builds the camera
 * before a test prepares a hero, and PlacedHero then gives it known values from which the expected
 * numbers are counted. Further tests cover what the hero sets up when his model is ready: camera
 * owner and target, the circle under him and the movie camera's player. The last one counts his
 * joystick listeners by reflection, before and after Destroy.
 */
using System.Numerics;
using System.Reflection;
using Engine;
using Game.Config;
using Game.Framework.Net.Messages.Battle;
using Game.Scene.Behaviours;
using Game.Scene.Camera;
using Game.Scene.Entities;
using Game.VirtualServer;

namespace Game.Tests.Scene.Hero;

/// <summary>The hero's pinch and drag on the follow camera, the camera's cut on a forced position, and his listeners' lifetime.</summary>
public sealed class HeroCameraGestureTests : HeroTestBase
{
    private readonly RuBhvHeroCamera _camera;

    public HeroCameraGestureTests() => _camera = new GameObject("Hero Camera").AddComponent<RuBhvHeroCamera>();

    private RuEntityPlayer PlacedHero(TestBattle battle)
    {
        // The hero is prepared first and the camera values written after, so whatever his
        // preparation set on the camera cannot shift the numbers the tests start from.
        var hero = Hero(battle);
        (_camera.camDistance, _camera.nearLimit, _camera.farLimit, _camera.angleX, _camera.angleY) = (10f, 3f, 16f, 10f, 30f);
        return hero;
    }

    [Theory]
    [InlineData(2f, 12f)]
    [InlineData(-20f, 3f)]
    [InlineData(20f, 16f)]
    public void A_pinch_moves_the_camera_by_its_offset_within_the_near_and_far_limits(float offset, float distance)
    {
        // From a distance of 10, an offset of 2 gives 12; -20 would give -10 and is held at the
        // near limit 3; 20 would give 30 and is held at the far limit 16.
        PlacedHero(_battle);
        RuBhvJoystick.RaiseScaleCamera(offset);
        Assert.Equal(distance, _camera.camDistance);
    }

    [Fact]
    public void A_drag_adds_its_x_to_the_yaw_and_takes_its_y_from_the_pitch()
    {
        PlacedHero(_battle);
        RuBhvJoystick.RaiseRotateCamera(5f, 2f);
        Assert.Equal((15f, 28f), (_camera.angleX, _camera.angleY));
    }

    public enum Hold { Paused, Over, Unprepared }

    [Theory]
    [InlineData(Hold.Paused)]
    [InlineData(Hold.Over)]
    [InlineData(Hold.Unprepared)]
    public void Camera_gestures_are_ignored_while_the_battle_pauses_after_it_ends_and_before_the_hero_is_ready(Hold hold)
    {
        // A battle of its own keeps the pause or the result away from the fixture's shared _battle
        // field.
        var battle = new TestBattle(RuDungeonType.DevilTest);
        if (hold == Hold.Unprepared)
        {
            var hero = new RuEntityPlayer(1, RuEntityType.Player, RuCampType.Bright, RuCharJob.Mage, new VSPlayerData { Job = RuCharJob.Mage });
            // Init runs without any game step after it, so the model is not ready yet. The
            // assertion on IsPrepare guards that premise, and the camera values are set by hand
            // because PlacedHero would prepare the hero.
            hero.Init(battle, EntityFixture.BodyId, Vector3.Zero, Vector3.Zero);
            Assert.False(hero.IsPrepare);
            (_camera.camDistance, _camera.angleX, _camera.angleY) = (10f, 10f, 30f);
        }
        else
        {
            PlacedHero(battle);
            if (hold == Hold.Paused) battle.SetPause(true);
            else battle.BattleResult = RuBattleResult.PlayerWin;
        }
        RuBhvJoystick.RaiseScaleCamera(2f);
        RuBhvJoystick.RaiseRotateCamera(5f, 2f);
        Assert.Equal((10f, 10f, 30f), (_camera.camDistance, _camera.angleX, _camera.angleY));
    }

    [Fact]
    public void A_forced_position_cuts_the_camera_to_the_new_spot_at_once()
    {
        var hero = PlacedHero(_battle);
        var spot = new Vector3(40f, 0f, 40f);
        hero.HandleMessage(new PK_BC_ForceSetPosition { EntityId = hero.EntityID, Pos = spot });
        // No frame runs between the message and this check, so the move has to happen while the
        // message is handled. The hero stood at the origin, about 56.6 from the spot; a camera
        // left 10 away from him would still be over 46 off, well outside the range. The lower
        // bound of 1 keeps the camera from sitting on the spot itself.
        Assert.InRange(Vector3.Distance(_camera.Transform.Position, spot), 1f, 20f);
    }

    [Fact]
    public void The_follow_camera_looks_at_the_heros_camera_point_and_takes_him_again_for_a_new_model()
    {
        // Built here and not through Hero(), which offers no choice of body.
        var hero = _game.Prepared(new RuEntityPlayer(5, RuEntityType.Player, RuCampType.Bright, RuCharJob.Mage, new VSPlayerData { Job = RuCharJob.Mage }),
            _battle, bodyId: EntityFixture.RiderBodyId);
        Assert.Equal(5, _camera.OwnerEntityID);
        Assert.Same(hero.CurAvatar!.GetAnchor(RuCharTransformPointType.CameraPoint), _camera.camTarget);
        (_camera.OwnerEntityID, _camera.camTarget) = (0, null);
        // Owner and target were just cleared, so finding them set again proves that the hero took
        // the camera anew for this model and that no old values were left over.
        hero.ChangeAvatar(EntityFixture.BodyId, false, null);
        _game.StepUntil(() => _camera.OwnerEntityID == 5);
        Assert.Same(hero.CurAvatar!.GetAnchor(RuCharTransformPointType.CameraPoint), _camera.camTarget);
    }

    // In town the hero shows no circle under him; elsewhere the scene's movie camera is told he is the one to frame.
    [Theory]
    [InlineData(RuDungeonType.MainCity, false, false)]
    [InlineData(RuDungeonType.DevilTest, true, true)]
    public void The_hero_hides_his_circle_in_town_and_is_framed_by_the_movie_camera_elsewhere(RuDungeonType dungeon, bool circle, bool framed)
    {
        // The movie camera has to exist before the hero is prepared, because its player is checked
        // straight after with no further step.
        var movie = new GameObject("Movie").AddComponent<RuBhvPlayerMovieCamera>();
        var hero = _game.Prepared(new RuEntityPlayer(5, RuEntityType.Player, RuCampType.Bright, RuCharJob.Mage, new VSPlayerData { Job = RuCharJob.Mage }),
            new TestBattle(dungeon), bodyId: EntityFixture.RiderBodyId);
        var shadow = hero.CurAvatar!.GetAnchor(RuCharTransformPointType.Circle)!.GameObject.GetComponent<Engine.Rendering.ProjectedShadow>()!;
        Assert.Equal((circle, framed), (shadow.Enabled, ReferenceEquals(movie.player, hero)));
    }

    [Fact]
    public void The_hero_hears_each_of_the_six_joystick_events_once_and_none_after_he_is_destroyed()
    {
        var hero = Hero();
        Assert.Equal([1, 1, 1, 1, 1, 1], JoystickListeners());
        hero.Destroy();
        Assert.Equal([0, 0, 0, 0, 0, 0], JoystickListeners());
    }

    // The joystick keeps its listeners per world behind its events; only their counts are read here.
    private static int[] JoystickListeners()
    {
        // The lookups go by the names Current and Value, so renaming either makes this helper
        // throw instead of reporting zero.
        var current = typeof(RuBhvJoystick).GetField("Current", BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null)!;
        var listeners = current.GetType().GetProperty("Value")!.GetValue(current)!;
        // Public fields are read in turn and an event without listeners is a null delegate,
        // counted as 0. The array has one entry per public field, so adding a field to the
        // listeners' type changes the length the test expects.
        return listeners.GetType().GetFields().Select(f => (f.GetValue(listeners) as Delegate)?.GetInvocationList().Length ?? 0).ToArray();
    }
}
