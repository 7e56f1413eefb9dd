using System.Numerics;
using BenchmarkDotNet.Attributes;
using Game.Config;
using Game.Framework.Utils;
using Game.Level;
using Game.VirtualServer;

namespace Game.Bench;

/// <summary>
/// A local room in steady fight over the packaged tables and skill documents: a monk hero on his general attack
/// against a ring of 100 wolves and archers that cast their own skills each second, bullets flying and buffs ticking.
/// One room tick, with the casts its frame brings.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class SkillFightBenchmark
{
    private const int Monsters = 100, Wolf = 20001, Archer = 20003, GeneralAttack = 10101, BurnBuff = 1005, HealBuff = 1013;
    private const float Tick = 1f / 30;

    /// <summary>The room takes the hero in as the battle's player creation will.</summary>
    private sealed class FightRoom() : VSRoomLocal(RuDungeonType.TuiTu)
    {
        public void Take(VSEntityObject entity) => Admit(entity, Vector3.Zero, Vector3.Zero, VSEntityState.Live);
    }

    private HeadlessGame _headless = null!;
    private FightRoom _room = null!;
    private VSEntityPlayer _hero = null!;
    private readonly List<VSEntityMonster> _monsters = new();
    private int _tick;

    [GlobalSetup]
    public void Setup()
    {
        _headless = new HeadlessGame();
        _headless.LoadTables([RuCfgMonster.Id, RuCfgLevelUp.Id, RuCfgSkillNew.Id, RuCfgConst.Id, RuCfgPlayerInfo.Id, RuCfgBattleRule.Id,
            RuCfgVip.Id, RuCfgBuff.Id, RuCfgSkillBullet.Id, RuCfgPassiveSkill.Id, RuCfgSkillAura.Id]);
        RuStaticXmlLoader.LoadAllStaticXmlConfig();
        _headless.StepUntil(RuStaticXmlLoader.IsAllPreapre, pauseBetweenFrames: true);
        _room = new FightRoom { Rolls = new KaRandom(11) };
        _hero = new VSEntityPlayer(_room.NewEntityId(), RuCampType.Bright, new VSPlayerData { PlayerGUID = 1, Job = RuCharJob.Monk, Level = 1 });
        _room.Take(_hero);
        Arm(_hero, Vector3.Zero, RuCharJob.Monk);
        _hero.SkillMgr.AddSkill(GeneralAttack, 0);
        _hero.InfoMgr.AddBuff(HealBuff, _hero, RuBuffReason.GameLogic, null);
        for (var i = 0; i < Monsters; i++)
        {
            float angle = MathF.Tau * i / Monsters;
            var position = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * 5f;
            var monster = _room.CreateMonster(i % 2 == 0 ? Wolf : Archer, 0, RuCampType.Dark, position, Vector3.Zero, 0, 0);
            Arm(monster, position, RuCharJob.None);
            monster.Trans!.Forward = -position;
            monster.InfoMgr.AddBuff(BurnBuff, _hero, RuBuffReason.GameLogic, null);
            _monsters.Add(monster);
        }
        for (var i = 0; i < 300; i++) Step();
    }

    [GlobalCleanup]
    public void Cleanup() => _headless.Dispose();

    [Benchmark]
    public int OneRoomTick() => Step();

    private int Step()
    {
        _tick++;
        _hero.SkillMgr.DoSkill(GeneralAttack);
        // Each monster casts once a second, spread over the ticks.
        for (int i = _tick % 30; i < _monsters.Count; i += 30)
        {
            var skills = _monsters[i].SkillMgr.Skills;
            if (skills.Count > 0) _monsters[i].SkillMgr.DoSkill(skills[0].MainSkillID);
        }
        foreach (var monster in _monsters)
            if (!monster.InfoMgr.IsContainsBuff(BurnBuff)) monster.InfoMgr.AddBuff(BurnBuff, _hero, RuBuffReason.GameLogic, null);
        _room.Update(Tick);
        var count = 0;
        while (_room.PickMsg() is not null) count++;
        return count;
    }

    private void Arm(VSEntityCharacter character, Vector3 position, RuCharJob job)
    {
        if (character.Room is null) character.Init(_room, position, Vector3.Zero, VSEntityState.Live);
        character.InfoMgr.CharJob = job;
        var p = character.InfoMgr.BaseProperty;
        (p.MaxHP, p.MaxMP, p.Damage, p.HitRate, p.MoveSpeed, p.WeaponSpeed) = (1e15, 1e9, 100, 10, 3, 100);
        character.InfoMgr.Reset(true);
    }
}
