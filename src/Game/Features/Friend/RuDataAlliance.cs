using Game.Framework;

namespace Game.Features.Friend;

/// <summary>The sworn alliance data module (data type 33).</summary>
public class RuDataAlliance() : KaDataModule(RuDataType.Alliance);
