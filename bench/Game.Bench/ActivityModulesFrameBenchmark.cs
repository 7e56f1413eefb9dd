using System.Text;
using BenchmarkDotNet.Attributes;
using Game.Config;
using Game.Features.Activities;
using Game.Core.Player;
using Game.Framework;

namespace Game.Bench;

/// <summary>
/// One frame step of the activities, limited-activity, practice, award and assistant modules over an activities
/// table of 200 time-limited rows open every day, none shown in the main panel's preview, so the preview pick walks
/// the whole table each frame. <see cref="FrameWithAlertCheck"/> is a frame on which the once-a-second alert check
/// runs too. Figures (ShortRun, median, allocated) on the shared build machine, 2027-01-01: a plain frame 0.80 us and
/// 1 B, a frame with the alert check 1.69 us and 24 B.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class ActivityModulesFrameBenchmark
{
    private const int Rows = 200;
    private const float Frame = 1f / 30f;

    private HeadlessGame _headless = null!;
    private RuDataActivities _activities = null!;
    private RuDataAward _award = null!;
    private RuDataAssister _assister = null!;

    [GlobalSetup]
    public void Setup()
    {
        _headless = new HeadlessGame();
        _headless.LoadTables([RuCfgActivities.Id, RuCfgActivityAward.Id, RuCfgConst.Id, RuCfgGameModule.Id, RuCfgPhysicalStrength.Id,
            RuCfgOldPlayer.Id, RuCfgAssister.Id, RuCfgLevelUp.Id, RuCfgPeakLevelUp.Id]);
        _headless.Game.CfgManager.GetConfig<RuCfgActivities>(RuCfgActivities.Id)!.ParseDataFromCustomData(ActivityRows());
        var data = _headless.Game.DataManager;
        if (data.Get<RuDataPlayer>() is { } player) player.Level = 40;
        _activities = data.Get<RuDataActivities>() ?? Add(new RuDataActivities());
        _award = data.Get<RuDataAward>() ?? Add(new RuDataAward());
        _assister = data.Get<RuDataAssister>() ?? Add(new RuDataAssister());
        if (RuCfgConst.GetConstValue(RuConstsType.PreActivityTime) <= 0) throw new InvalidOperationException("Set-up failed: no preview lead time, so the pick would not walk.");
        _activities.Step(2f);
        if (_activities.PreShowActivityId > 0) throw new InvalidOperationException("Set-up failed: a row was previewed.");
    }

    private T Add<T>(T module) where T : KaDataBase
    {
        _headless.Game.DataManager.AddData(module);
        return module;
    }

    // Windows far from now and not previewed: every row is looked at and none is picked.
    private static string ActivityRows()
    {
        var text = new StringBuilder("id\tgameModuleId\tactivityCategory\tname\tactivityTimes\tactivityNum\tactiveValue\topenTime\tactivityCycle\tactivityLevel\tlevelCap\tactivityClientType\tshow\r\n");
        for (int id = 1; id <= Rows; id++) text.Append($"{id}\t0\t2\tA{id}\t1\t1\t5\t10:00-11:00|20:00-21:00\t1_2_3_4_5_6_7\t1\t0\t7\t0\r\n");
        return text.ToString();
    }

    [GlobalCleanup]
    public void Cleanup() => _headless.Dispose();

    [Benchmark]
    public int Frame30()
    {
        _activities.Step(Frame);
        _award.Step(Frame);
        _assister.Step(Frame);
        return _activities.PreShowActivityId;
    }

    [Benchmark]
    public int FrameWithAlertCheck()
    {
        _activities.Step(1.01f);
        _award.Step(1.01f);
        _assister.Step(Frame);
        return _activities.PreShowActivityId;
    }
}
