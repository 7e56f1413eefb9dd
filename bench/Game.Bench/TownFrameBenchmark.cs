using BenchmarkDotNet.Attributes;
using Game.Config;
using Game.Scene.Battle;
using Game.Scene.Entities;
using Game.Scene.Battle.Messages;

namespace Game.Bench;

/// <summary>
/// One whole frame of the offline town as "--battle 40" starts it, with other players walking around the hero:
/// each is told a new point every tenth frame, as the logic server's position reports come, with their plates and
/// the town's HUD up. The frame is the host's: scripts, physics, animation, UI and the draw-list walk.
/// <see cref="FrameBetweenReports"/> is the same town on the frames no report comes: what the frame itself costs
/// and allocates, apart from the messages and the new paths a report brings.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class TownFrameBenchmark
{
    private const int FramesPerReport = 10;
    private const long FirstRoleId = 5000;

    private readonly List<PK_SC_TownPosInfo> _reports = new();
    private OfflineRoad _road = null!;
    private RuBattleBase _town = null!;
    private System.Numerics.Vector3 _centre;
    private int _frame;

    [Params(50, 100, 200)]
    public int People;

    [GlobalSetup]
    public void Setup()
    {
        _road = new OfflineRoad(RuDungeonType.MainCity);
        _town = _road.Battle!;
        var born = _centre = _town.GetMainPlayer()!.Trans!.Position;
        var records = new List<PK_SC_TownEnterInfo.TownEnterInfoVo>();
        for (int i = 0; i < People; i++)
        {
            var (x, z) = (born.X + i % 10 * 1.5f - 7f, born.Z + i / 10 % 10 * 1.5f - 7f);
            records.Add(new PK_SC_TownEnterInfo.TownEnterInfoVo
            {
                RoleID = FirstRoleId + i, RoleName = "Walker" + i, Prof = (sbyte)(i % 3 + 1), Level = 30, PosX = x, PosY = born.Y, PosZ = z,
            });
            _reports.Add(new PK_SC_TownPosInfo { RoleID = FirstRoleId + i, PosX = 2f * born.X - x, PosY = born.Y, PosZ = 2f * born.Z - z });
        }
        _town.OnDataReceive(new PK_SC_TownEnterInfo { TownPosInfoList = [.. records], TownPosInfoListLen = People });
        _road.StepUntil(() => CountPrepared() == People, $"all {People} people prepared");
        // Warm the walk so the measured frames are the steady ones.
        for (int i = 0; i < 3 * FramesPerReport; i++) Frame();
        if (CountPrepared() != People) throw new InvalidOperationException($"Set-up failed: {CountPrepared()} of {People} people stand.");
    }

    private int CountPrepared()
    {
        int prepared = 0;
        foreach (var entity in _town.Entities)
            if (entity is RuEntityPeople { IsPrepare: true }) prepared++;
        return prepared;
    }

    [GlobalCleanup]
    public void Cleanup() => _road.Dispose();

    [Benchmark]
    public void Frame()
    {
        if (_frame++ % FramesPerReport == 0)
        {
            foreach (var report in _reports)
            {
                (report.PosX, report.PosZ) = (2f * _centre.X - report.PosX, 2f * _centre.Z - report.PosZ);
                _town.OnDataReceive(report);
            }
        }
        _road.Host.Step();
    }

    [Benchmark]
    public void FrameBetweenReports() => _road.Host.Step();
}
