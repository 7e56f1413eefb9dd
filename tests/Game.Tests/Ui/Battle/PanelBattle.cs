/*
 * Stands in for a running battle in the panel tests: the setters write straight into the base
 * battle's state, which panels read, and what panels send ends up in Operations.
 */
using Game.Config;
using Game.Framework;
using Game.Scene.Battle;
using Game.Scene.Entities;

namespace Game.Tests.Ui.Battle;

/// <summary>A battle of any kind that records the operations the panels send it and lets a test set what panels read.</summary>
public sealed class PanelBattle(RuDungeonType dungeonType) : RuBattleBase(dungeonType)
{
    public List<KaDataOperate> Operations { get; } = new();

    public void SetHero(RuEntityPlayer hero)
    {
        AddEntity(hero);
        MainPlayerEntityId = hero.EntityID;
    }

    public void SetUsedPotions(int used) => UsedPotionTimes = used;
    public void SetAutoFight(bool on) => IsInAutoFight = on;
    public void SetSynced(bool synced) => IsBattleStateSynced = synced;
    public void SetPause(bool isPause) => IsBattlePause = isPause;
    public void SetFightState(bool fighting) => IsInFightState = fighting;
    public void SetBattleTime(double seconds) => SyncBattleTime(seconds);
    /// <summary>
    /// Both numbers are relives already used, not relives left: (3, 0) means three free ones are
    /// spent.
    /// </summary>
    public void SetRelives(int free, int diamond) => (FreeReliveTimes, DiaReliveTimes) = (free, diamond);
    public void SetTrials(int current, int max) => (CurTrialsRound, MaxTrialsRound) = (current, max);
    public void Add(RuEntityObject entity) => AddEntity(entity);

    public IEnumerable<int> SkillOps => Operations.OfType<OpOnBtnSkill>().Select(o => o.SkillId);

    /// <summary>
    /// Does not call the base, so an operation changes nothing in the battle. A test that wants a
    /// relive granted must set the counts and raise the event itself.
    /// </summary>
    public override void OnOperate(KaDataOperate operate) => Operations.Add(operate);
}
