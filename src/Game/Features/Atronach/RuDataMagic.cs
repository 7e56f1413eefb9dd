using Game.Framework;

namespace Game.Features.Atronach;

/// <summary>The magic data module (data type 38).</summary>
public class RuDataMagic() : KaDataModule(RuDataType.Magic)
{
    /// <summary>The mount the hero has equipped; below 1 when none.</summary>
    public int EquipMountId { get; set; }
}
