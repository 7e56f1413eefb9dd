namespace Game.Config;

/// <summary>Configured equipment by equipment id (the same id as its item row).</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgEquipment : KaAssetConfig<RuCfgEquipmentTab>
{
    public const int Id = (int)RuConfigType.Equipment;
    private const string ConfigError = "Config Error!!";

    /// <summary>The resolve id of an equipment at a level; 0 after "Config Error!!" for any miss.</summary>
    public int GetResolveId(int level, int itemId)
    {
        if (TryGetTab(itemId) is { } row && row.ResolveIds.TryGetValue(level, out int resolveId))
            return resolveId;
        KaDebug.LogError(ConfigError);
        return 0;
    }

    /// <summary>The special passive skill of an equipment at a grade; 0 silently for None.</summary>
    public int GetSpecailId(int equipId, RuEquipQualityLevel qualityLevel)
    {
        if (TryGetTab(equipId) is not { } row)
        {
            KaDebug.LogError(ConfigError);
            return 0;
        }
        switch (qualityLevel)
        {
            case RuEquipQualityLevel.None: return 0;
            case RuEquipQualityLevel.S: return row.SpecialAttrId;
            case RuEquipQualityLevel.A: return row.SpecialAttrAId;
            case RuEquipQualityLevel.B: return row.SpecialAttrBId;
            default:
                KaDebug.LogError(ConfigError);
                return 0;
        }
    }

    /// <summary>The special passive skill of an equipment for an attribute group, whose row gives the grade.</summary>
    public int GetSpecailId(int equipId, int attrLevel) =>
        KaGameServices.Table<RuCfgEquipAttr>()?.GetTab(attrLevel) is { } group
            ? GetSpecailId(equipId, group.QualityLevel)
            : 0;
}
