using Game.Config;

namespace Game.Scene.Battle;

/// <summary>The story-dungeon battle: the latest state the room reported for each rating and pass condition.</summary>
public class RuBattleTuiTu() : RuBattleLocal(RuDungeonType.TuiTu)
{
    /// <summary>A rating condition's state and its running count.</summary>
    public sealed class RateRes
    {
        public RuBattleCondRes condRes;
        public int value;
    }

    public Dictionary<RuBattleRateCondType, RateRes> RateCondType { get; } = new();
    public Dictionary<RuBattlePassCondType, RuBattleCondRes> PassCondType { get; } = new();
}
