using System.Numerics;
using System.Runtime;
using Engine.Mathematics;
using Game.Config;
using Game.Framework.Utils;
using Game.Scene.Battle;
using Game.Scene.Entities;
using Game.VirtualServer;

namespace Game.Bench;

/// <summary>
/// The story dungeon as "--battle 1" starts it, fought as a player fights it, for the frame benchmarks and the
/// process runs: a crowd of several monster species around the hero, each species under a lasting harm of its own
/// (laid again when it ends), the hero pressing his skills in turn every frame through the skill button's operation
/// (no auto fight), damage numbers and attack words, and a drop springing out of the crowd twice a second.
/// Everyone's health, the level's own monsters' too, is raised twentyfold and healed whole whenever it falls below
/// half, so the bars and the target frame move with every blow while the crowd stays the same size and the fight
/// never ends; a set-up in which it ended anyway fails.
/// </summary>
public sealed class DungeonFight : IDisposable
{
    // Wolves, bandits, archers, toads and brutes: melee, ranged and their different skills.
    private static readonly int[] Species = [20001, 20002, 20003, 20008, 20009];
    // Burning, venom, mana burn, weakened and regeneration: each species wears one, ticking or lasting, each its own
    // look. None takes a share of health, which a healed crowd would not outlast.
    private static readonly int[] Harms = [1005, 1031, 1033, 1014, 1013];
    // Silver and spirit stones: money and a material, both shown as drops.
    private static readonly int[] DropItems = [2001, 2003];
    private const int DropEvery = 15;
    private const int FightSeed = 1;
    // The focused monster loses about a third of a toughened health in 30 s, the hero a twentieth.
    private const double Toughness = 20;
    private const float HealBelowPercent = 50f;
    // Long enough for the pools of hurt numbers, effects and paths to reach the fight's busiest moments: before that a
    // frame costs several times a steady one and still allocates.
    private const int WarmFrames = 900;
    // The JIT goes on compiling the hot paths again, optimised, for thousands of frames after the first ones, longer
    // on a busy machine whose background compiler gets less time: a process measured while its frame still runs
    // partly unoptimised code read up to twice a steady one. The warm-up goes on, stretch by stretch, until two in a
    // row compile next to no method: the compiler works in bursts, and a single quiet stretch between two of them
    // left a process to compile, and grow by a mebibyte or more, in its timed blocks.
    private const int JitStretch = 300;
    private const int JitSettledMethods = 2;
    private const int JitSettledStretches = 2;
    private const int MaxWarmFrames = 15000;

    private readonly OfflineRoad _road;
    private readonly RuBattleLocal _battle;
    private readonly VSEntityCharacter _hero;
    private readonly List<VSEntityMonster> _crowd = new();
    private readonly List<VSEntityMonster> _newcomers = new();
    // Whether each of the crowd bore its harm after it was last looked at, laid again if it had ended.
    private readonly bool[] _bearsHarm;
    private readonly List<int> _heroSkills = new();
    private readonly RuBattleBase.OpOnBtnSkill _press = new();
    private int _newestSeen;
    private int _frame;
    private int _tended;

    public DungeonFight(int monsters)
    {
        Monsters = monsters;
        _bearsHarm = new bool[monsters];
        _road = new OfflineRoad(RuDungeonType.TuiTu);
        _battle = (RuBattleLocal)_road.Battle!;
        Room = _battle.Room!;
        _hero = (VSEntityCharacter)Room.GetLocalPlayer()!;
        // Seeded, so every run fights the same fight and runs differ only by the machine.
        Room.Rolls = new KaRandom(FightSeed);
        SharedRandom.Reseed(FightSeed);
        var centre = _hero.Trans!.Position;
        Toughen(_hero);
        ToughenNewcomers();
        for (int i = 0; i < monsters; i++)
        {
            float angle = i * 2.39996f;
            float radius = 2f + i % 10 * 0.6f;
            var at = centre + new Vector3(MathF.Cos(angle) * radius, 0f, MathF.Sin(angle) * radius);
            var monster = Room.CreateMonster(Species[i % Species.Length], 0, RuCampType.Dark, at, Vector3.Zero, 0, 0);
            Toughen(monster);
            _crowd.Add(monster);
        }
        _road.StepUntil(() => _crowd.TrueForAll(m => _battle.GetEntity(m.EntityID) is RuEntityMonster { IsPrepare: true }),
            $"all {monsters} monsters prepared on the client");
        foreach (var skill in _hero.SkillMgr.Skills)
            if (skill.MainSkillID > 0 && !_heroSkills.Contains(skill.MainSkillID)) _heroSkills.Add(skill.MainSkillID);
        if (_heroSkills.Count < 2) throw new InvalidOperationException($"Set-up failed: the hero has {_heroSkills.Count} skills to cast in turn.");
        for (int i = 0; i < WarmFrames; i++) Frame();
        ThrowUnlessFighting("in the warm-up");
        WarmUntilCompiled();
        ThrowUnlessStanding("while the JIT settled");
    }

    public int Monsters { get; }

    /// <summary>Frames of the warm-up, which lasts until the JIT's tiers stand.</summary>
    public int WarmedFrames { get; private set; } = WarmFrames;

    private void WarmUntilCompiled()
    {
        int settled = 0;
        while (WarmedFrames < MaxWarmFrames && settled < JitSettledStretches)
        {
            long compiled = JitInfo.GetCompiledMethodCount();
            for (int i = 0; i < JitStretch; i++) Frame();
            WarmedFrames += JitStretch;
            settled = JitInfo.GetCompiledMethodCount() - compiled <= JitSettledMethods ? settled + 1 : 0;
        }
    }

    public VSRoomLocal Room { get; }

    /// <summary>What the player and the crowd do before a frame (the next skill pressed, harms laid again, a drop), then the frame.</summary>
    public void Frame()
    {
        Tend();
        Act();
        _road.Host.Step();
    }

    /// <summary>
    /// Keeps everyone standing between frames or room ticks: newcomers toughened, the hero and one monster in ten
    /// (each three times a second) healed whole when below half.
    /// </summary>
    public void Tend()
    {
        ToughenNewcomers();
        HealWhenLow(_hero);
        _tended++;
        for (int i = _tended % 10; i < _crowd.Count; i += 10) HealWhenLow(_crowd[i]);
    }

    private void Act()
    {
        _frame++;
        // Pressed every frame, as a player hammering the buttons: most presses come while a cast still runs.
        _press.SkillId = _heroSkills[_frame % _heroSkills.Count];
        _battle.OnOperate(_press);
        // The hero's blows knock harms off; one monster in ten a frame is looked at, each three times a second.
        for (int i = _frame % 10; i < _crowd.Count; i += 10)
        {
            var info = _crowd[i].InfoMgr;
            int harm = Harms[i % Species.Length];
            if (info.IsContainsBuff(harm)) { _bearsHarm[i] = true; continue; }
            info.AddBuff(harm, _hero, RuBuffReason.GameLogic, null);
            _bearsHarm[i] = info.IsContainsBuff(harm);
        }
        if (_frame % DropEvery == 0)
        {
            var source = _crowd[_frame / DropEvery % _crowd.Count];
            Room.OnBehitDropItem(_hero.EntityID, source.EntityID, DropItems[_frame / DropEvery % DropItems.Length], 1, source.Trans!.Position);
        }
    }

    /// <summary>
    /// Runs <paramref name="frames"/> frames and counts what they allocated on this thread: the bytes, and the frames
    /// that allocated anything.
    /// </summary>
    public (long Bytes, int AllocatingFrames) CountAllocations(int frames)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        int allocating = 0;
        for (int i = 0; i < frames; i++)
        {
            long start = GC.GetAllocatedBytesForCurrentThread();
            Frame();
            if (GC.GetAllocatedBytesForCurrentThread() > start) allocating++;
        }
        return (GC.GetAllocatedBytesForCurrentThread() - before, allocating);
    }

    /// <summary>Fails unless the whole crowd stands, blows land, harms hold, drops lie and the fight goes on.</summary>
    public void ThrowUnlessFighting(string when)
    {
        ThrowUnlessStanding(when);
        if (!_crowd.Exists(m => m.InfoMgr.CurHP < m.InfoMgr.MaxHP) && _hero.InfoMgr.CurHP >= _hero.InfoMgr.MaxHP)
            throw new InvalidOperationException($"Set-up failed: no blow landed {when}, so nobody fights.");
        if (_battle.DropInfos.Count == 0) throw new InvalidOperationException($"Set-up failed: nothing dropped {when}.");
        // The whole crowd took its harms in the fight's first frames, and they end together: for a few frames in each
        // of their rounds most of the crowd stands between two, and a count of those bearing one then failed a sound
        // fight. What holds is that each monster bore its harm, or took it again, when last looked at.
        int harmed = _bearsHarm.Count(bears => bears);
        if (harmed < Monsters / 3) throw new InvalidOperationException($"Set-up failed: only {harmed} of {Monsters} monsters bore their harm when last looked at {when}.");
    }

    /// <summary>Fails unless the whole crowd stands and the fight goes on (the room ticked alone lays no harm, drops nothing).</summary>
    public void ThrowUnlessStanding(string when)
    {
        int standing = _crowd.Count(m => !m.InfoMgr.IsDead && _battle.GetEntity(m.EntityID) is RuEntityMonster);
        if (standing != Monsters) throw new InvalidOperationException($"Set-up failed: {standing} of {Monsters} monsters stand {when}.");
        if (Room.IsBattleFinish || Room.IsBattleOver) throw new InvalidOperationException($"The fight ended {when}: the figures measure no fight.");
    }

    /// <summary>
    /// The level spawns its leader later on; every monster that comes (newcomers stand at the end of the room's
    /// list, with ids above all before them) is toughened too, and healed as it is hurt.
    /// </summary>
    private void ToughenNewcomers()
    {
        var entities = Room.Entities;
        for (int i = entities.Count - 1; i >= 0 && entities[i].EntityID > _newestSeen; i--)
            if (entities[i] is VSEntityMonster monster && !_crowd.Contains(monster))
            {
                Toughen(monster);
                _newcomers.Add(monster);
            }
        if (entities.Count > 0 && entities[^1].EntityID > _newestSeen) _newestSeen = entities[^1].EntityID;
        foreach (var newcomer in _newcomers) HealWhenLow(newcomer);
    }

    private static void Toughen(VSEntityCharacter character)
    {
        var info = character.InfoMgr;
        info.EquipProperty.MaxHP += (Toughness - 1) * info.MaxHP;
        info.RecalculateProperty(false);
        info.RestoreHPPercent(100);
    }

    private static void HealWhenLow(VSEntityCharacter character)
    {
        if (character.InfoMgr.CurHpPercent < HealBelowPercent) character.InfoMgr.RestoreHPPercent(100);
    }

    public void Dispose() => _road.Dispose();
}
