/*
 * Feeds characters to the spares one by one and checks which hurt-effect models get a pool. Each
 * Meet call may add pairs with those met before, so the order of calls and the checks between them
 * matter. The models are looked up from the same rule table by body material, attacker's job and
 * critical flag.
 */
using Game.Config;
using Game.Framework.Pools;
using Game.Scene.Characters;
using Game.Tests.Config.CombatA;

namespace Game.Tests.Scene;

public sealed class CharacterSparesBlowTests
{
    [Fact]
    public void Blows_between_camps_have_their_models_pooled_and_blows_within_a_camp_none()
    {
        using var tables = new CombatTables();
        var rules = tables.Get<RuCfgHurtEffectRule>(RuCfgHurtEffectRule.Id);
        var spares = RuCharacterSpares.Current;
        int Blow(RuMaterialType body, RuCharJob by, bool crit) => rules.GetHurtWrapper(body, by, crit)!.ParticleId;
        bool Pooled(int resId) => KaAssetPoolMgr.Instance.GetPool(resId) is not null;
        spares.Meet(RuCampType.Bright, RuMaterialType.Flesh, RuCharJob.Monk);
        spares.Meet(RuCampType.Bright, RuMaterialType.Metal, RuCharJob.Soldier);
        Assert.False(Pooled(Blow(RuMaterialType.Metal, RuCharJob.Monk, false)));
        spares.Meet(RuCampType.Dark, RuMaterialType.Ston, RuCharJob.Mage);
        // The newcomer is paired both ways: its stone body with both Bright jobs, and its own job
        // with both Bright bodies.
        Assert.All(new[]
        {
            Blow(RuMaterialType.Ston, RuCharJob.Monk, false), Blow(RuMaterialType.Ston, RuCharJob.Soldier, true),
            Blow(RuMaterialType.Flesh, RuCharJob.Mage, false), Blow(RuMaterialType.Metal, RuCharJob.Mage, true),
        }, id => Assert.True(Pooled(id), $"model {id}"));
        Assert.False(Pooled(Blow(RuMaterialType.Metal, RuCharJob.Monk, false)));
        Assert.False(Pooled(Blow(RuMaterialType.Ston, RuCharJob.Mage, false)));
    }
}
