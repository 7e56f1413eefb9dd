using Game.Framework;

namespace Game.Features.Activities;

/// <summary>The award data module (data type 25).</summary>
public class RuDataAward() : KaDataModule(RuDataType.Award);
