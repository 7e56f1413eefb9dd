/*
 * Pins down how single cells are read at their limits, with tables of one record built in memory,
 * so no game is started and no content is loaded. Tests that cover several tables name each by a
 * short key: Parse turns the key into the config class, and Text picks the property that belongs
 * to a key and a title. A new key in the test data therefore needs an arm in Parse, or the test
 * ends in an ArgumentException, and a new escaped column needs its place in Text as well.
 */
using System.Reflection;
using Game.Config;
using Game.Framework.Config;
using Game.Tests.Framework;

namespace Game.Tests.Config.CombatB;

/// <summary>The edges of the world tables' cells: escapes, split names, bad cells and columns that are not there.</summary>
public sealed class CellFormEdgesTests
{
    /// <summary>
    /// The cell holds a backslash and a letter, not a real tab, so it survives the split at tabs as
    /// one cell. Undoing the escapes before that split would cut it in two.
    /// </summary>
    [Theory]
    [InlineData("activities", "panelParam")]
    [InlineData("familyGround", "desc")]
    [InlineData("familyGround", "backgroundIcon")]
    [InlineData("familyGround", "backgroundUI")]
    [InlineData("familyGround", "buffDesc")]
    [InlineData("familyBoss", "desc")]
    [InlineData("guideStep", "widgetType")]
    [InlineData("guideStep", "finishParam")]
    public void AnEscapedColumnTurnsBackslashSequencesIntoControlCharacters(string table, string title) =>
        Assert.Equal("a\nb\tc", Text(table, title, @"a\nb\tc"));

    /// <summary>
    /// Despite the test's name, the kept text is the one after unescaping: it ends in a real tab.
    /// The same tab clings to the last piece of the list and must not stop 1002 from being read.
    /// </summary>
    [Fact]
    public void AWorldBossRewardIsReadWithItsEscapesAndKeptAsWritten()
    {
        var boss = CfgText.One<RuCfgWorldBoss>(("id", "1"), ("reward", @"1001;1002\t")).GetTab(1)!;
        Assert.Equal([1001, 1002], boss.RewardList);
        Assert.Equal("1001;1002\t", boss.Reward);
    }

    /// <summary>
    /// Pieces after the second are dropped, and an empty name before the separator is allowed.
    /// Without a separator the colour is an empty text.
    /// </summary>
    [Theory]
    [InlineData("Guard_ff0000", "Guard", "ff0000")]
    [InlineData("_ff0000", "", "ff0000")]
    [InlineData("Guard_ff0000_x", "Guard", "ff0000")]
    [InlineData("Lonely", "Lonely", "")]
    public void AMonsterTitleIsThePieceBeforeTheFirstSeparatorAndItsColourTheNext(string cell, string name, string colour)
    {
        var monster = CfgText.One<RuCfgMonster>(("id", "1"), ("functionName", cell)).GetTab(1)!;
        Assert.Equal((name, colour), (monster.FuncName, monster.FuncNameColor));
    }

    /// <summary>
    /// Here a missing colour is null, where a monster's is an empty text, so the two must not be
    /// handled alike.
    /// </summary>
    [Theory]
    [InlineData("Smith_66ccff", "Smith", "66ccff")]
    [InlineData("Smith", "Smith", null)]
    public void AnNpcSecondNameMayComeWithoutAColour(string cell, string name, string? colour)
    {
        var npc = CfgText.One<RuCfgNpc>(("id", "1"), ("functionName", cell)).GetTab(1)!;
        Assert.Equal((name, colour), (npc.SecondName, npc.SecondNameColor));
    }

    /// <summary>
    /// Each cell fails for its own reason: an item without a count, a coin cell without its second
    /// piece, a grid of five numbers where six are needed, a time type that is no number, and a
    /// story count above the accepted 3.
    /// </summary>
    [Theory]
    [InlineData("trials", "items", "1001")]
    [InlineData("secret", "secretCoin", "12")]
    [InlineData("world", "aoi", "1_0_0_10_12")]
    [InlineData("limited", "timeType", "x")]
    [InlineData("guideStep", "storyCount", "4")]
    public void ACellShortOfItsFormSkipsTheRecord(string table, string title, string cell)
    {
        using var log = new LogCapture();
        Assert.Empty(Parse(table, ("id", "1"), (title, cell)).GetTabKeys());
        SkippedRecords.Single(log);
    }

    /// <summary>
    /// Effects 1 to 30 are filled well enough, so effect31 alone decides: two numbers keep the
    /// record, one number refuses it.
    /// </summary>
    [Theory]
    [InlineData("1_1", true)]
    [InlineData("1", false)]
    public void AGeneralPassiveNeedsEveryNumberOfItsLastEffectToo(string effect31, bool kept)
    {
        using var log = new LogCapture();
        var columns = new List<(string, string)> { ("id", "1"), ("scriptType", "GeneralPassive") };
        // Effect 3 is left empty on purpose; the kept case shows that this gap does not refuse a
        // general passive.
        for (int effect = 1; effect <= 30; effect++) columns.Add(("effect" + effect, effect == 3 ? "" : "1_1_1_1_1_1_1_1"));
        columns.Add(("effect31", effect31));
        Assert.Equal(kept, CfgText.One<RuCfgPassiveSkill>([.. columns]).ContainsKey(1));
        // A refused record writes two errors, a kept one none.
        Assert.Equal(kept ? 0 : 2, log.Errors.Count());
    }

    /// <summary>
    /// Only effect1 to effect31, written without leading zeros or trailing letters, are effects.
    /// Numbers just outside the range and near misses are reported as unused titles.
    /// </summary>
    [Theory]
    [InlineData("effect32")]
    [InlineData("effect0")]
    [InlineData("effect01")]
    [InlineData("effect1x")]
    public void ATitleBesideTheThirtyOneEffectsIsNoEffect(string title)
    {
        using var log = new LogCapture();
        var row = CfgText.One<RuCfgPassiveSkill>(("id", "1"), ("scriptType", "SkillPassiveMonk2"), (title, "1_2")).GetTab(1)!;
        Assert.True(log.Has("Unused title " + title));
        // This matters for effect01 and effect1x: a loose reading of the number would put their
        // cell into Effect1.
        Assert.Empty(row.Effect1);
    }

    /// <summary>
    /// Only effect2 has a cell, so every other effect must answer empty rather than null or throw.
    /// </summary>
    [Fact]
    public void APassiveOfItsOwnKindNeedsNoEffectCellsAndAnswersEmptyEffects()
    {
        var row = CfgText.One<RuCfgPassiveSkill>(("id", "1"), ("scriptType", "SkillPassiveMonk2"), ("effect2", "1001_20")).GetTab(1)!;
        for (int effect = 1; effect <= 31; effect++)
        {
            // The property is found by its name, so each of the 31 is compared with GetEffect of
            // the same number, and a property tied to the wrong slot shows up.
            var property = typeof(RuCfgPassiveSkillTab).GetProperty("Effect" + effect)!.GetValue(row)!;
            // Effect 3 is left out of the check for the same object; it only has to be empty,
            // which the next check covers.
            if (effect != 3) Assert.Same(row.GetEffect(effect), property);
            if (effect != 2) Assert.Empty((System.Collections.IEnumerable)property);
        }
        Assert.Equal([1001f, 20f], row.GetEffect(2));
    }

    [Fact]
    public void AStepOfThreeLinesAndATimeTypeInTheFirstColumnAreRead()
    {
        Assert.Equal(3, CfgText.One<RuCfgGuideStep>(("id", "1"), ("storyCount", "3")).GetTab(1)!.StoryCount);
        // The id stands in the second column here, so the record must be found by its title and
        // not by its position.
        var goal = CfgText.One<RuCfgOpenServiceActivities>(("timeType", "2"), ("id", "1"), ("activityTime", "1_7")).GetTab(1)!;
        Assert.True(goal.IsRelative);
        Assert.Equal(TimeSpan.FromDays(1), goal.OpenTimeDelta);
    }

    /// <summary>
    /// The flag is true for 1 alone; 2 is not taken as "anything but zero".
    /// </summary>
    [Theory]
    [InlineData("1", true)]
    [InlineData("2", false)]
    [InlineData("0", false)]
    public void OnlyAProgressDisplayOfOneShowsTheProgress(string cell, bool shown) =>
        Assert.Equal(shown, CfgText.One<RuCfgOpenServiceActivities>(("id", "1"), ("progressDisplay", cell)).GetTab(1)!.IsShowProgress);

    /// <summary>
    /// One cell feeds two values: the text stays whole for Award, and is split at semicolons, then
    /// underscores, for ItemList.
    /// </summary>
    [Fact]
    public void AnActivityBoxKeepsItsRewardTextAndItsItems()
    {
        var box = CfgText.One<RuCfgActivityAward>(("id", "1"), ("activityValue", "40"), ("award", "1001_2_1_0;1002_1_1_0")).GetTab(1)!;
        Assert.Equal(("1001_2_1_0;1002_1_1_0", 40), (box.Award, box.ActivityValue));
        Assert.Equal([(1001, 2), (1002, 1)], box.ItemList!.Select(i => (i.ItemId, i.Num)));
    }

    /// <summary>
    /// "0" means no band and gives an empty array, not an array holding a zero.
    /// </summary>
    [Theory]
    [InlineData("30_40", new[] { 30, 40 })]
    [InlineData("0", new int[0])]
    public void AWorldBattleBandIsReadUnlessItIsZero(string cell, int[] band) =>
        Assert.Equal(band, CfgText.One<RuCfgWorldBattle>(("id", "1"), ("level", cell)).GetTab(1)!.Level);

    /// <summary>
    /// The experience stays a text, while silver and diamonds become numbers. The level keeps its
    /// backslash sequence, unlike the escaped columns of other tables.
    /// </summary>
    [Fact]
    public void AnExperienceRecoveryRowReadsItsColumns()
    {
        var row = CfgText.One<RuCfgExpBack>(("id", "2"), ("name", "Daily"), ("iconName", "icon_daily"), ("level", @"30\n"), ("exp", "5000"),
            ("silver", "100"), ("diamonds", "20")).GetTab(2)!;
        Assert.Equal(("Daily", "icon_daily", @"30\n", "5000", 100, 20), (row.Name, row.IconName, row.Level, row.Exp, row.Siler, row.Diamond));
    }

    /// <summary>
    /// Each name is a key of Parse, and the test runs once per name.
    /// </summary>
    public static TheoryData<string> TablesWithTexts => new()
    {
        "skill", "passive", "bullet", "trap", "aura", "buff", "monster", "profession", "mainMap", "chapter", "tower",
    };

    // A text the row promises is never missing: without its column a player sees nothing, never a stray word.
    [Theory]
    [MemberData(nameof(TablesWithTexts))]
    public void ARowWithoutItsTextColumnsHoldsEmptyTexts(string table)
    {
        // A general passive is refused without its effects, so the row is one of another kind.
        var row = (table == "passive" ? Parse(table, ("id", "1"), ("scriptType", "SkillPassiveMonk1")) : Parse(table, ("id", "1"))).GetTab(1)!;
        // Tells a string from a nullable string at run time, by the annotations kept with the
        // property; the type alone is the same for both.
        var nullability = new NullabilityInfoContext();
        // Properties declared nullable are left out, since null is a valid answer for them.
        var texts = row.GetType().GetProperties()
            .Where(p => p.PropertyType == typeof(string) && nullability.Create(p).ReadState == NullabilityState.NotNull).ToList();
        // Without this check a row type with no such property would pass unnoticed, because
        // Assert.All accepts an empty list.
        Assert.NotEmpty(texts);
        Assert.All(texts, p => Assert.Equal("", p.GetValue(row)));
    }

    /// <summary>
    /// Answers the common base type, so a test can ask for rows and keys without knowing the class;
    /// typed values need a cast of the row, as in Text.
    /// </summary>
    private static KaAssetConfig Parse(string table, params (string Title, string Cell)[] columns) => table switch
    {
        "activities" => CfgText.One<RuCfgActivities>(columns),
        "familyGround" => CfgText.One<RuCfgGuildMap>(columns),
        "familyBoss" => CfgText.One<RuCfgGuildBossMap>(columns),
        "guideStep" => CfgText.One<RuCfgGuideStep>(columns),
        "trials" => CfgText.One<RuCfgTrialsReward>(columns),
        "secret" => CfgText.One<RuCfgSecretMap>(columns),
        "world" => CfgText.One<RuCfgWorldMap>(columns),
        "limited" => CfgText.One<RuCfgLimitedActivities>(columns),
        "passive" => CfgText.One<RuCfgPassiveSkill>(columns),
        "skill" => CfgText.One<RuCfgSkillNew>(columns),
        "bullet" => CfgText.One<RuCfgSkillBullet>(columns),
        "trap" => CfgText.One<RuCfgSkillTrap>(columns),
        "aura" => CfgText.One<RuCfgSkillAura>(columns),
        "buff" => CfgText.One<RuCfgBuff>(columns),
        "monster" => CfgText.One<RuCfgMonster>(columns),
        "profession" => CfgText.One<RuCfgPlayerInfo>(columns),
        "stamina" => CfgText.One<RuCfgPhysicalStrength>(columns),
        "mainMap" => CfgText.One<RuCfgMainMap>(columns),
        "chapter" => CfgText.One<RuCfgMap>(columns),
        "tower" => CfgText.One<RuCfgTowerMap>(columns),
        _ => throw new ArgumentException(table),
    };

    private static string? Text(string table, string title, string cell)
    {
        var row = Parse(table, ("id", "1"), (title, cell)).GetTab(1)!;
        // The last arm takes every remaining key as guideStep, so a new table needs an arm before
        // it, or the cast fails.
        return table switch
        {
            "activities" => ((RuCfgActivitiesTab)row).PanelParam,
            "familyGround" => title switch
            {
                "desc" => ((RuCfgGuildMapTab)row).Desc,
                "backgroundIcon" => ((RuCfgGuildMapTab)row).Icon,
                "backgroundUI" => ((RuCfgGuildMapTab)row).UI,
                _ => ((RuCfgGuildMapTab)row).BuffDesc,
            },
            "familyBoss" => ((RuCfgGuildBossMapTab)row).Desc,
            _ => title == "widgetType" ? ((RuCfgGuideStepTab)row).WidgetType : ((RuCfgGuideStepTab)row).FinishParam,
        };
    }
}
