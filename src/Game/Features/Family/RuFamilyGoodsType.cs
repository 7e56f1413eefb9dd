namespace Game.Features.Family;

/// <summary>What limits a good of the family shop; the bits combine.</summary>
[Flags]
public enum RuFamilyGoodsType
{
    Normal = 1,
    Contribute = 2,
    EveryDayLimit = 4,
    TotalLimit = 8,
    TimeLimit = 16,
}
