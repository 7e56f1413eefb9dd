using Game.Framework;

namespace Game.Features.Pvp;

/// <summary>The rank data module (data type 14).</summary>
public class RuDataRank() : KaDataModule(RuDataType.Rank)
{
    /// <summary>A ranking list arrived.</summary>
    public sealed class EventRefreshRankList : KaDataEvent;
}
