using System.Numerics;
using BenchmarkDotNet.Attributes;
using Game.Config;
using Game.Scene.Battle;
using Game.Scene.Entities;
using Game.VirtualServer;
using static Game.Scene.Battle.RuBattleBase;

namespace Game.Bench;

/// <summary>
/// One whole frame of the story dungeon as "--battle 1" starts it, with a crowd of wolves around the hero fighting
/// him and his auto fight answering: the level, the models, the HUD, the monsters' AI, skills, bullets and buffs and
/// the local room's tick. Everyone's health, the level's own monsters' too, is raised out of reach, so the crowd
/// stays the same size and the fight never ends; a run in which it ended anyway fails.
/// <see cref="RoomTick"/> is the room alone: its update, and its messages picked and released as the battle picks them.
/// What the battle does with them is in <see cref="WholeFrame"/>: handed over without frames between, they would pile
/// up hurt numbers and effects that only frames recycle, and measure that pile instead of the room.
/// Each run also writes the main thread's CPU time a call to its log ("// Thread CPU", over every call of the run,
/// its pilot and warm-up included), which the other processes on a shared machine do not inflate as they do the
/// wall clock.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class DungeonFrameBenchmark
{
    private const int WolfId = 20001;
    private const float Frame = 1f / 30f;
    private const double OutOfReach = 1e9;
    // Long enough for the JIT's tiers to settle and for the pools of hurt numbers, effects and paths to reach the
    // fight's busiest moments: before that a frame costs several times a steady one and still allocates.
    private const int WarmFrames = 900;

    private OfflineRoad _road = null!;
    private RuBattleLocal _battle = null!;
    private VSRoomLocal _room = null!;
    private int _newestSeen;
    private double _cpuMilliseconds;
    private long _calls;

    [Params(100, 200)]
    public int Monsters;

    [GlobalSetup]
    public void Setup()
    {
        _road = new OfflineRoad(RuDungeonType.TuiTu);
        _battle = (RuBattleLocal)_road.Battle!;
        _room = _battle.Room!;
        var hero = (VSEntityCharacter)_room.GetLocalPlayer()!;
        var centre = hero.Trans!.Position;
        Outlast(hero);
        OutlastNewcomers();
        var crowd = new List<VSEntityMonster>(Monsters);
        for (int i = 0; i < Monsters; i++)
        {
            float angle = i * 2.39996f;
            float radius = 2f + i % 10 * 0.6f;
            var at = centre + new Vector3(MathF.Cos(angle) * radius, 0f, MathF.Sin(angle) * radius);
            var monster = _room.CreateMonster(WolfId, 0, RuCampType.Dark, at, Vector3.Zero, 0, 0);
            Outlast(monster);
            crowd.Add(monster);
        }
        _road.StepUntil(() => crowd.TrueForAll(m => _battle.GetEntity(m.EntityID) is RuEntityMonster { IsPrepare: true }),
            $"all {Monsters} monsters prepared on the client");
        _battle.OnOperate(new OpAutoFight { AutoFight = true });
        for (int i = 0; i < WarmFrames; i++) _road.Host.Step();
        int standing = crowd.Count(m => !m.InfoMgr.IsDead && _battle.GetEntity(m.EntityID) is RuEntityMonster);
        if (standing != Monsters) throw new InvalidOperationException($"Set-up failed: {standing} of {Monsters} monsters stand.");
        if (!crowd.Exists(m => m.InfoMgr.CurHP < m.InfoMgr.MaxHP) && hero.InfoMgr.CurHP >= hero.InfoMgr.MaxHP)
            throw new InvalidOperationException("Set-up failed: no blow landed in the warm-up, so nobody fights.");
        ThrowWhenTheFightEnded("in the warm-up");
    }

    private void ThrowWhenTheFightEnded(string when)
    {
        if (_room.IsBattleFinish || _room.IsBattleOver) throw new InvalidOperationException($"The fight ended {when}: the figures measure no fight.");
    }

    // The level spawns its leader later on; every monster that comes (newcomers stand at the end of the room's
    // list, with ids above all before them) is kept standing too.
    private void OutlastNewcomers()
    {
        var entities = _room.Entities;
        int newest = entities.Count == 0 ? 0 : entities[^1].EntityID;
        if (newest <= _newestSeen) return;
        for (int i = entities.Count - 1; i >= 0 && entities[i].EntityID > _newestSeen; i--)
            if (entities[i] is VSEntityMonster { InfoMgr.MaxHP: < OutOfReach } monster) Outlast(monster);
        _newestSeen = newest;
    }

    private static void Outlast(VSEntityCharacter character)
    {
        var info = character.InfoMgr;
        info.EquipProperty.MaxHP += OutOfReach;
        info.RecalculateProperty(false);
        info.RestoreHPPercent(100);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        if (ThreadCpuClock.Available && _calls > 0)
            Console.WriteLine($"// Thread CPU: {_cpuMilliseconds / _calls:F3} ms a call over all {_calls} calls, {Monsters} monsters");
        try { ThrowWhenTheFightEnded("during the run"); }
        finally { _road.Dispose(); }
    }

    [Benchmark]
    public void WholeFrame()
    {
        OutlastNewcomers();
        double start = ThreadCpuClock.Milliseconds();
        _road.Host.Step();
        Tally(start);
    }

    private void Tally(double start)
    {
        _cpuMilliseconds += ThreadCpuClock.Milliseconds() - start;
        _calls++;
    }

    [Benchmark]
    public int RoomTick()
    {
        OutlastNewcomers();
        double start = ThreadCpuClock.Milliseconds();
        _room.Update(Frame);
        int picked = 0;
        while (_room.PickMsg() is { } msg)
        {
            msg.Release();
            picked++;
        }
        Tally(start);
        return picked;
    }
}
