/*
 * Times a round of blows from one player on a fixed set of monsters, followed by a room update.
 * Setup loads the tables, creates the room and arms both sides through Arm. The room queues
 * messages as it works, and Drain empties that queue after Setup and at the end of each call, so
 * no call inherits another's backlog.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Game.Config;
using Game.Framework.Utils;
using Game.VirtualServer;

namespace Game.Bench;

/// <summary>
/// One player striking 200 common monsters over the packaged combat tables, then the room update that follows, as a
/// crowded fight costs the virtual server in one frame.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class AttackResolutionBenchmark
{
    /// <summary>
    /// Also the number of targets, as each one takes a single blow per call.
    /// </summary>
    private const int Blows = 200;

    private HeadlessGame _headless = null!;
    private VSRoomLocal _room = null!;
    private VSEntityPlayer _player = null!;
    private readonly List<VSEntityMonster> _targets = new();

    [GlobalSetup]
    public void Setup()
    {
        _headless = new HeadlessGame();
        _headless.LoadTables([RuCfgMonster.Id, RuCfgLevelUp.Id, RuCfgSkillNew.Id, RuCfgConst.Id, RuCfgPlayerInfo.Id, RuCfgBattleRule.Id,
            RuCfgVip.Id]);
        // A fixed seed makes the rolls repeat from run to run.
        _room = new VSRoomLocal(RuDungeonType.TuiTu) { Rolls = new KaRandom(11) };
        var monsters = _headless.Game.CfgManager.GetConfig<RuCfgMonster>(RuCfgMonster.Id)!;
        // Takes the first general monster in the table; First throws if there is none.
        int monsterId = monsters.GetTabKeys().First(id => monsters.GetTab(id) is RuCfgMonsterTab { Type: RuMonsterType.General });
        _player = new VSEntityPlayer(_room.NewEntityId(), RuCampType.Bright, new VSPlayerData { PlayerGUID = 1, Job = RuCharJob.Monk, Level = 1 });
        Arm(_player, RuCharJob.Monk);
        for (var i = 0; i < Blows; i++)
        {
            var monster = _room.CreateMonster(monsterId, 0, RuCampType.Dark, Vector3.Zero, Vector3.Zero, 0, 0);
            Arm(monster, RuCharJob.None);
            _targets.Add(monster);
        }
        Drain();
    }

    [GlobalCleanup]
    public void Cleanup() => _headless.Dispose();

    [Benchmark]
    public int TwoHundredBlowsAndAnUpdate()
    {
        foreach (var target in _targets)
            VSCharInfoMgr.ProcessAttack(target, _player, RuHurtReason.Skill, true, RuDamageType.Fire, 100, 1001, 0);
        _room.Update(1f / 30);
        return Drain();
    }

    private void Arm(VSEntityCharacter character, RuCharJob job)
    {
        // Init runs only for a character that has no room yet, so one already placed is not
        // initialised twice.
        if (character.Room is null) character.Init(_room, Vector3.Zero, Vector3.Zero, VSEntityState.Live);
        character.InfoMgr.CharJob = job;
        // With 1e15 hit points against damage of 100, the targets outlast the run and each call
        // strikes the same monsters. Reset comes after the job and base figures are written.
        var p = character.InfoMgr.BaseProperty;
        (p.MaxHP, p.Damage, p.HitRate, p.CritHitChance, p.BlockChance, p.MoveSpeed, p.WeaponSpeed) = (1e15, 100, 10, 200, 10, 3, 100);
        character.InfoMgr.Reset(true);
    }

    private int Drain()
    {
        // PickMsg returns null once the queue is empty, which ends the loop.
        var count = 0;
        while (_room.PickMsg() is not null) count++;
        return count;
    }
}
