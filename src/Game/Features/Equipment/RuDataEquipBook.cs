using Game.Framework;

namespace Game.Features.Equipment;

/// <summary>The equipment book data module (data type 40).</summary>
public class RuDataEquipBook() : KaDataModule(RuDataType.EquipBook);
