using Game.Framework;

namespace Game.Features.Atronach;

/// <summary>The atronach data module (data type 37).</summary>
public class RuDataAtronach() : KaDataModule(RuDataType.Atronach);
