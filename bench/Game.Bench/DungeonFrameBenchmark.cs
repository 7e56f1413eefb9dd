using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Mathematics;
using Game.Config;
using Game.Framework.Utils;
using Game.Scene.Battle;
using Game.Scene.Entities;
using Game.VirtualServer;

namespace Game.Bench;

/// <summary>
/// One whole frame of the story dungeon as "--battle 1" starts it, fought as a player fights it: a crowd of several
/// monster species around the hero, a burn on each (laid again when it ends), the hero casting his skills in turn
/// through the skill button's operation, damage numbers, and a drop springing out of the crowd twice a second. The
/// frame is the level, the models, the HUD, the monsters' AI, skills, bullets and buffs and the local room's tick.
/// Everyone's health, the level's own monsters' too, is raised out of reach, so the crowd stays the same size and
/// the fight never ends; a run in which it ended anyway fails.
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
    // Wolves, bandits, archers, toads and brutes: melee, ranged and their different skills.
    private static readonly int[] Species = [20001, 20002, 20003, 20008, 20009];
    private const int BurnBuff = 1005;
    // Silver and spirit stones: money and a material, both shown as drops.
    private static readonly int[] DropItems = [2001, 2003];
    private const int CastEvery = 10, DropEvery = 15;
    private const int FightSeed = 1;
    private const float Frame = 1f / 30f;
    private const double OutOfReach = 1e9;
    // Long enough for the JIT's tiers to settle and for the pools of hurt numbers, effects and paths to reach the
    // fight's busiest moments: before that a frame costs several times a steady one and still allocates.
    private const int WarmFrames = 900;
    // Frames counted for the set-up's own bytes-a-frame figure, past the warm-up: a steady fight allocates nothing.
    private const int CountedFrames = 600;

    private OfflineRoad _road = null!;
    private RuBattleLocal _battle = null!;
    private VSRoomLocal _room = null!;
    private int _newestSeen;
    private VSEntityCharacter _hero = null!;
    private readonly List<VSEntityMonster> _crowd = new();
    private readonly List<int> _heroSkills = new();
    private readonly RuBattleBase.OpOnBtnSkill _press = new();
    private int _frame;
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
        _hero = (VSEntityCharacter)_room.GetLocalPlayer()!;
        // Seeded, so every run fights the same fight and runs differ only by the machine.
        _room.Rolls = new KaRandom(FightSeed);
        SharedRandom.Reseed(FightSeed);
        var centre = _hero.Trans!.Position;
        Outlast(_hero);
        OutlastNewcomers();
        for (int i = 0; i < Monsters; i++)
        {
            float angle = i * 2.39996f;
            float radius = 2f + i % 10 * 0.6f;
            var at = centre + new Vector3(MathF.Cos(angle) * radius, 0f, MathF.Sin(angle) * radius);
            var monster = _room.CreateMonster(Species[i % Species.Length], 0, RuCampType.Dark, at, Vector3.Zero, 0, 0);
            Outlast(monster);
            _crowd.Add(monster);
        }
        _road.StepUntil(() => _crowd.TrueForAll(m => _battle.GetEntity(m.EntityID) is RuEntityMonster { IsPrepare: true }),
            $"all {Monsters} monsters prepared on the client");
        foreach (var skill in _hero.SkillMgr.Skills)
            if (skill.MainSkillID > 0 && !_heroSkills.Contains(skill.MainSkillID)) _heroSkills.Add(skill.MainSkillID);
        if (_heroSkills.Count < 2) throw new InvalidOperationException($"Set-up failed: the hero has {_heroSkills.Count} skills to cast in turn.");
        for (int i = 0; i < WarmFrames; i++) Fight();
        int standing = _crowd.Count(m => !m.InfoMgr.IsDead && _battle.GetEntity(m.EntityID) is RuEntityMonster);
        if (standing != Monsters) throw new InvalidOperationException($"Set-up failed: {standing} of {Monsters} monsters stand.");
        if (!_crowd.Exists(m => m.InfoMgr.CurHP < m.InfoMgr.MaxHP) && _hero.InfoMgr.CurHP >= _hero.InfoMgr.MaxHP)
            throw new InvalidOperationException("Set-up failed: no blow landed in the warm-up, so nobody fights.");
        if (_battle.DropInfos.Count == 0) throw new InvalidOperationException("Set-up failed: nothing dropped in the warm-up.");
        // A burn knocked off is laid again at its monster's next look.
        int burning = _crowd.Count(m => m.InfoMgr.IsContainsBuff(BurnBuff));
        if (burning < Monsters / 2) throw new InvalidOperationException($"Set-up failed: only {burning} of {Monsters} monsters burn.");
        ThrowWhenTheFightEnded("in the warm-up");
        ReportSteadyBytes();
    }

    // Printed, not asserted: the busiest moments of a fight still make new pooled copies (damage numbers, effects)
    // now and then.
    private void ReportSteadyBytes()
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        int allocating = 0;
        for (int i = 0; i < CountedFrames; i++)
        {
            long start = GC.GetAllocatedBytesForCurrentThread();
            OutlastNewcomers();
            Fight();
            if (GC.GetAllocatedBytesForCurrentThread() > start) allocating++;
        }
        double perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)CountedFrames;
        Console.WriteLine($"// Steady frames: {perFrame:F1} B a frame, {allocating} of {CountedFrames} frames allocated, {Monsters} monsters");
    }

    /// <summary>What the player and the crowd do before a frame: the next skill pressed, burns laid again, a drop.</summary>
    private void Fight()
    {
        _frame++;
        if (_frame % CastEvery == 0)
        {
            _press.SkillId = _heroSkills[_frame / CastEvery % _heroSkills.Count];
            _battle.OnOperate(_press);
        }
        // The hero's blows knock burns off; one monster in ten a frame is looked at, each three times a second.
        for (int i = _frame % 10; i < _crowd.Count; i += 10)
            if (!_crowd[i].InfoMgr.IsContainsBuff(BurnBuff)) _crowd[i].InfoMgr.AddBuff(BurnBuff, _hero, RuBuffReason.GameLogic, null);
        if (_frame % DropEvery == 0)
        {
            var source = _crowd[_frame / DropEvery % _crowd.Count];
            _room.OnBehitDropItem(_hero.EntityID, source.EntityID, DropItems[_frame / DropEvery % DropItems.Length], 1, source.Trans!.Position);
        }
        _road.Host.Step();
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
        Fight();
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
