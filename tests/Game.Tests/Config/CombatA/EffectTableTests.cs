/*
 * Checks the tables behind buffs, hit effects and effect mutexes. Parsing rules are tried on small
 * made-up texts, while the hit effect look-ups run on the shipped tables through the CombatTables
 * fixture. Several tests also compare the log, because a bad look-up gives null plus a logged
 * message and not an exception.
 */
using Game.Config;
using Game.Tests.Framework;

namespace Game.Tests.Config.CombatA;

public sealed class EffectTableTests
{
    [Fact]
    public void TheBuffGroupTitleStartsWithACapital()
    {
        using var log = new LogCapture();
        var buffs = new RuCfgBuff();
        // Titles are matched with their case: GroupId supplies the 3, and the 4 under groupId is
        // left unread and reported as unused. The feature cell "305_1" splits into type and value.
        buffs.ParseDataFromCustomData(TableWorld.Text([["id", "GroupId", "groupId", "feature", "buffParam1"], ["1", "3", "4", "305_1", "950500_1.2"]]));
        var buff = buffs.GetTab(1)!;
        Assert.Equal(3, buff.GroupId);
        Assert.Equal((RuFeatureType.GoodPolymorph, 1f), (buff.Feature!.Type, buff.Feature.Value));
        Assert.Equal([950500f, 1.2f], buff.BuffParam1);
        Assert.Equal("Unused title groupId", Assert.Single(log.Lines).Text);
    }

    // The particle is the first ';' piece and the sounds the second: the cells the tables hold have two pieces.
    [Fact]
    public void AHitEffectCellIsParticleThenSounds()
    {
        var effect = RuCfgHurtEffectRuleTab.Wrapper.Parase("930511;940511_940551");
        Assert.Equal(930511, effect.ParticleId);
        Assert.Equal([940511, 940551], effect.Sounds);
        Assert.ThrowsAny<FormatException>(() => RuCfgHurtEffectRuleTab.Wrapper.Parase("930511"));
    }

    [Theory]
    [InlineData(RuMaterialType.Flesh)]
    [InlineData(RuMaterialType.Ston)]
    [InlineData(RuMaterialType.Wood)]
    [InlineData(RuMaterialType.Metal)]
    public void TheHitEffectFollowsMaterialProfessionAndCritical(RuMaterialType material)
    {
        // Uses the shipped tables, so the monk's row must exist and hold different normal and
        // critical effects.
        using var tables = new CombatTables();
        var rules = tables.Get<RuCfgHurtEffectRule>(RuCfgHurtEffectRule.Id);
        var monk = rules.GetTab((int)RuCharJob.Monk)!;
        // Builds the property name from the enum member, such as Flesh + CritEffect =
        // FleshCritEffect. Renaming either side breaks the look-up.
        object? Column(string suffix) => typeof(RuCfgHurtEffectRuleTab).GetProperty(material + suffix)!.GetValue(monk);
        // Without this the two checks below could pass even if the critical flag were ignored.
        Assert.NotSame(Column("Effect"), Column("CritEffect"));
        Assert.Same(Column("CritEffect"), rules.GetHurtWrapper(material, RuCharJob.Monk, true));
        Assert.Same(Column("Effect"), rules.GetHurtWrapper(material, RuCharJob.Monk, false));
        Assert.Empty(tables.Log.Lines);
    }

    [Fact]
    public void AnUnknownMaterialOrProfessionGivesNothing()
    {
        using var tables = new CombatTables();
        var rules = tables.Get<RuCfgHurtEffectRule>(RuCfgHurtEffectRule.Id);
        // The material 0 has no enum member here, and is reported as an error besides giving null.
        Assert.Null(rules.GetHurtWrapper((RuMaterialType)0, RuCharJob.Mage, false));
        // Compared as the whole error list, so it comes before the next look-up logs a message of
        // its own.
        Assert.Equal(["Should never get here. 0"], tables.Log.Errors);
        // The material is good this time; the profession None, as row 0, is what is not found.
        Assert.Null(rules.GetHurtWrapper(RuMaterialType.Flesh, RuCharJob.None, false));
        Assert.True(tables.Log.Has("Invalid value 0"));
    }

    /// <summary>
    /// The note column has no field, yet nothing is logged, unlike the unused title in the buff
    /// table. An empty removeEffects cell gives an empty list, not null.
    /// </summary>
    [Fact]
    public void TheMutexTableSkipsUnknownTitlesSilently()
    {
        using var log = new LogCapture();
        var mutex = new RuCfgEffectMutex();
        mutex.ParseDataFromCustomData(TableWorld.Text([["id", "removeEffects", "note"], ["1", "", "x"], ["2", "3_4", "y"]]));
        Assert.Empty(mutex.GetTab(1)!.RemoveEffects);
        Assert.Equal([3, 4], mutex.GetTab(2)!.RemoveEffects);
        Assert.Empty(log.Lines);
    }
}
