/*
 * Tests the family boss HUD: damage texts, ranking rows, the family aura, the queued result panel
 * and the stay time. Open builds the fixture, registers the data objects and shows the panel, and
 * it must run once in each test because the fields and Dispose depend on it. Family events are
 * then sent through the global data manager and the panel's texts are read back.
 */
using Game.Config;
using Game.Features.Family;
using Game.Core.Player;
using Game.Core.Town;
using Game.Framework.Ui;
using Game.Framework;
using Game.Scene.Battle;
using Game.Tests.Ui.Tips;
using Game.Features.Family.Battle;

namespace Game.Tests.Ui.Battle.Modes;

public sealed class FightPartyFBTests : IDisposable
{
    /// <summary>
    /// Filled by Open and not by a constructor, since one test needs the fixture built with a
    /// changed table. A test that skips Open would fail in Dispose on the null fixture.
    /// </summary>
    private TipsFixture _f = null!;
    private RuDataTown _town = null!;
    private RecordingFamily _family = null!;

    public void Dispose() => _f.Dispose();

    private sealed class RecordingFamily : RuDataFamily
    {
        public List<KaDataOperate> Operations { get; } = new();

        /// <summary>
        /// Does not call the base method, so a request is recorded here and goes no further.
        /// </summary>
        public override void OnOperate(KaDataOperate operate) => Operations.Add(operate);
    }

    private RuUIPanelFightPartyFB Open((string Path, string Text)[]? files = null)
    {
        _f = new TipsFixture(tables: [RuCfgGuildBossMap.Id, RuCfgSkillAura.Id], files: files);
        _f.Add(new RuDataPlayer { Name = "Hero" });
        _f.Add(new RuDataBattle { Battle = new PanelBattle(RuDungeonType.GuildBossBattle), DungeonType = RuDungeonType.GuildBossBattle });
        _town = _f.Add(new RuDataTown());
        _family = _f.Add(new RecordingFamily());
        _f.Game.UIManager.Show((int)RuUIPanelType.UIPanelFightPartyFB, null);
        _f.StepUntil(() => _f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelFightPartyFB));
        return (RuUIPanelFightPartyFB)_f.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelFightPartyFB)!;
    }

    private static RuDataFamily.EventFamilyFightPartyInfos Infos(int members, params (int Rank, string Name, long Damage)[] ranks) =>
        new(members, 2, [.. ranks.Select(r => new PK_SC_ReqFamilyFightPartyInfos.damageRangList(r.Rank, r.Name, r.Damage))]);

    /// <summary>
    /// Below ten thousand, and for negative values, the number is written as it is. Otherwise it is
    /// cut to whole ten-thousands: 123456 gives 12, written "120k", and 100023450 gives 10002,
    /// written "100020k". When those make whole hundred-millions the text uses M: 100005000 gives
    /// 10000, so "100M".
    /// </summary>
    [Theory]
    [InlineData(9999L, "9999")]
    [InlineData(-20000L, "-20000")]
    [InlineData(123456L, "120k")]
    [InlineData(1234567890L, "1234560k")]
    [InlineData(100023450L, "100020k")]
    [InlineData(100005000L, "100M")]
    [InlineData(300000000L, "300M")]
    public void Damage_is_written_in_ten_thousands_and_hundred_millions_and_reads_as_one_number(long damage, string text)
    {
        Open();
        Assert.Equal(text, RuUIPanelFightPartyFB.NumConverToWan(damage));
    }

    [Fact]
    public void The_hero_outside_the_top_five_gets_the_self_row_and_inside_it_his_own()
    {
        var panel = Open();
        // Opening the panel by itself asks once for the fight's infos.
        Assert.IsType<RuDataFamily.OpReqFamilyFightPartyInfos>(Assert.Single(_family.Operations));
        // Rank 1 fills Rows[0]. The hero at rank 7 is outside the five rows and gets the self row.
        // Four members bring no aura; the five sent below do.
        KaGame.Instance.DataManager.SendDataEvent<RuDataFamily>(Infos(4, (1, "Ann", 50000), (7, "Hero", 9000), (8, "Bob", 1)));
        Assert.True(panel.Rows[0].IsShown);
        Assert.Equal("Ann", panel.Rows[0].Name!.Text);
        Assert.Equal(("7.", "Hero", "9000"), (panel.SelfRow!.Rank!.Text, panel.SelfRow.Name!.Text, panel.SelfRow.Damage!.Text));
        Assert.True(panel.SelfRow.IsShown);
        Assert.Equal("", panel.BuffText);
        KaGame.Instance.DataManager.SendDataEvent<RuDataFamily>(Infos(5, (3, "Hero", 9000)));
        Assert.False(panel.SelfRow.IsShown);
        Assert.True(panel.Rows[2].IsShown);
        Assert.Equal("Family aura: Family Blessing", panel.BuffText);
    }

    [Fact]
    public void A_missing_aura_row_shows_no_aura_with_a_log_line()
    {
        // Points the boss map at aura 4999, which the skill aura table lacks. The changed text is
        // handed to the fixture, and the file on disk stays as it is.
        var table = File.ReadAllText(Path.Combine(Engine.Application.ContentLocator.FindContentFolder(), "Config", "GuildBossMap.txt")).Replace("\t4003\t", "\t4999\t");
        var panel = Open([("Config/GuildBossMap.txt", table)]);
        KaGame.Instance.DataManager.SendDataEvent<RuDataFamily>(Infos(9));
        Assert.Equal("", panel.BuffText);
        Assert.Contains("Family boss HUD: no skill aura row 4999.", _f.Log.Errors);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_result_opens_the_success_panel_now_or_queues_it_for_town(bool leave)
    {
        Open();
        var result = new RuDataFamily.EventFamilyFightPartyResult { IsRequestLeave = leave };
        KaGame.Instance.DataManager.SendDataEvent<RuDataFamily>(result);
        // Only the town's queue is checked: a result with IsRequestLeave false puts the success
        // panel there, one with true does not.
        Assert.Equal(!leave, _town.GetDynamicPanels().Contains((int)RuUIPanelType.UIPanelFightResultSucc));
    }

    [Fact]
    public void The_stay_time_shows_the_value_before_the_decrease_each_second_then_00_00()
    {
        var panel = Open();
        Assert.Equal("", panel.LeftTimeText);
        // The extra 0.05 s keeps the checks just past a tick. The first tick shows 300 s before
        // taking one off, so the second shows 04:59 and the 301st shows 00:00.
        _f.StepSeconds(1.05f);
        Assert.Equal("05:00", panel.LeftTimeText);
        _f.StepSeconds(1);
        Assert.Equal("04:59", panel.LeftTimeText);
        _f.StepSeconds(300);
        Assert.Equal("00:00", panel.LeftTimeText);
        Assert.True(panel.IsTimeOut);
        Assert.Equal(1f, panel.TimeUsed, 3);
    }
}
