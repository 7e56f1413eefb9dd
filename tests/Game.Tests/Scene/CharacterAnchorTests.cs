/*
 * Checks which transform of a character the effect code picks as the hook for a body part, and
 * where a cast skill's effects then stand. The hook tests ask RuCharEffectMgr directly, with a
 * body in place, without one, and with part numbers it does not know. The skill test drives a
 * whole cast through SkillMgr, stepping time by hand so that the effect hung on the caster and the
 * public one can be told apart.
 */
using System.Numerics;
using Game.Config;
using Game.Scene.Characters;
using Game.Scene.Effects;
using Game.Scene.Entities;

namespace Game.Tests.Scene;

/// <summary>Where on a character's body its effects hang, and where a skill's effects appear.</summary>
public sealed class CharacterAnchorTests : EntityTestBase
{
    private RuEntityMonster Monster(int bodyId = EntityFixture.AnchorBodyId)
    {
        var monster = _game.Prepared(EntityFixture.Monster(), _battle, bodyId: bodyId);
        monster.InitCharacter(100, 4, 1, 1);
        return monster;
    }

    [Theory]
    [InlineData(RuEffectPartsType.Head, "HUDPoint")]
    [InlineData(RuEffectPartsType.Body, "BipPoint")]
    [InlineData(RuEffectPartsType.Foot, "Anchors")]
    [InlineData(RuEffectPartsType.LeftHand, "LeftHandWeapon")]
    [InlineData(RuEffectPartsType.RightHand, "RightHandWeapon")]
    [InlineData(RuEffectPartsType.Custom1, "CustomPoint1")]
    [InlineData(RuEffectPartsType.Custom5, "CustomPoint5")]
    [InlineData(RuEffectPartsType.Custom10, "CustomPoint10")]
    public void Each_body_part_hangs_on_its_anchor_of_the_model(RuEffectPartsType partsType, string anchor)
    {
        var monster = Monster();
        var hook = RuCharEffectMgr.GetHookTarget(partsType, monster)!;
        Assert.Equal(anchor, hook.GameObject.Name);
        // The foot anchor is the model's root transform itself, while the other anchors are its
        // direct children, so their parent is compared instead.
        Assert.Same(monster.CurAvatar!.GetTransform(), anchor == "Anchors" ? hook : hook.Parent);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(10)]
    [InlineData(21)]
    public void A_part_outside_the_list_is_logged_and_hangs_on_the_character(int partsType)
    {
        var monster = Monster();
        // Clearing the log first ensures that the message found below was written by this lookup
        // and not while the monster was being set up.
        _game.Log.Clear();
        Assert.Same(monster.Trans, RuCharEffectMgr.GetHookTarget((RuEffectPartsType)partsType, monster));
        Assert.True(_game.Log.Has("Should never get here."));
    }

    [Theory]
    [InlineData(RuEffectPartsType.Head)]
    [InlineData(RuEffectPartsType.Foot)]
    public void Before_its_body_is_in_place_every_part_hangs_on_the_character(RuEffectPartsType partsType)
    {
        var monster = EntityFixture.Monster();
        // Init alone gives the character its own transform but no model, which is the state this
        // test needs; the Monster helper would put the body in place.
        monster.Init(_battle, EntityFixture.AnchorBodyId, Vector3.Zero, Vector3.Zero);
        Assert.Null(monster.CurAvatar?.GetTransform());
        Assert.NotNull(monster.Trans);
        Assert.Same(monster.Trans, RuCharEffectMgr.GetHookTarget(partsType, monster));
    }

    [Fact]
    public void A_skills_effect_follows_its_anchor_at_its_offset_and_its_public_effect_stands_before_the_caster()
    {
        var monster = Monster();
        monster.Trans!.Position = new Vector3(3f, 0f, 0f);
        monster.SkillMgr.Deploy(EntityFixture.SpellSkill, 0, 0);
        var skill = monster.SkillMgr.GetSkill(EntityFixture.SpellSkill)!;
        monster.SkillMgr.Update(0.02f);
        // After 0.02 seconds only the hung effect has started; the public one appears within the
        // next 0.1 seconds.
        Assert.Equal(1, skill.EffectCount);
        Assert.Empty(RuSceneEffectMgr.PublicEffects);
        monster.SkillMgr.Update(0.1f);
        var placed = Assert.Single(RuSceneEffectMgr.PublicEffects);
        // Models load over several frames, so both must exist before their positions are read.
        _game.StepUntil(() => placed.GameObj is not null && Sparks().Count == 2);
        // The custom point stands ten units up, and the effect one unit above it.
        monster.SkillMgr.Update(0.02f);
        var sparks = Sparks();
        var hung = Assert.Single(sparks, s => s != placed.GameObj);
        // X is the caster's 3 and Y is 10 for the anchor plus 1 for the offset. The public effect
        // stays on the ground, 2 units along Z from the caster.
        Assert.Equal(new Vector3(3f, 11f, 0f), hung.Transform.Position);
        Assert.Equal(new Vector3(3f, 0f, 2f), placed.GameObj!.Transform.Position);
        // An interrupt takes the hung effect; the public one lives its own three seconds.
        monster.SkillMgr.ForbidAll();
        Assert.Equal(0, skill.EffectCount);
        Assert.Single(RuSceneEffectMgr.PublicEffects);
    }

    private static List<Engine.GameObject> Sparks() =>
        [.. Engine.World.Current.FindObjectsOfType<Game.Scene.Behaviours.RuBhvParticleScale>().Select(s => s.GameObject)];
}
