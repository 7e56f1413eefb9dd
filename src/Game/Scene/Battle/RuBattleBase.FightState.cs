namespace Game.Scene.Battle;

public abstract partial class RuBattleBase
{
    /// <summary>Whether the hero is in a fight; battles that know the hero's fight state answer it.</summary>
    public virtual bool IsInFightState() => false;
}
