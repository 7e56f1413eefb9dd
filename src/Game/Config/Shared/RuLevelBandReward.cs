namespace Game.Config;

/// <summary>The reward of a hero level in tables that pair level bands with reward groups of the same index.</summary>
internal static class RuLevelBandReward
{
    /// <summary>Group i of the first band i that holds the level (both ends included); none without a band or group.</summary>
    public static IReadOnlyList<RuItemWrapper>? Pick(IReadOnlyList<RuLevelRange>? bands,
        IReadOnlyList<IReadOnlyList<RuItemWrapper>>? groups, int level)
    {
        if (bands == null)
            return null;
        for (int band = 0; band < bands.Count; band++)
        {
            if (bands[band].Begin <= level && level <= bands[band].End)
                return groups != null && band < groups.Count ? groups[band] : null;
        }
        return null;
    }
}
