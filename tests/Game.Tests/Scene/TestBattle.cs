using Game.Config;
using Game.Scene.Battle;
using Game.Scene.Entities;

namespace Game.Tests.Scene;

/// <summary>A battle of a given kind that only keeps the entities a test gives it.</summary>
public sealed class TestBattle(RuDungeonType dungeonType) : RuBattleBase(dungeonType)
{
    public void Add(RuEntityObject entity) => AddEntity(entity);

    public void SetPause(bool isPause) => IsBattlePause = isPause;

    public void SetTriggerSound(Game.Scene.Characters.RuTriggerSound sound) => TriggerSound = sound;
}
