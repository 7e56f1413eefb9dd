namespace Game.Core.Player;

/// <summary>One part of the hero's fight power a way of growing gives, under the name its breakdown shows.</summary>
public readonly record struct RuFightPowerShare(string Part, int Power);
