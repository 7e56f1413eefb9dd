using Game.Scene.Battle;

namespace Game.Features.Dungeon.Battle.Modes;

/// <summary>
/// A time budget followed on the battle clock and refreshed once a second of game time: the last battle time seen is
/// kept while there is no battle, and the seconds left are truncated toward zero, so they go negative after the budget.
/// </summary>
public sealed class RuModeCountDown
{
    private readonly KaRepeatTimer _cdTimer = new(0f, 1f);

    public float TotalTime { get; set; }

    /// <summary>The battle time of the last frame that had a battle.</summary>
    public float CurTimer { get; private set; }

    public int SecondsLeft => (int)(TotalTime - CurTimer);

    /// <summary>Follows the battle's clock; true in the frames in which the once-a-second refresh is due.</summary>
    public bool Update(RuBattleBase? battle, float deltaTime)
    {
        if (battle is not null) CurTimer = (float)battle.BattleTime;
        return _cdTimer.Update(deltaTime);
    }
}
