namespace Game.Features.Family;

/// <summary>A currency of the founding cost; bound diamonds are paid from diamonds and bound diamonds together.</summary>
public enum RuMoneyType
{
    Gold = 0,
    Diamond = 1,
    BindDiamond = 2,
}
