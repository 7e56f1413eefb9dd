/*
 * Exercises the GetSanskritSkillID overload that takes no level or profession and reads them from
 * the player data registered in Game.DataManager.
 */
using Game.Config;
using Game.Core.Player;

namespace Game.Tests.Config.CombatB;

/// <summary>The rune panel's skill lookup reads the hero's rune level and profession from the player module.</summary>
public sealed class RuneSkillFromPlayerTests : ContentFixture
{
    [Fact]
    public void TheHeroesRuneLevelPicksThePackagedSkill()
    {
        Load(RuCfgSanskrit.Id);
        // The data must be registered before the lookup, which reads LowerSpirit and Prof from it.
        Game.DataManager.AddData(new RuDataPlayer { LowerSpirit = 2, Prof = RuCharJob.Soldier });
        Cfg.GetConfig<RuCfgSanskrit>(RuCfgSanskrit.Id)!.GetSanskritSkillID(out var current, out var next);
        // Levels 2 and 3 share skill 20601 for the Soldier, so equal ids here don't mean the last
        // level.
        Assert.Equal((20601, 20601), (current.SkillID, next.SkillID));
        Assert.Equal("skill1", current.AnimName);
    }

    [Fact]
    public void WithoutThePlayerModuleBothRecordsStayEmpty()
    {
        Load(RuCfgSanskrit.Id);
        Cfg.GetConfig<RuCfgSanskrit>(RuCfgSanskrit.Id)!.GetSanskritSkillID(out var current, out var next);
        Assert.Equal((0, 0), (current.SkillID, next.SkillID));
        // A missing player module is logged and leaves empty records instead of throwing.
        Assert.Contains("KaDataType 1 is not exist.", Log.Errors);
    }
}
