/*
 * Times three loads on one battle built at set-up: plain characters fed messages, casters kept
 * busy with skills and buffs, and a burst of effects. Setup boots the game on a headless host,
 * loads the tables, creates both groups and steps frames until they and the pools are prepared;
 * only then do the casters get their skills and buffs. The two character benchmarks call Update
 * directly and step no host frame, while the effect burst steps the host once inside the timed
 * call. The entities live from call to call, so each call starts from the state the last one left.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine;
using Engine.Scenes;
using Game.Config;
using Game.Framework.Config;
using Game.Framework.Net.Messages.Battle;
using Game.Framework.Pools;
using Game.Framework.Resources;
using Game.Framework;
using Game.Scene.Battle;
using Game.Scene.Effects;
using Game.Scene.Entities;

namespace Game.Bench;

/// <summary>
/// One battle frame of the entity layer, headless on the packaged content: 300 prepared characters each handed
/// five battle messages and updated once, and a burst of 200 public effects taken from a prepared model pool,
/// aged and given back; and one frame of 100 characters each playing two live skills and showing three buffs.
/// </summary>
[MemoryDiagnoser]
public class EntityFrameBenchmark
{
    private const int BodyResId = 210001;
    private const int EffectResId = 300284;
    private const int CharacterCount = 300;
    private const int EffectBurst = 200;
    private const int CasterCount = 100;
    private static readonly int[] LiveSkills = [10101, 10201];
    private static readonly int[] ShownBuffs = [1001, 1002, 1003];

    private sealed class BenchBattle() : RuBattleBase(RuDungeonType.DevilTest)
    {
        public void Add(RuEntityObject entity) => AddEntity(entity);
    }

    private readonly List<RuEntityMonster> _characters = new(CharacterCount);
    private readonly List<RuEntityMonster> _casters = new(CasterCount);
    /// <summary>
    /// One instance of each message is handed to every character on every call, so the figures
    /// leave out the cost of building them.
    /// </summary>
    private readonly PK_BC_CharChangeHp _hp = new() { HpPercent = 80 };
    private readonly PK_BC_CharDataChange _speeds = new() { MoveSpeed = 4, AttackSpeed = 1, SpellHasteSpeed = 1 };
    private readonly PK_BC_BuffStart _buffStart = new() { BuffId = 12, OverlayCount = 1 };
    /// <summary>
    /// Carries the same id as the start message above, so each pass sends buff 12 a start and then
    /// its end.
    /// </summary>
    private readonly PK_BC_BuffEnd _buffEnd = new() { BuffId = 12 };
    private readonly PK_BC_CharStateChange _stun = new() { charState = (sbyte)RuCharState.Stun, isActive = 1 };
    private HeadlessHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        EngineLog.ConsoleEnabled = false;
        _host = new HeadlessHost();
        ComponentRegistry.Scan(typeof(KaStarter).Assembly);
        new GameObject("Starter").AddComponent<KaStarter>();
        _host.Step();
        var game = KaGame.Instance;
        foreach (int id in new[] { KaCfgManager.ResourceConfigId, RuCfgSkillNew.Id, RuCfgBuff.Id })
        {
            // One table at a time; a load that never reaches OK ends in StepUntil's timeout after
            // 30 seconds.
            game.CfgManager.Load(id, null);
            StepUntil(() => game.CfgManager.Result(id) == KaResult.OK);
        }
        RuStaticData.CreateAllData();
        var battle = new BenchBattle();
        for (int i = 0; i < CharacterCount; i++)
        {
            var monster = new RuEntityMonster(i + 1, RuEntityType.Monster, RuCampType.Dark, RuCharJob.None);
            // Rows of 20 along x: index 45 stands at x 5, z 2.
            monster.Init(battle, BodyResId, new Vector3(i % 20, 0, i / 20), Vector3.Zero);
            monster.InitCharacter(100, 4, 1, 1);
            battle.Add(monster);
            _characters.Add(monster);
        }
        for (int i = 0; i < CasterCount; i++)
        {
            // Ids go on from the characters', 301 to 400, so no two entities made here share one.
            var caster = new RuEntityMonster(CharacterCount + i + 1, RuEntityType.Monster, RuCampType.Dark, RuCharJob.None);
            // Negative z keeps the casters off the other group's rows: index 25 stands at x 5, z
            // -3.
            caster.Init(battle, BodyResId, new Vector3(i % 10, 0, -1 - i / 10), Vector3.Zero);
            caster.InitCharacter(100, 4, 1, 1);
            battle.Add(caster);
            _casters.Add(caster);
        }
        // Shown once here so that the wait below covers the pool behind this effect too; it is
        // cleared again before anything is timed.
        RuSceneEffectMgr.AddPublicEffect(EffectResId, Vector3.Zero, Vector3.Zero, 1f);
        StepUntil(() => _characters.TrueForAll(c => c.IsPrepare) && _casters.TrueForAll(c => c.IsPrepare) && KaAssetPoolMgr.Instance.IsAllPrepare());
        RuSceneEffectMgr.DestroyAllPublicEffect();
        foreach (var caster in _casters)
        {
            foreach (int skill in LiveSkills) caster.SkillMgr.Deploy(skill, 0, 1);
            foreach (int buff in ShownBuffs) caster.BuffMgr.AddBuff(buff, 1);
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public int CharactersDispatchAndUpdate()
    {
        foreach (var character in _characters)
        {
            character.HandleMessage(_hp);
            character.HandleMessage(_speeds);
            character.HandleMessage(_buffStart);
            character.HandleMessage(_buffEnd);
            character.HandleMessage(_stun);
            character.Update(1f / 30f);
        }
        return _characters.Count;
    }

    /// <summary>The skills stay live (no end arrives); a buff that timed out is shown again, as the server would.</summary>
    [Benchmark]
    public int CastersWithSkillsAndBuffsUpdate()
    {
        foreach (var caster in _casters)
        {
            foreach (int buff in ShownBuffs)
                if (!caster.BuffMgr.IsLife(buff)) caster.BuffMgr.AddBuff(buff, 1);
            caster.Update(1f / 30f);
        }
        return _casters.Count;
    }

    [Benchmark]
    public int PublicEffectBurst()
    {
        for (int i = 0; i < EffectBurst; i++) RuSceneEffectMgr.AddPublicEffect(EffectResId, new Vector3(i, 0, 0), Vector3.Zero, 1f);
        _host.Step();
        RuSceneEffectMgr.UpdatePublicEffect(1f / 30f);
        // Counted after the update but before the effects are given back, so it tells how many
        // outlived the frame.
        int count = RuSceneEffectMgr.PublicEffects.Count;
        RuSceneEffectMgr.DestroyAllPublicEffect();
        return count;
    }

    /// <summary>
    /// Tests the condition before each frame, so one already met costs no frame. The 1 ms sleep
    /// yields the processor to other threads between frames, and the deadline turns an endless wait
    /// into a failed set-up.
    /// </summary>
    private void StepUntil(Func<bool> condition)
    {
        var deadline = DateTime.UtcNow.AddSeconds(30);
        while (!condition())
        {
            if (DateTime.UtcNow > deadline) throw new TimeoutException("The content did not load.");
            _host.Step();
            Thread.Sleep(1);
        }
    }
}
