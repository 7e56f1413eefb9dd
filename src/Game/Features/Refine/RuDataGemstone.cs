using Game.Framework;

namespace Game.Features.Refine;

/// <summary>The gemstone data module (data type 36).</summary>
public class RuDataGemstone() : KaDataModule(RuDataType.Gemstone);
