using Engine;
using Game.Config;
using Game.Scene.Camera;
using Game.Scene.Entities;
using Game.VirtualServer;
using static Game.Tests.Level.LevelXml;

namespace Game.Tests.Scene.Hero;

/// <summary>The follow camera a level sets up for the hero's camp, and the vertical camera's search for a second target.</summary>
public sealed class UserFollowCameraTests : EntityTestBase
{
    private readonly RuBhvHeroCamera _camera;

    public UserFollowCameraTests() => _camera = new GameObject("Hero Camera").AddComponent<RuBhvHeroCamera>();

    private RuEntityPlayer HeroOnLevel(string cameraType)
    {
        _battle.Init(Parse("<group type=\"7\"><camera campType=\"0\" cameraType=\"" + cameraType
            + "\" cam_dir=\"30;50;2\" cam_off=\"0;1;0\" cam_y_limit=\"10;60;0.5\" cam_dis=\"12\"/></group>"));
        return _game.Prepared(new RuEntityPlayer(1, RuEntityType.Player, RuCampType.Bright, RuCharJob.Mage, new VSPlayerData { Job = RuCharJob.Mage }), _battle);
    }

    // Every half second the vertical camera looks for a boss or a player of another camp, until it has one.
    [Fact]
    public void A_vertical_camera_takes_the_first_enemy_boss_as_its_second_target_at_its_next_half_second()
    {
        var hero = HeroOnLevel("1");
        var boss = _game.Prepared(EntityFixture.Monster(7, EntityFixture.BossMonsterId), _battle);
        hero.Update(0.4f);
        Assert.Null(_camera.secondTarget);
        hero.Update(0.2f);
        Assert.Same(boss.Trans, _camera.secondTarget);
    }

    [Fact]
    public void A_horizontal_camera_never_looks_for_a_second_target()
    {
        var hero = HeroOnLevel("0");
        _game.Prepared(EntityFixture.Monster(7, EntityFixture.BossMonsterId), _battle);
        for (int i = 0; i < 5; i++) hero.Update(0.3f);
        Assert.Null(_camera.secondTarget);
    }
}
