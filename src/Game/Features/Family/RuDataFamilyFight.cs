using Game.Framework;

namespace Game.Features.Family;

/// <summary>The family fight data module (data type 35).</summary>
public class RuDataFamilyFight() : KaDataModule(RuDataType.FamilyFight);
