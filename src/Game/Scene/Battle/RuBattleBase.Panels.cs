namespace Game.Scene.Battle;

// What the battle control panels send to the battle and hear from it (data type 2).
public abstract partial class RuBattleBase
{
    /// <summary>Asks the battle to pause or resume the fight, as the level's pause node does.</summary>
    public sealed class OpPauseGame : KaDataOperate
    {
        public bool IsPause;
    }

    public sealed class EventBattleStateSynced : KaDataEvent;

    public sealed class EventBattlePause(bool isPause) : KaDataEvent
    {
        public bool IsPause = isPause;
    }
}
