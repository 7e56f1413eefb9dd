namespace Game.Scene.Battle;

// What the battle tells the HUD beyond the character and flow events: shown titles.
public abstract partial class RuBattleBase
{
    /// <summary>A player shows another title.</summary>
    public sealed class EventChangeTitle(int titleId, long playerGUID, int entityID) : KaDataEvent
    {
        public int TitleId = titleId;
        public long PlayerGUID = playerGUID;
        public int EntityID = entityID;
    }
}
