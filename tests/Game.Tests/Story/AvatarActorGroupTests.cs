using Engine;
using Engine.Cutscene;
using Game.Config;
using Game.Scene.Battle;
using Game.Story.Cutscenes;
using Game.Tests.Scene;
using Game.Tests.Scene.Avatar;
using Game.VirtualServer;

namespace Game.Tests.Story;

/// <summary>
/// The avatar actor group: the resource it chooses, the equipment it dresses, a loader that fails once, and the
/// model's life beside the cutscene that holds it.
/// </summary>
public sealed class AvatarActorGroupTests : IDisposable
{
    private readonly AvatarFixture _game = new();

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

    private RuDataBattle BattleOf(RuDungeonType type)
    {
        if (_game.Game.DataManager.Get<RuDataBattle>() is not { } battle)
            _game.Game.DataManager.AddData(battle = new RuDataBattle());
        battle.DungeonType = type;
        battle.Battle = new TestBattle(type);
        return battle;
    }

    [Fact]
    public void A_resource_group_loads_its_model_once_a_battle_is_there_before_any_clip_asks_and_it_goes_with_the_cutscene()
    {
        var group = new RuBhvAvatarActorGroup { IsResMode = true, ResIDList = [AvatarFixture.BodyId, 0, 0, 0, 0] };
        var timeline = new CutsceneTimeline();
        timeline.AddGroup(group);
        var cutscene = new GameObject("Cutscene").AddComponent<CutscenePlayer>();
        cutscene.Timeline = timeline;
        _game.Host.Step();
        Assert.Null(group.TempAvatar);

        var battle = BattleOf(RuDungeonType.TuiTu);
        _game.Settle(() => group.TempAvatar is { IsPrepare: true });
        _game.Host.Step();
        var model = group.TempAvatar!.GetTransform()!.GameObject;
        Assert.Same(model, group.Actor);

        EngineObject.Destroy(cutscene.GameObject);
        _game.Host.Step();
        Assert.Null(group.TempAvatar);
        Assert.False(model.IsAlive());
        Assert.Empty(_game.Log.Errors);
        battle.Battle = null;
    }

    [Fact]
    public void A_resource_group_without_five_ids_keeps_its_placeholder_and_logs_once()
    {
        var battle = BattleOf(RuDungeonType.TuiTu);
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
