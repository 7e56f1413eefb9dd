/*
 * Adds a step after each inherited stage of a summoned monster's life: its position once the data
 * is ready, the born animation once the model is in place, and its visibility on pause; the time
 * left is only reported here.
 */
using Game.Framework.Net.Messages.Battle;

namespace Game.Scene.Entities;

/// <summary>A monster summoned by a player; it lives for a limited time and hides while the battle is paused.</summary>
public sealed class RuEntityPet(int entityId, RuEntityType entityType, RuCampType campType, RuCharJob charJob,
    int monsterId, long masterGuid, float remainingTime, bool isTreasureMapPet)
    : RuEntityMonster(entityId, entityType, campType, charJob, monsterId, 0, null)
{
    public const string AnimBorn = "born1";

    /// <summary>
    /// Fixed at construction against real time, so a battle pause does not stretch it: built at 100
    /// with 30 left it holds 130, and at 112 RemainingTime gives 18.
    /// </summary>
    private readonly float _deadTime = (float)Time.RealtimeSinceStartup + remainingTime;

    public long MasterGUID { get; } = masterGuid;
    public bool IsTreasureMapPet { get; } = isTreasureMapPet;
    public float RemainingTime => MathF.Max(0f, _deadTime - (float)Time.RealtimeSinceStartup);

    protected override bool OnPrepareData()
    {
        if (!base.OnPrepareData()) return false;
        // Comes after the base preparation so that the born position has the last word.
        Trans!.Position = BornPosition;
        return true;
    }

    protected override void OnPrepareMainAvatar()
    {
        base.OnPrepareMainAvatar();
        PlayAnim(AnimBorn);
    }

    protected override void OnBattlePause(PK_BC_BattlePause msg)
    {
        base.OnBattlePause(msg);
        SetCharacterVisible(!msg.IsPause, VisibleReason.VisibleByPause);
    }
}
