/*
 * Loads the listed tables through the game's config manager in its constructor, so that a test can
 * read them as soon as the fixture exists. The resource config is loaded and waited for first,
 * then the tables are requested together.
 */
using Game.Config;
using Game.Framework.Config;
using Game.Framework.Resources;
using Game.Tests.Resources;

namespace Game.Tests.Config.CombatA;

/// <summary>The combat and world tables this client ships, loaded the way the prepare state loads them.</summary>
public sealed class CombatTables : GameFixture
{
    public static readonly int[] Ids =
    [
        RuCfgPlayerInfo.Id, RuCfgSkillBullet.Id, RuCfgMonster.Id, RuCfgBuff.Id, RuCfgMap.Id, RuCfgHurtEffectRule.Id,
        RuCfgSkillTrap.Id, RuCfgPlayerRuleInfo.Id, RuCfgSkillAura.Id, RuCfgLevelUp.Id, RuCfgPassiveSkill.Id,
        RuCfgEffectMutex.Id, RuCfgSkillNew.Id, RuCfgPhysicalStrength.Id, RuCfgPeakLevelUp.Id, RuCfgMainMap.Id,
        RuCfgBattleRule.Id, RuCfgWeaponEffect.Id, RuCfgProfTest.Id,
    ];

    public CombatTables()
    {
        var answers = new Dictionary<int, KaResult>();
        // Results are recorded whatever they are, not checked here; a test that cares must look at
        // Answers.
        Game.CfgManager.Load(KaCfgManager.ResourceConfigId, (_, result) => answers[KaCfgManager.ResourceConfigId] = result);
        StepUntil(() => answers.Count == 1);
        foreach (var id in Ids) Game.CfgManager.Load(id, (_, result) => answers[id] = result);
        // One more than the ids, because the resource config's answer is in the same dictionary.
        StepUntil(() => answers.Count == Ids.Length + 1);
        Answers = answers;
    }

    public IReadOnlyDictionary<int, KaResult> Answers { get; }

    /// <summary>
    /// The null-forgiving mark only silences the compiler; it does not check that the config is
    /// there.
    /// </summary>
    public T Get<T>(int id) where T : KaAssetConfig => Game.CfgManager.GetConfig<T>(id)!;
}
