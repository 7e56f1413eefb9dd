using Game.VirtualServer;
using System.Numerics;
using Engine.Physics;
using Game.Config;
using Game.Framework.Net.Messages.Battle;
using Game.Scene.Effects;
using Game.Scene.Entities;

namespace Game.Tests.Scene;

public sealed class PartnerTests : EntityTestBase
{
    [Fact]
    public void The_row_sets_the_scale_and_the_trigger_box_standing_on_the_ground()
    {
        var partner = _game.Prepared(EntityFixture.Partner(), _battle);
        var box = partner.GameObj!.GetComponent<BoxCollider>()!;
        Assert.Equal((2f, new Vector3(1, 2, 1), 1f, true), (partner.Trans!.LocalScale.X, box.Size, box.Center.Y, box.IsTrigger));
    }

    [Fact]
    public void A_partner_hides_while_the_battle_is_paused()
    {
        var partner = _game.Prepared(EntityFixture.Partner(), _battle);
        partner.HandleMessage(new PK_BC_BattlePause { IsPause = true });
        Assert.False(partner.VisibleByPause);
        partner.HandleMessage(new PK_BC_BattlePause { IsPause = false });
        Assert.True(partner.VisibleByPause);
    }

    [Fact]
    public void A_dying_partner_plays_its_death_and_effect_but_a_dead_sound_of_chance_0_never()
    {
        var partner = _game.Prepared(EntityFixture.Partner(), _battle);
        partner.HandleMessage(new PK_BC_CharDead());
        Assert.True(partner.CurAvatar!.AnimMgr!.IsPlaying("dead1"));
        Assert.Single(RuSceneEffectMgr.PublicEffects, e => e.ResId == EntityFixture.EffectId);
        Assert.False(_game.Game.ResManager.Requests.ContainsKey("Sounds/Pierce"));
    }

    [Theory]
    [InlineData(10f, 0.02f, true)]
    [InlineData(2f, 7.9f, false)]
    [InlineData(2f, 8.1f, true)]
    public void In_town_a_partner_strolls_to_its_master_at_once_when_far_and_otherwise_every_8_s(float distance, float waited, bool strolls)
    {
        var town = new TestBattle(RuDungeonType.MainCity);
        var master = _game.Prepared(new RuEntityPeople(41, RuEntityType.People, RuCampType.Bright, RuCharJob.Mage, new VSPlayerData { Job = RuCharJob.Mage }), town, new Vector3(distance, 0, 0));
        var partner = _game.Prepared(EntityFixture.Partner(), town);
        partner.SetTownFollowMaster(master);
        partner.Update(waited);
        Assert.Equal(strolls, partner.MoveMgr.IsInPathMove());
        if (!strolls) return;
        // The stroll ends on the walkable ground close about the master.
        for (int frame = 0; frame < 40 && partner.MoveMgr.IsInPathMove(); frame++) partner.Update(0.1f);
        Assert.False(partner.MoveMgr.IsInPathMove());
        Assert.InRange(Vector3.Distance(master.Trans!.Position, partner.Trans!.Position), 0f, 3.01f);
    }
}
