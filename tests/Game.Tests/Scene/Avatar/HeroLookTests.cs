/*
 * Checks that a hero's look is gathered from the player, fashion and magic data, and that missing
 * modules leave default values.
 */
using Game.Config;
using Game.Core.Player;
using Game.Features.Fashion;
using Game.Features.Magic;
using Game.Scene.Avatar;

namespace Game.Tests.Scene.Avatar;

public sealed class HeroLookTests
{
    [Fact]
    public void The_heros_look_takes_each_part_from_the_module_that_owns_it_and_none_without_them()
    {
        Assert.Equivalent(new RuHeroLook(), RuHeroLook.Of(null, null, null, null));

        // Every id is different, so a value copied into the wrong field would fail the comparison.
        // The fourth source is null, which leaves the resonance level at 0.
        var magic = new RuDataMagic { EquipWingId = 21, EquipTreasureId = 31, EquipWeaponId = 41 };
        var look = RuHeroLook.Of(new RuDataPlayer { Prof = RuCharJob.Mage }, new RuDataFashion { TargetClothId = 51, TargetWeaponId = 61 }, magic, null);
        Assert.Equal((RuCharJob.Mage, 21, 31, 41, 51, 61, 0),
            (look.Job, look.WingId, look.MagicObjectId, look.MagicWeapon, look.FashionCloth, look.FashionWeapon, look.ResonanceLevel));
    }
}
