/*
 * Runs RuDataAchievement over a tiny table and checks how a hero's level turns achievements and
 * level steps ready to take. The tests drive the module in two ways: by calling its start methods
 * and MeetHeroLevel directly, or by handing it packets through OnDataReceive. A listener collects
 * the names of the events it raises, and the fixture's own list shows which sounds played.
 */
using Game.Config;
using Game.Core.Player;
using Game.Features.Achievement;
using Game.Tests.Core.Player;
using Game.Tests.Ui.Tips;
using static Game.Features.Achievement.RuDataAchievement;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Features.Achievement;

/// <summary>
/// What the module tells an offline hero of his level, over a small achievement table without a points table:
/// achievements 1 (level 10), 2 (level 20) and 3 (no level condition), level steps 301 (level 10) and 302 (level 30).
/// </summary>
public sealed class AchievementOfflineTests : IDisposable
{
    /// <summary>
    /// Rows 1 to 3 and the steps 301 and 302 differ in species, 1 against 2. A condition such as
    /// 1_1_20 is met at level 20; row 3 begins with 2, so no level meets it.
    /// </summary>
    private const string Table = "id\tspecies\tkinds\trankingOrder\tname\tachieveConditions\r\n"
        + "1\t1\t0\t1\tOne\t1_1_10\r\n2\t1\t0\t2\tTwo\t1_1_20\r\n3\t1\t0\t3\tThree\t2_1_5\r\n"
        + "301\t2\t3\t1\tStep A\t1_1_10\r\n302\t2\t3\t2\tStep B\t1_1_30\r\n";
    private const string RollSound = "ui 503218";

    private readonly TipsFixture _f = new(true, [RuCfgAchievement.Id], [("Config/Achievement.txt", Table)]);
    private readonly RuDataAchievement _module;
    private readonly List<string> _events = [];

    public AchievementOfflineTests()
    {
        _f.Add(new RuDataPlayer());
        _module = _f.Add(new RuDataAchievement());
        // Only type names are kept, so the tests compare which events came and in what order, not
        // their contents.
        _module.AddListener(e => _events.Add(e.GetType().Name));
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Ids ready to take, joined from the two separate collections the module keeps and sorted, so
    /// the order inside either one does not matter.
    /// </summary>
    private int[] Waiting => [.. _module.AchievementInfos.Concat(_module.LevelAchievementInfos.Values)
        .Where(a => a.State == AchievementState.CanGet).Select(a => a.AchievementTab.Id).Order()];

    [Fact]
    public void A_fresh_hero_is_told_of_his_steps_and_achievements_even_without_a_points_table()
    {
        _module.StartLevelProgress();
        _module.StartAchievements();

        Assert.Equal(["EventRefreshAchievement", "EventRefreshAchievement"], _events);
        Assert.Equal(0, _module.PandectIndex);
        Assert.False(_module.AchievementPointsCanGet);
    }

    [Fact]
    public void The_level_he_starts_at_meets_what_asks_it_or_less_without_rolling_a_tip()
    {
        _module.StartLevelProgress();
        _module.StartAchievements();
        // Drops the two refresh events of the start calls, so the later check sees only what the
        // level caused.
        _events.Clear();

        _module.MeetHeroLevel(20);

        Assert.Equal([1, 2, 301], Waiting);
        // Steps never enter the overview ids: 301 is met too, yet only 1 and 2 fill slots and
        // count.
        Assert.Equal([1, 2, 0, 0, 0], _module.AllAchievementId);
        Assert.Equal(2, _module.AchievementNums);
        Assert.Equal(["EventAchievementCanGet", "EventRefreshAchievement"], _events);
        Assert.DoesNotContain(RollSound, _f.Events);
    }

    [Fact]
    public void A_level_gained_offline_rolls_a_tip_for_each_achievement_it_meets()
    {
        _module.StartLevelProgress();
        _module.StartAchievements();
        var net = _f.Game.NetManager;
        // The level must arrive with the connection gone, so the net quits and one frame runs
        // before the packet is handed in.
        net.OnQuit();
        net.OfflineReply = _ => null;
        _f.Host.Step();

        _module.OnDataReceive(Read<PK_SC_UpdateRoleInfo>(RoleApplyTests.Update((RuSyncAttr.Level, 30))));

        Assert.Equal([1, 2, 301, 302], Waiting);
        // Four entries are met at level 30 but only achievements 1 and 2 roll a tip; steps 301 and
        // 302 stay silent.
        Assert.Equal(2, _f.Events.Count(e => e == RollSound));
    }

    [Fact]
    public void What_the_level_meets_fills_the_empty_overview_slots_after_those_received()
    {
        _module.OnDataReceive(Read<PK_SC_AchievementInfo>(AchievementWorld.AchievementBody(0, 0, [3, 0, 0, 0, 0], (3, 2, 0))));
        Assert.True(_module.IsAchievementGeted); // the taken one leads the list
        _events.Clear();

        _module.MeetHeroLevel(10);

        Assert.Equal([3, 1, 0, 0, 0], _module.AllAchievementId);
        Assert.Equal([1, 301], Waiting);

        // The events are not cleared between the two calls, so the list would hold four names if
        // the repeated level raised them again.
        _module.MeetHeroLevel(10);
        Assert.Equal(["EventAchievementCanGet", "EventRefreshAchievement"], _events); // nothing new met, nothing told
    }
}
