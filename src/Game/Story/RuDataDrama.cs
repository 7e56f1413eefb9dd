using Game.Framework;

namespace Game.Story;

/// <summary>The story drama data module (data type 3).</summary>
public class RuDataDrama() : KaDataModule(RuDataType.Drama);
