using Game.Framework;

namespace Game.Features.Appearance;

/// <summary>The fashion data module (data type 23): the fashion clothes and weapon the player shows.</summary>
public class RuDataFashion() : KaDataModule(RuDataType.Fashion)
{
    public int TargetClothId { get; set; }
    public int TargetWeaponId { get; set; }
}
