/*
 * Follows the grey screen's enabled flag through the hero's death and relive, in duel scenes and
 * in town.
 */
using Engine;
using Game.Config;
using Game.Framework.Net.Messages.Battle;
using Game.Scene.Camera;
using Game.Scene.Effects;

namespace Game.Tests.Scene.Hero;

public sealed class HeroGreyScreenTests : HeroTestBase
{
    [Theory]
    [InlineData(RuDungeonType.ArenaOnline, true)]
    [InlineData(RuDungeonType.PVP1V1, true)]
    [InlineData(RuDungeonType.MainCity, false)]
    public void In_the_duel_modes_the_follow_cameras_grey_screen_is_on_while_the_hero_lies_dead(RuDungeonType dungeon, bool switched)
    {
        // Camera, follow camera and grey screen share one object that exists before the hero, so
        // he can find them while being prepared.
        var cameraObject = new GameObject("Main Camera") { Tag = Engine.Rendering.Camera.MainCameraTag };
        cameraObject.AddComponent<Engine.Rendering.Camera>();
        cameraObject.AddComponent<RuBhvHeroCamera>();
        var grey = cameraObject.AddComponent<GreyScreen>();

        var hero = Hero(new TestBattle(dungeon));
        // In a duel the effect goes off, on and off again; in town it is on at all three checks,
        // since the hero leaves it alone there.
        Assert.Equal(!switched, grey.Enabled);
        hero.HandleMessage(new PK_BC_CharDead());
        Assert.True(grey.Enabled);
        hero.HandleMessage(new PK_BC_CharRelive());
        Assert.Equal(!switched, grey.Enabled);
    }
}
