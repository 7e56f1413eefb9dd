/*
 * Calls RuHeroCameraReset.Reset on a main camera built in the constructor and a battle whose level
 * is parsed from a short XML string. Each test loads a level, may add a hero, and then moves the
 * camera to values that differ from the level's, so a restored value can be told from an untouched
 * one. The fields _camera and _lens sit on the same object and are shared by the helpers and the
 * asserts.
 */
using Engine;
using Game.Config;
using Game.Level;
using Game.Scene.Camera;
using Game.Scene.Entities;
using Game.VirtualServer;
using static Game.Tests.Level.LevelXml;

namespace Game.Tests.Scene;

/// <summary>The camera reset on a battle whose level gives the bright camp one camera, with a hero camera moved away from it.</summary>
public sealed class HeroCameraResetTests : EntityTestBase
{
    private const float DefaultFov = 45f, ZoomedFov = 30f;
    private readonly RuBhvHeroCamera _camera;
    private readonly Engine.Rendering.Camera _lens;

    public HeroCameraResetTests()
    {
        var main = new GameObject("Main Camera") { Tag = Engine.Rendering.Camera.MainCameraTag };
        _lens = main.AddComponent<Engine.Rendering.Camera>();
        _camera = main.AddComponent<RuBhvHeroCamera>();
    }

    /// <summary>
    /// The first two parts of cam_dir come back crosswise: "30;50;0" is expected as angleY 30 and
    /// angleX 50.
    /// </summary>
    private void Level(string cameraType) => _battle.Init(Parse("<group type=\"7\"><camera campType=\"0\" cameraType=\"" + cameraType
        + "\" cam_dir=\"30;50;0\" cam_off=\"0;1;0\" cam_y_limit=\"10;60;0\" cam_dis=\"12\"/></group>"));

    private void Hero() => _game.Prepared(new RuEntityPlayer(1, RuEntityType.Player, RuCampType.Bright, RuCharJob.Mage,
        new VSPlayerData { Job = RuCharJob.Mage }), _battle);

    private void MoveAway()
    {
        _camera.angleX = 120;
        _camera.angleY = 200;
        _camera.camDistance = 3;
        _lens.FieldOfView = ZoomedFov;
    }

    /// <summary>
    /// Type 0 takes 50, 30 and 12 from the level, while type 1 keeps the 120, 200 and 3 set by
    /// MoveAway. The field of view returns from 30 to 45 in both.
    /// </summary>
    [Theory]
    [InlineData("0", RuPlayerCameratype.Horizontal, 50f, 30f, 12f)]
    [InlineData("1", RuPlayerCameratype.Vertical, 120f, 200f, 3f)]
    public void The_camera_takes_the_levels_type_and_a_level_view_goes_back_to_its_angles(
        string type, RuPlayerCameratype expected, float angleX, float angleY, float distance)
    {
        Level(type);
        Hero();
        MoveAway();
        RuHeroCameraReset.Reset(_battle, DefaultFov);
        Assert.Equal((expected, angleX, angleY, distance, DefaultFov), (_camera.CameraType, _camera.angleX, _camera.angleY, _camera.camDistance, _lens.FieldOfView));
        if (expected == RuPlayerCameratype.Horizontal)
            Assert.Equal((10f, 60f, new System.Numerics.Vector3(0f, 1f, 0f)), (_camera.yMinLimit, _camera.yMaxLimit, _camera.targetOffset));
    }

    [Fact]
    public void Without_a_hero_or_without_the_levels_camera_nothing_moves()
    {
        Level("0");
        MoveAway();
        RuHeroCameraReset.Reset(_battle, DefaultFov);
        Assert.Equal((200f, ZoomedFov), (_camera.angleY, _lens.FieldOfView));
        // Now the hero exists but the parsed level holds no camera element, the reverse of the
        // first half.
        _battle.Init(Parse(""));
        Hero();
        MoveAway();
        RuHeroCameraReset.Reset(_battle, DefaultFov);
        Assert.Equal((200f, ZoomedFov), (_camera.angleY, _lens.FieldOfView));
    }
}
