using Game.Framework;

namespace Game.Features.Auction;

/// <summary>The auction house data module (data type 19).</summary>
public class RuDataAuctioneer() : KaDataModule(RuDataType.Auction);
