/*
 * Checks the texts RuUITools makes for a dungeon's rating and pass conditions, their colours and
 * their met flags. The dungeon id picks a row of the StoryMap table below, and the battle object
 * holds the state of each condition, so a test sets these two and reads the texts back. Green
 * marks a condition that is met, white one still open and grey a failed one. The language file is
 * altered so that two different conditions can give the same text.
 */
using Game.Config;
using Game.Features.Dungeon;
using Game.Scene.Battle;
using Game.Tests.Ui.Tips;
using Game.Ui;

namespace Game.Tests.Ui.Service;

public sealed class ConditionTextTests : IDisposable
{
    /// <summary>
    /// A 0 switches a condition off, as does an area of zeros. Row 1 has a time and a boss, row 2
    /// three rating conditions and an area of three numbers, row 3 nothing, row 4 a character to
    /// keep alive and an area, and row 5 the same monster as both boss and character to keep alive.
    /// </summary>
    private const string StoryMap = "id\trateKillTarget\trateKillNum\trateTime\trateDeadCount\tpassBossDead\tpassAllMonsterDead\tpassNpcSurvive\tpassGetArea\r\n" +
        "1\t0\t0\t120\t0\t20004\t0\t0\t0_0_0_0\r\n" +
        "2\t20001\t15\t90\t0\t0\t1\t0\t1_2_3\r\n" +
        "3\t0\t0\t0\t0\t0\t0\t0\t0_0_0_0\r\n" +
        "4\t0\t0\t0\t0\t0\t0\t20002\t5_0_5_3\r\n" +
        "5\t0\t0\t0\t0\t20004\t0\t20004\t0_0_0_0";

    private readonly TipsFixture _f = new(withTipsPanel: false, tables: [RuCfgStoryMap.Id, RuCfgMonster.Id],
        files: [("Config/StoryMap.txt", StoryMap), ("Config/Language.txt", KeepAliveReadsAsKillBoss())]);
    private readonly RuDataDungeon _dungeon;
    private readonly RuBattleTuiTu _battle = new();

    public ConditionTextTests()
    {
        _dungeon = _f.Add(new RuDataDungeon());
        _f.Add(new RuDataBattle { Battle = _battle });
    }

    public void Dispose() => _f.Dispose();

    // Two conditions whose texts come out the same: the keep-alive text says what the boss text says.
    private static string KeepAliveReadsAsKillBoss()
    {
        var lines = File.ReadAllLines(Path.Combine(Engine.Application.ContentLocator.FindContentFolder(), "Config", "Language.txt"));
        var boss = lines.First(l => l.StartsWith("UIFight_KillBoss\t", StringComparison.Ordinal)).Split('\t')[1];
        // Only the keep-alive line is replaced; the other lines pass through unchanged, so the
        // remaining keys still read as in the content folder.
        return string.Join("\r\n", lines.Select(l => l.StartsWith("UIFight_KeepAlive\t", StringComparison.Ordinal) ? "UIFight_KeepAlive\t" + boss : l));
    }

    /// <summary>
    /// Expected texts go through the same language lookup as the tested code, so the tests pin
    /// keys, colours and arguments and not the wording.
    /// </summary>
    private static string Text(string key, params object[] args) => RuUITools.GetLanguage(key, args);

    [Fact]
    public void Before_any_report_the_time_is_met_in_green_and_the_boss_is_open_in_white_until_a_failure_greys_it()
    {
        _dungeon.CurDungeonId = 1;
        // A time limit counts as met until it is reported as failed, whereas a boss has to be
        // killed first. That is why the two start with different colours and flags.
        var time = Text("UIFightResult_TimeLimit", "[00FF00]", 120);
        var boss = Text("UIFight_KillBoss", "[FFFFFF]", "Bandit Captain");
        Assert.Equal([(time, true), (boss, false)], RuUITools.GetRateAndPassDic().Select(p => (p.Key, p.Value)));
        Assert.Equal(RuBattleCondRes.Finish, _battle.RateCondType[RuBattleRateCondType.Time].condRes);

        _battle.RateCondType[RuBattleRateCondType.Time].condRes = RuBattleCondRes.Fail;
        Assert.Equal(Text("UIFightResult_TimeLimit", "[969696]", 120), RuUITools.RateTimeStr(120, out var pass));
        Assert.False(pass);
        _battle.PassCondType[RuBattlePassCondType.BossDead] = RuBattleCondRes.Finish;
        Assert.True(RuUITools.PassCondsDic(RuUITools.GetMapTab()!)[Text("UIFight_KillBoss", "[00FF00]", "Bandit Captain")]);
    }

    [Fact]
    public void Rating_texts_count_their_lines_and_a_short_area_list_counts_as_off()
    {
        _dungeon.CurDungeonId = 2;
        var text = RuUITools.GetRateCondsStr(out var count);
        // Row 2 rates the boss, the 15 kills and the time, which makes three lines. Its area
        // "1_2_3" has three numbers where row 4 has four, so the pass text holds the all-dead line
        // alone.
        Assert.Equal(3, count);
        Assert.Equal(string.Join("\n", Text("UIFightResult_KillBoss", "[FFFFFF]", "Mountain Wolf"), Text("UIFightResult_KillMonsterNum", "[FFFFFF]", 15),
            Text("UIFightResult_TimeLimit", "[00FF00]", 90)), text);
        Assert.Equal(Text("UIFight_AllDead", "[FFFFFF]"), RuUITools.GetPassCondsStr());
        Assert.Equal(text + "\n" + Text("UIFight_AllDead", "[FFFFFF]"), RuUITools.GetRateAndPassCondsStr());
    }

    [Theory]
    [InlineData(3, "")]
    [InlineData(4, "area")]
    public void Without_rating_conditions_the_joined_text_is_the_pass_text_alone(int dungeon, string expected)
    {
        _dungeon.CurDungeonId = dungeon;
        // Row 4 names no boss: the first line is its keep-alive condition, which reads as the boss
        // text through the altered language file.
        var pass = expected == "" ? "" : string.Join("\n", Text("UIFight_KillBoss", "[FFFFFF]", "Temple Bandit"), Text("UIFight_GetToPos", "[FFFFFF]"));
        Assert.Equal(pass, RuUITools.GetRateAndPassCondsStr());
        Assert.Equal(expected == "" ? 0 : 2, RuUITools.GetRateAndPassDic().Count);
    }

    [Fact]
    public void Each_report_reads_texts_made_once_a_state_in_the_order_and_with_the_flags_of_the_dictionary()
    {
        _dungeon.CurDungeonId = 2;
        var entries = new List<(string Text, bool Pass)>();
        RuUITools.FillRateAndPass(entries);
        Assert.Equal(RuUITools.GetRateAndPassDic().Select(p => (p.Key, p.Value)), entries);
        // Index 2 is the time line, after the boss and the kill count. Its text is kept to compare
        // by reference once the state has gone to failed and back.
        var first = entries[2].Text;

        _battle.RateCondType[RuBattleRateCondType.Time].condRes = RuBattleCondRes.Fail;
        RuUITools.FillRateAndPass(entries);
        Assert.Equal((Text("UIFightResult_TimeLimit", "[969696]", 90), false), entries[2]);
        var failed = entries[2].Text;
        _battle.RateCondType[RuBattleRateCondType.Time].condRes = RuBattleCondRes.Finish;
        RuUITools.FillRateAndPass(entries);
        // Same instance, not just equal: going back to a state must reuse its text and not build a
        // new string.
        Assert.Same(first, entries[2].Text);
        _battle.RateCondType[RuBattleRateCondType.Time].condRes = RuBattleCondRes.Fail;
        RuUITools.FillRateAndPass(entries);
        Assert.Same(failed, entries[2].Text);

        // Another row makes its own texts.
        _dungeon.CurDungeonId = 1;
        // The battle object is unchanged, so the failed time carries over to the new row and shows
        // in grey with that row's 120.
        RuUITools.FillRateAndPass(entries);
        Assert.Equal([(Text("UIFightResult_TimeLimit", "[969696]", 120), false), (Text("UIFight_KillBoss", "[FFFFFF]", "Bandit Captain"), false)], entries);
    }

    [Fact]
    public void Two_identical_texts_keep_the_first_entry_and_no_row_gives_nothing_silently()
    {
        _dungeon.CurDungeonId = 5;
        // With one condition finished and the other open the colours differ, so the texts differ
        // and both entries fit in the dictionary. Once both are open, the texts are equal and a
        // single entry stays, with the flag false.
        _battle.PassCondType[RuBattlePassCondType.NpcSurvive] = RuBattleCondRes.Finish;
        var dic = RuUITools.PassCondsDic(RuUITools.GetMapTab()!);
        Assert.Equal(2, dic.Count);
        Assert.False(dic[Text("UIFight_KillBoss", "[FFFFFF]", "Bandit Captain")]);
        Assert.True(dic[Text("UIFight_KillBoss", "[00FF00]", "Bandit Captain")]);
        _battle.PassCondType[RuBattlePassCondType.NpcSurvive] = RuBattleCondRes.Processing;
        Assert.Equal([false], RuUITools.PassCondsDic(RuUITools.GetMapTab()!).Values);

        // The table has no row 99. Dictionaries then come back empty and joined texts null, unlike
        // row 3, whose text is an empty string.
        _dungeon.CurDungeonId = 99;
        Assert.Empty(RuUITools.GetRateAndPassDic());
        Assert.Null(RuUITools.GetRateAndPassCondsStr());
        Assert.Null(RuUITools.GetRateCondsStr(out var count));
        Assert.Equal(0, count);
        Assert.Empty(_f.Log.Errors);
    }
}
