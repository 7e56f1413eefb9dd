using Game.Framework;

namespace Game.Features.Pvp;

/// <summary>The arena data module (data type 18).</summary>
public class RuDataArena() : KaDataModule(RuDataType.Arena);
