using Game.Framework;

namespace Game.Features.Atronach;

/// <summary>The magic data module (data type 38): what the player wears of wings, magic objects, magic weapons and mounts.</summary>
public class RuDataMagic() : KaDataModule(RuDataType.Magic)
{
    public int EquipWingId { get; set; }
    public int EquipTreasureId { get; set; }
    public int EquipWeaponId { get; set; }
    public int EquipMountId { get; set; }

    /// <summary>Shows or hides the town ride button.</summary>
    public sealed class OpShowOrHideTownRide : KaDataOperate
    {
        public bool Show;
    }
}
