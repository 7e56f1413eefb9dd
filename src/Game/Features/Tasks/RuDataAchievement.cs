using Game.Framework;

namespace Game.Features.Tasks;

/// <summary>The achievement data module (data type 16).</summary>
public class RuDataAchievement() : KaDataModule(RuDataType.Achievement);
