/*
 * Checks that partners and pets react to battle messages and to their surroundings like other
 * characters. Each test prepares an entity through the fixture, hands it messages directly with
 * HandleMessage and reads the outcome from its avatar or managers. The pause tests first start a
 * clip on the skill layer, which is the clip a pause has to stop.
 */
using Game.Config;
using Game.Core.Town;
using Game.Framework.Net.Messages.Battle;
using Game.Scene.Entities;

namespace Game.Tests.Scene;

/// <summary>What a partner and a pet keep of every character: its skill, its pause, its death and its arrival.</summary>
public sealed class PartnerLifeTests : EntityTestBase
{
    private static PK_BC_PlayAnim SkillLayerClip() => new() { AnimName = "zhijing", AnimLayer = RuEntityCharacter.SkillAnimLayer };

    [Theory]
    [InlineData(RuDungeonType.DevilTest, true)]
    [InlineData(RuDungeonType.MainCity, false)]
    public void A_partner_learns_its_attack_except_when_it_strolls_in_town(RuDungeonType dungeon, bool learns)
    {
        // The same partner is prepared in both cases; the battle's dungeon type decides whether
        // the attack is learnt, so it has to be known during preparation.
        var partner = _game.Prepared(EntityFixture.Partner(), new TestBattle(dungeon));
        Assert.Equal(learns, partner.SkillMgr.Contains(EntityFixture.PlainSkill));
    }

    [Fact]
    public void A_paused_partner_hides_its_shadow_and_drops_its_skill_clip_and_shows_the_shadow_again_on_resume()
    {
        var partner = _game.Prepared(EntityFixture.Partner(), _battle, bodyId: EntityFixture.RiderBodyId);
        var anim = partner.CurAvatar!.AnimMgr!;
        // The clip has to be started before the pause arrives, since the pause is what takes it
        // off the skill layer.
        partner.HandleMessage(SkillLayerClip());
        partner.HandleMessage(new PK_BC_BattlePause { IsPause = true });
        Assert.Equal((false, false), (partner.CurAvatar.IsSimpleShadowVisible, anim.IsPlaying("zhijing")));
        // Resuming is checked for the shadow alone; nothing is asserted about the clip coming
        // back.
        partner.HandleMessage(new PK_BC_BattlePause { IsPause = false });
        Assert.True(partner.CurAvatar.IsSimpleShadowVisible);
    }

    [Fact]
    public void A_dying_partner_loses_its_buffs()
    {
        var partner = _game.Prepared(EntityFixture.Partner(), _battle);
        // The buff is given before the death message, so the zero count is reached by clearing and
        // not by an empty start.
        partner.HandleMessage(new PK_BC_BuffStart { BuffId = EntityFixture.OpenBuff, OverlayCount = 1 });
        partner.HandleMessage(new PK_BC_CharDead());
        Assert.Equal(0, partner.BuffMgr.Count);
    }

    [Fact]
    public void A_pet_joins_the_scene_and_a_paused_one_drops_its_skill_clip()
    {
        var joined = new List<RuEntityCharacter>();
        // The listener has to be in place before the pet is prepared, because the join event is
        // raised during preparation and would otherwise be missed.
        _game.Game.DataManager.AddListener<RuDataPanel>(e => { if (e is RuDataPanel.EventEntityJoinScene j) joined.Add(j.Entity); });
        var pet = _game.Prepared(new RuEntityPet(10, RuEntityType.Pet, RuCampType.Bright, RuCharJob.None, EntityFixture.GeneralMonsterId, 5, 30f, false), _battle);
        Assert.Equal([pet], joined);
        pet.HandleMessage(SkillLayerClip());
        pet.HandleMessage(new PK_BC_BattlePause { IsPause = true });
        Assert.False(pet.CurAvatar!.AnimMgr!.IsPlaying("zhijing"));
    }
}
