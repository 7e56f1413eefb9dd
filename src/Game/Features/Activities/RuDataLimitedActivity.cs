using Game.Framework;

namespace Game.Features.Activities;

/// <summary>The limited activity data module (data type 32).</summary>
public class RuDataLimitedActivity() : KaDataModule(RuDataType.LimitedActivity);
