namespace Game.Config;

/// <summary>One row per VIP level from 0 up: the charge that reaches it and its privileges.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgVip : KaAssetConfig<RuCfgVipTab>
{
    public const int Id = (int)RuConfigType.Vip;

    /// <summary>Levels run from 0 without gaps, so the last row is the highest level.</summary>
    public int MaxVipLevel => GetTabCount() - 1;

    /// <summary>A privilege at a VIP level; 0 for a level without a row and for a type without a column.</summary>
    public static int GetCurNum(int vipLevel, VipDataType type) =>
        KaGameServices.Table<RuCfgVip>()?.GetNum(vipLevel, type) ?? 0;

    public int GetNum(int vipLevel, VipDataType type)
    {
        if (TryGetTab(vipLevel) is not { } row) return 0;
        switch (type)
        {
            case VipDataType.RechargeRMB: return row.RechargeRMB;
            case VipDataType.AddBagNum: return row.AddBagNum;
            case VipDataType.ExpGroundBuyTimes: return row.ExpGroundBuyTime;
            case VipDataType.PlaneSpaceTimes: return row.PlaneSpaceTimes;
            case VipDataType.ReliveBuffID: return row.ReliveBuffID;
            case VipDataType.FamilyAutoDo: return row.FamilyAutoDo;
            case VipDataType.AddSP: return row.AddSP;
            case VipDataType.None: return 0;
            default:
                KaDebug.LogError("Should never get here. {0}", type);
                return 0;
        }
    }
}
