using Game.Config;
using Game.Core.Player;
using Game.Features.Fashion;
using Game.Features.Magic;
using Game.Framework;
using Game.Scene.Avatar;
using Game.Tests.Framework;

namespace Game.Tests.Scene.Avatar;

public sealed class HeroLookTests
{
    [Fact]
    public void The_heros_look_takes_each_part_from_the_module_that_owns_it_and_none_without_them()
    {
        var data = new KaDataManager(new FakeNetManager());
        Assert.Equivalent(new RuHeroLook(), RuHeroLook.OfHero(data));

        data.AddData(new RuDataPlayer { Prof = RuCharJob.Mage });
        var magic = new RuDataMagic { EquipWingId = 21, EquipTreasureId = 31, EquipWeaponId = 41 };
        data.AddData(magic);
        data.AddData(new RuDataFashion { TargetClothId = 51, TargetWeaponId = 61 });
        var look = RuHeroLook.OfHero(data);
        Assert.Equal((RuCharJob.Mage, 21, 31, 41, 51, 61),
            (look.Job, look.WingId, look.MagicObjectId, look.MagicWeapon, look.FashionCloth, look.FashionWeapon));
    }
}
