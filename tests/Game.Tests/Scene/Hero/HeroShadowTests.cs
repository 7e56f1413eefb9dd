/*
 * Checks whether the hero wears the scene's RuBhvDynamicShadow or his avatar's simple shadow as
 * the quality setting, the mount and the dungeon change. SceneShadow and Quality prepare the
 * surroundings, Rider then builds a hero who owns a mount, and Ride puts him on it or takes him
 * off through buff messages. The hero reacts in his own Update, so each test calls that by hand
 * before it reads the shadow's target, size or visibility.
 */
using Engine;
using Game.Config;
using Game.Framework;
using Game.Framework.Net;
using Game.Framework.Net.Messages.Battle;
using Game.Scene.Behaviours;
using Game.Scene.Entities;
using Game.VirtualServer;

namespace Game.Tests.Scene.Hero;

public sealed class HeroShadowTests : HeroTestBase
{
    private RuEntityPlayer Rider(TestBattle battle) =>
        _game.Prepared(new RuEntityPlayer(1, RuEntityType.Player, RuCampType.Bright, RuCharJob.Mage,
            new VSPlayerData { Job = RuCharJob.Mage, PlayerGUID = 77, ShowMountID = EntityFixture.MountId }), battle, bodyId: EntityFixture.RiderBodyId);

    private static RuBhvDynamicShadow SceneShadow() => new GameObject("SceneShadow").AddComponent<RuBhvDynamicShadow>();

    private static void Quality(RuGameQuality quality) => KaPlayerSetting.SetInt(RuDefine.PrefsGameQuality, (int)quality);

    /// <summary>
    /// Mounting waits until the ride model has loaded, while dismounting needs no wait. Two updates
    /// follow either way, because a hand-over between the shadows shows only after the second.
    /// </summary>
    private void Ride(RuEntityPlayer hero, bool on)
    {
        if (on)
        {
            hero.HandleMessage(new PK_BC_BuffStart { BuffId = hero.RideBuff, OverlayCount = 1 });
            _game.StepUntil(() => hero.HasRideModel);
        }
        else
        {
            hero.HandleMessage(new PK_BC_BuffEnd { BuffId = hero.RideBuff });
        }
        hero.Update(0.02f);
        hero.Update(0.02f);
    }

    [Fact]
    public void At_high_quality_the_scene_shadow_follows_the_hero_and_widens_for_his_mount_and_low_quality_gives_it_back_to_the_simple_one()
    {
        var shadow = SceneShadow();
        Quality(RuGameQuality.High);
        var hero = Rider(_battle);
        var avatar = hero.CurAvatar!;
        // The first update leaves the simple shadow visible; the second gives the avatar to the
        // scene shadow as its target and hides the simple one.
        hero.Update(0.02f);
        Assert.True(avatar.IsSimpleShadowVisible);
        hero.Update(0.02f);
        Assert.Equal((avatar.GetTransform(), RuEntityPlayer.ShadowProjectorSize, false), (shadow.Target, shadow.ProjectorSize, avatar.IsSimpleShadowVisible));
        var blob = shadow.GetComponentInChildren<Engine.Rendering.ProjectedShadow>()!;
        Assert.Equal(hero.Trans!.Position.X, blob.GroundPoint.X, 3);
        // The shadow keeps under the hero as he walks.
        hero.Trans.Position += new System.Numerics.Vector3(4, 0, 2);
        _game.Host.Step();
        Assert.Equal(hero.Trans.Position, blob.Transform.Position);

        Ride(hero, on: true);
        Assert.Equal(RuEntityPlayer.RideShadowProjectorSize, shadow.ProjectorSize);
        Assert.Equal([hero.RideModel!.Transform], shadow.RenderObjects);

        // Riding at low quality casts no shadow at all until the mount goes.
        Quality(RuGameQuality.Low);
        hero.Update(0.02f);
        Assert.Equal((null, false), (shadow.Target, avatar.IsSimpleShadowVisible));
        Assert.Empty(shadow.RenderObjects);
        Ride(hero, on: false);
        Assert.True(avatar.IsSimpleShadowVisible);
        // Settled, the shadow is not set up again every frame: a story that hid it keeps it hidden.
        avatar.SetSimpleShadowVisible(false);
        hero.Update(0.02f);
        Assert.False(avatar.IsSimpleShadowVisible);

        Quality(RuGameQuality.High);
        hero.Update(0.02f);
        Assert.Equal(avatar.GetTransform(), shadow.Target);
        // Hiding is read from Visible, whereas destroying the hero must clear Target, or the scene
        // shadow would still point at a hero who is gone.
        hero.SetDynamicShadowVisible(false);
        Assert.False(shadow.Visible);
        hero.Destroy();
        Assert.Null(shadow.Target);
    }

    [Theory]
    [InlineData(RuDungeonType.DevilTest, false)]
    [InlineData(RuDungeonType.Simulate, true)]
    public void Without_a_scene_shadow_or_in_the_skill_preview_the_hero_keeps_his_simple_shadow(RuDungeonType dungeon, bool sceneHasShadow)
    {
        var shadow = sceneHasShadow ? SceneShadow() : null;
        Quality(RuGameQuality.High);
        var hero = Rider(new TestBattle(dungeon));
        // Three updates are one more than the hand-over needs, so a target that is still null
        // means refusal and not a check made too early.
        for (var i = 0; i < 3; i++) hero.Update(0.02f);
        Assert.Null(shadow?.Target);
        Assert.False(hero.ENABLE_SHADOW);
        Assert.True(hero.CurAvatar!.IsSimpleShadowVisible);
        hero.SetDynamicShadowVisible(false);
        // The call reaches the simple shadow only where the scene has none: in DevilTest it
        // disappears, in Simulate it stays visible.
        Assert.Equal(sceneHasShadow, hero.CurAvatar.IsSimpleShadowVisible);
    }
}
