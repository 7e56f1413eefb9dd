using Game.Framework;

namespace Game.Features.Shop;

/// <summary>The lottery data module (data type 9).</summary>
public class RuDataLottery() : KaDataModule(RuDataType.Lottery);
