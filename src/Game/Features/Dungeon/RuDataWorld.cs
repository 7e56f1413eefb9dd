using Game.Framework;

namespace Game.Features.Dungeon;

/// <summary>The world map data module (data type 26).</summary>
public class RuDataWorld() : KaDataModule(RuDataType.World);
