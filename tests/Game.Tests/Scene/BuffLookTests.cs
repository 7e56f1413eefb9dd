/*
 * Checks the visible side of buffs: scale, replaced models, run speed, effects tied to the buff
 * and effects left in the scene. A test prepares a character, starts buffs through its buff
 * manager and steps the host until the models or effects have loaded. Ending takes two calls:
 * RemoveBuff asks for the end, and the manager's next Update carries it out. Effects left behind
 * belong to the static public list of the scene effect manager, which has an update of its own.
 */
using System.Numerics;
using Game.Config;
using Game.Framework.Net.Messages.Battle;
using Game.Scene.Effects;
using Game.Scene.Entities;
using Game.VirtualServer;

namespace Game.Tests.Scene;

/// <summary>What a buff changes of its character's look, and what its end leaves behind.</summary>
public sealed class BuffLookTests : EntityTestBase
{
    private RuEntityMonster Monster()
    {
        var monster = _game.Prepared(EntityFixture.Monster(), _battle);
        monster.InitCharacter(100, 4, 1, 1);
        return monster;
    }

    [Theory]
    [InlineData(EntityFixture.ShapeBuff, 1.5f, false)]
    [InlineData(EntityFixture.BrokenShapeBuff, 1f, true)]
    public void A_shape_shift_sets_the_rate_its_state_grows_to_and_one_without_its_rate_is_logged(int buffId, float scale, bool logged)
    {
        var monster = Monster();
        monster.BuffMgr.AddBuff(buffId, 1);
        Assert.True(monster.BuffMgr.IsLife(buffId));
        Assert.Equal(logged, _game.Log.Has($"ShapeShifting no have param. {buffId}"));
        // The buff only sets the rate; this state message starts the growth. After 0.31 seconds
        // the scale stands exactly at 1.5, or at 1 where the rate is missing.
        monster.HandleMessage(new PK_BC_CharStateChange { charState = (sbyte)RuCharState.ShapeShifting, isActive = 1 });
        monster.Update(0.31f);
        Assert.Equal(new Vector3(scale), monster.Trans!.LocalScale);
    }

    [Fact]
    public void A_buffs_end_leaves_its_effect_where_the_owner_stands_for_five_seconds()
    {
        var monster = Monster();
        monster.Trans!.Position = new Vector3(2f, 0f, -1f);
        monster.Trans.EulerAngles = new Vector3(0f, 90f, 0f);
        monster.BuffMgr.AddBuff(EntityFixture.EndEffectBuff, 1);
        // Nothing is public while the buff lives, so the single effect found below comes from its
        // end.
        Assert.Empty(RuSceneEffectMgr.PublicEffects);
        monster.BuffMgr.RemoveBuff(EntityFixture.EndEffectBuff);
        monster.BuffMgr.Update(0.1f);
        var left = Assert.Single(RuSceneEffectMgr.PublicEffects);
        // The effect is listed at once but its object loads over later frames, so its place can be
        // read only after this wait.
        _game.StepUntil(() => left.GameObj is not null);
        Assert.Equal(new Vector3(2f, 0f, -1f), left.GameObj!.Transform.Position);
        Assert.Equal(90f, left.GameObj.Transform.EulerAngles.Y, 3);

        _game.Host.Step();
        // The two updates add up to 5.1 seconds: at 4.8 the effect still lives, and the further
        // 0.3 takes it past five and off the list.
        RuSceneEffectMgr.UpdatePublicEffect(4.8f);
        Assert.False(left.IsDead);
        _game.Host.Step();
        RuSceneEffectMgr.UpdatePublicEffect(0.3f);
        Assert.Empty(RuSceneEffectMgr.PublicEffects);
    }

    [Fact]
    public void Only_a_polymorphs_end_brings_the_own_model_back()
    {
        var monster = Monster();
        monster.BuffMgr.AddBuff(EntityFixture.PolymorphBuff, 1);
        monster.BuffMgr.AddBuff(EntityFixture.EndEffectBuff, 1);
        _game.StepUntil(() => monster.CurAvatar?.ResId == EntityFixture.EffectId);
        // The other buff names a model and a speed too, but changes no look: its end leaves the polymorph's.
        monster.BuffMgr.RemoveBuff(EntityFixture.EndEffectBuff);
        monster.BuffMgr.Update(0.1f);
        // These frames give a wrongly restored body time to load and show itself before the model
        // is checked.
        _game.Host.Step(10);
        Assert.Equal(EntityFixture.EffectId, monster.CurAvatar!.ResId);
        Assert.Equal(1.5f, monster.CurAnimRunSpeed);
    }

    [Theory]
    [InlineData(RuCharJob.Mage, 1)]
    [InlineData(RuCharJob.Soldier, 2)]
    [InlineData(RuCharJob.Monk, 3)]
    [InlineData(RuCharJob.Shooter, 4)]
    public void A_players_buff_shows_the_effects_of_his_profession(RuCharJob job, int sparks)
    {
        var player = _game.Prepared(new RuEntityPlayer(1, RuEntityType.Player, RuCampType.Bright, job, new VSPlayerData { Job = job }), _battle);
        player.BuffMgr.AddBuff(EntityFixture.ProfessionBuff, 1);
        _game.StepUntilLoaded(20);
        // The profession picks the effect list; the count, from 1 for a mage to 4 for a shooter,
        // tells which list was used.
        Assert.Equal(sparks, Sparks());
    }

    [Fact]
    public void A_monsters_buff_shows_the_effects_of_others()
    {
        Monster().BuffMgr.AddBuff(EntityFixture.ProfessionBuff, 1);
        // The wait matters for a count of zero, which would also hold before any effect had
        // loaded.
        _game.StepUntilLoaded(20);
        Assert.Equal(0, Sparks());
    }

    [Fact]
    public void An_open_ended_buffs_effect_lasts_until_the_buff_ends_and_goes_with_it()
    {
        var monster = Monster();
        monster.BuffMgr.AddBuff(EntityFixture.OpenBuff, 1);
        _game.StepUntil(() => Sparks() == 1);
        // Thirty seconds of updates show that neither the buff nor its effect has a time limit
        // here.
        for (int i = 0; i < 30; i++) monster.BuffMgr.Update(1f);
        Assert.Equal(1, Sparks());
        monster.BuffMgr.RemoveBuff(EntityFixture.OpenBuff);
        monster.BuffMgr.Update(0.1f);
        Assert.Equal(0, Sparks());
    }

    [Fact]
    public void Two_buffs_with_one_effect_show_it_twice_and_each_end_takes_only_its_own()
    {
        var monster = Monster();
        monster.BuffMgr.AddBuff(EntityFixture.TimedBuff, 1);
        monster.BuffMgr.AddBuff(EntityFixture.OpenBuff, 1);
        _game.StepUntil(() => Sparks() == 2);
        // Both buffs use the same effect, so an end that looked it up by resource could take the
        // wrong one or both. One must stay, together with the timed buff.
        monster.BuffMgr.RemoveBuff(EntityFixture.OpenBuff);
        monster.BuffMgr.Update(0.1f);
        Assert.Equal(1, Sparks());
        Assert.True(monster.BuffMgr.IsLife(EntityFixture.TimedBuff));

        // Ends that come in one frame all go at its update.
        monster.BuffMgr.AddBuff(EntityFixture.OpenBuff, 1);
        monster.BuffMgr.RemoveBuff(EntityFixture.OpenBuff);
        monster.BuffMgr.RemoveBuff(EntityFixture.TimedBuff);
        monster.BuffMgr.Update(0.1f);
        Assert.Equal(0, monster.BuffMgr.Count);
    }

    [Fact]
    public void A_players_polymorph_shows_the_bare_model_and_its_end_brings_back_the_body_with_the_players_look()
    {
        // The wing table is loaded first, and loading takes frames, so the test waits for its
        // result before it makes a player who wears a wing.
        _game.Game.CfgManager.Load(RuCfgWingMain.Id, null);
        _game.StepUntil(() => _game.Game.CfgManager.Result(RuCfgWingMain.Id) == Game.Framework.Resources.KaResult.OK);
        var player = _game.Prepared(new RuEntityPlayer(1, RuEntityType.Player, RuCampType.Bright, RuCharJob.Mage,
            new VSPlayerData { Job = RuCharJob.Mage, ShowWingID = EntityFixture.WingId }), _battle);
        // The child named Performer marks the wing. The avatar is read anew on each call because
        // the polymorph replaces it.
        bool Winged() => player.CurAvatar?.GetTransform()?.Find("Performer") is not null;
        _game.StepUntil(Winged);

        player.BuffMgr.AddBuff(EntityFixture.PolymorphBuff, 1);
        _game.StepUntil(() => player.CurAvatar?.ResId == EntityFixture.EffectId);
        // Lets pending loads finish, so a wing attached late to the polymorph's model would be
        // caught.
        _game.StepUntilLoaded(20);
        Assert.False(Winged());

        player.BuffMgr.RemoveBuff(EntityFixture.PolymorphBuff);
        player.BuffMgr.Update(0.1f);
        _game.StepUntil(() => player.CurAvatar?.ResId == EntityFixture.BodyId);
        // The wing is waited for separately, as the body can be back before it.
        _game.StepUntil(Winged);
    }

    /// <summary>
    /// Counts the particle scale behaviours in the world as a measure of how many spark effects are
    /// showing, whichever buff or character they belong to.
    /// </summary>
    private static int Sparks() => Engine.World.Current.FindObjectsOfType<Game.Scene.Behaviours.RuBhvParticleScale>().Count;
}
