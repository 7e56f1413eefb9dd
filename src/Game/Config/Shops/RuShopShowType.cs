namespace Game.Config;

/// <summary>The shop that sells a goods row; Family names the family shop, whose goods have a table of their own.</summary>
public enum RuShopShowType
{
    None = 0,
    Sliver = 1,
    BindDiamond = 2,
    Vip = 3,
    BlackMarket = 4,
    Arena = 5,
    Secret = 6,
    Partner = 7,
    Diamond = 8,
    TimeLimit = 9,
    FamilyWar = 10,
    Family = 100,
}
