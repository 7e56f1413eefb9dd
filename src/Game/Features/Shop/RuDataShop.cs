using Game.Framework;

namespace Game.Features.Shop;

/// <summary>The shop data module (data type 13).</summary>
public class RuDataShop() : KaDataModule(RuDataType.Shop);
