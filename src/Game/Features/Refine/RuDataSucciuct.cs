using Game.Framework;

namespace Game.Features.Refine;

/// <summary>The forging data module (data type 17).</summary>
public class RuDataSucciuct() : KaDataModule(RuDataType.Succiuct);
