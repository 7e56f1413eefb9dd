using Game.Framework;

namespace Game.Features.Appearance;

/// <summary>The fashion data module (data type 23).</summary>
public class RuDataFashion() : KaDataModule(RuDataType.Fashion);
