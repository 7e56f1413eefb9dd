using Game.Config;

namespace Game.Scene.Battle;

/// <summary>A battle that the battle server runs; the client shows what it reports.</summary>
public class RuBattleRemote(RuDungeonType dungeonType) : RuBattleBase(dungeonType)
{
    private const float FlagCreateEventSpacing = 3f;
    private float _lastFlagCreateEventTime = float.NegativeInfinity;

    /// <summary>Tells the battle's listeners a family flag stands, at most once every 3 s of battle time.</summary>
    public void TrySendFamilyBattleFlagCreateEvent()
    {
        float now = Engine.Time.TimeSinceStart;
        if (now - _lastFlagCreateEventTime < FlagCreateEventSpacing) return;
        _lastFlagCreateEventTime = now;
        RuDataBattle.SendEvent(new EventFamilyBattleFlagCreate());
    }
}
