using Game.Config;
using Game.Scene.Battle;
using Game.Scene.Characters;
using Game.Scene.Entities;

namespace Game.Tests.Scene;

/// <summary>A battle of a given kind that only keeps the entities a test gives it.</summary>
public sealed class TestBattle(RuDungeonType dungeonType) : RuBattleBase(dungeonType)
{
    /// <summary>A controlled hero added here becomes the battle's main player.</summary>
    public void Add(RuEntityObject entity)
    {
        AddEntity(entity);
        if (entity is RuEntityPlayer) SetMainPlayerEntityId(entity.EntityID);
    }

    public void SetPause(bool isPause) => IsBattlePause = isPause;

    public void SetTriggerSound(RuTriggerSound sound) => TriggerSound = sound;
}
