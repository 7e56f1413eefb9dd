/*
 * Sorts feature numbers into kinds with strict comparisons, so the boundary markers themselves
 * belong to no range: the first number that counts is one above the start marker.
 */
namespace Game.VirtualServer;

/// <summary>The kind of a feature number, by the range it falls in.</summary>
public static class VSFeatureRange
{
    public static bool IsBaseFeature(RuFeatureType type) => type > RuFeatureType.FEATURE_BASE && type < RuFeatureType.FEATURE_BASE_END;
    public static bool IsPropertyFeature(RuFeatureType type) => type > RuFeatureType.FEATURE_PROPERTY && type < RuFeatureType.FEATURE_PROPERTY_END;
    public static bool IsStateFeature(RuFeatureType type) => type > RuFeatureType.FEATURE_STATE && type < RuFeatureType.FEATURE_STATE_END;
    /// <summary>
    /// Shares its upper end with the state range and differs in where it starts.
    /// </summary>
    public static bool IsBadStateFeature(RuFeatureType type) => type > RuFeatureType.BAD_STATE && type < RuFeatureType.FEATURE_STATE_END;
    public static bool IsDamageFeature(RuFeatureType type) => type > RuFeatureType.FEATURE_DAMAGE && type < RuFeatureType.FEATURE_DAMAGE_END;
}
