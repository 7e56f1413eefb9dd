using Game.Framework;

namespace Game.Features.Equipment;

/// <summary>The equipment set activity data module (data type 34).</summary>
public class RuDataEquipSetActivity() : KaDataModule(RuDataType.EquipSetActivity);
