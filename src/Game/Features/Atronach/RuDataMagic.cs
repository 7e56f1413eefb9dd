using Game.Framework;

namespace Game.Features.Atronach;

/// <summary>The magic data module (data type 38).</summary>
public class RuDataMagic() : KaDataModule(RuDataType.Magic);
