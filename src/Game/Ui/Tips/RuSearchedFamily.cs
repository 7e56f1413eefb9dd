namespace Game.Ui.Tips;

/// <summary>A family found by its id, as its card shows it.</summary>
public sealed record RuSearchedFamily(int Id, string Name, int Level, int FightPower, int MemberCount);
