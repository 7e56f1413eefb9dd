namespace Game.Scene.Battle;

/// <summary>The battle data module of the client.</summary>
public class RuDataBattle : RuBattleBase;
