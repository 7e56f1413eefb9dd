namespace Game.Core.Bag;

/// <summary>Why an award list is shown; a mission's lists wait, the others replace each other.</summary>
public enum RuAwardType : sbyte
{
    Common = 0,
    ResetPartner = 1,
    Mission = 2,
    TreasureMap = 3,
}
