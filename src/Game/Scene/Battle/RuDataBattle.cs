namespace Game.Scene.Battle;

/// <summary>The battle data module of the client.</summary>
public class RuDataBattle : RuBattleBase
{
    /// <summary>The current battle; none outside a fight.</summary>
    public RuBattleBase? Battle { get; set; }
}
