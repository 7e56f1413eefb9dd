using Game.Framework;

namespace Game.Features.Activities;

/// <summary>The practice data module (data type 29).</summary>
public class RuDataPractice() : KaDataModule(RuDataType.Practice);
