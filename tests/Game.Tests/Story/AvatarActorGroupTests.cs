using Game.Config;
using Game.Scene.Battle;
using Game.Story.Cutscenes;
using Game.Tests.Resources;
using Game.Tests.Scene;
using Game.VirtualServer;

namespace Game.Tests.Story;

/// <summary>The avatar actor group: the resource it chooses, the equipment it dresses, and a loader that fails once.</summary>
public sealed class AvatarActorGroupTests : IDisposable
{
    private readonly GameFixture _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(new[] { 500, 1, 2, 3, 4 }, RuCharJob.Mage, 500)]
    [InlineData(new[] { 0, 11, 12, 13, 14 }, RuCharJob.Mage, 13)]
    [InlineData(new[] { 0, 11, 12, 13, 14 }, RuCharJob.None, 0)]
    public void A_resource_group_uses_entry_0_for_everyone_when_set_and_else_the_professions_entry(int[] ids, RuCharJob job, int resId) =>
        Assert.Equal(resId, RuBhvAvatarActorGroup.ResIdFor(ids, job));

    [Theory]
    [InlineData(0, 0, 10)]
    [InlineData(1, 0, 2)]
    [InlineData(0, 1, 8)]
    public void A_hero_in_fashion_clothes_or_weapon_is_dressed_without_those_parts(int fashionClothes, int fashionWeapon, int parts)
    {
        var data = new VSPlayerData { ShowFashionClothes = fashionClothes, ShowFashionWeapon = fashionWeapon };
        var equips = RuBhvAvatarActorGroup.EquipsOf(data);
        Assert.Equal(parts, equips.Count);
        if (fashionClothes > 0) Assert.All(equips, e => Assert.True(e.EquipPart is RuEquipPart.EquipPart_MainWeapon or RuEquipPart.EquipPart_SecondWeapon));
    }

    [Fact]
    public void A_resource_group_without_five_ids_keeps_its_placeholder_and_logs_once()
    {
        if (_game.Game.DataManager.Get<RuDataBattle>() is not { } battle)
            _game.Game.DataManager.AddData(battle = new RuDataBattle());
        battle.Battle = new TestBattle(RuDungeonType.TuiTu);
        var group = new RuBhvAvatarActorGroup { IsResMode = true, ResIDList = [1, 2] };
        var placeholder = group.Actor!;
        Assert.Equal(("cutSceneObj", false), (placeholder.Name, placeholder.ActiveSelf));
        _game.Host.Step();
        _game.Host.Step();
        _game.Host.Step();
        Assert.Single(_game.Log.Errors, "Group is res mode, but resIDList length error. len 2");
        Assert.Same(placeholder, group.Actor);
        battle.Battle = null;
    }
}
