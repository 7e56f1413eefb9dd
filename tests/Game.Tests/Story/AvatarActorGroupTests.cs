/*
 * Follows a cutscene's avatar actor group from placeholder to loaded model. Actor is a placeholder
 * at first; a RuBhvAvatarActorGroupHelper on the scene event object does the loading over some
 * frames and then goes away, leaving Actor as the model, or still as the placeholder when no model
 * could be chosen. BattleOf has to come before HeroIn, which adds the hero to that battle, and
 * Settle gives the loader its frames. The choices of resource id, equipment and profession clip
 * are checked by direct calls.
 */
using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Cutscene;
using Game.Config;
using Game.Framework.Resources;
using Game.Scene.Entities;
using Game.Story;
using Game.Scene.Battle;
using Game.Story.Cutscenes;
using Game.Tests.Scene;
using Game.VirtualServer;

namespace Game.Tests.Story;

/// <summary>
/// The avatar actor group: the resource it chooses, the equipment it dresses, a loader that fails once, and the
/// model's life beside the cutscene that holds it.
/// </summary>
public sealed class AvatarActorGroupTests : IDisposable
{
    private readonly EntityFixture _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Entry 0 wins when it is not 0, even for a mage. Otherwise the profession's number is the
    /// index: Mage is 3 and takes 13, while None is 0 and lands on the zero of entry 0 again.
    /// </summary>
    [Theory]
    [InlineData(new[] { 500, 1, 2, 3, 4 }, RuCharJob.Mage, 500)]
    [InlineData(new[] { 1, 11, 12, 13, 14 }, RuCharJob.Mage, 1)]
    [InlineData(new[] { 0, 11, 12, 13, 14 }, RuCharJob.Mage, 13)]
    [InlineData(new[] { 0, 11, 12, 13, 14 }, RuCharJob.None, 0)]
    public void A_resource_group_uses_entry_0_for_everyone_when_set_and_else_the_professions_entry(int[] ids, RuCharJob job, int resId) =>
        Assert.Equal(resId, RuBhvAvatarActorGroup.ResIdFor(ids, job));

    /// <summary>
    /// Without fashion, ten pieces are worn. Fashion clothes leave only the two weapons; a fashion
    /// weapon takes those two away and leaves eight.
    /// </summary>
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
        // An existing RuDataBattle is reused, but each call puts a fresh TestBattle in it, so a
        // hero added earlier is not in the new battle.
        if (_game.Game.DataManager.Get<RuDataBattle>() is not { } battle)
            _game.Game.DataManager.AddData(battle = new RuDataBattle());
        battle.DungeonType = type;
        battle.Battle = new TestBattle(type);
        return battle;
    }

    private RuEntityPlayer HeroIn(RuDataBattle battle, RuCharJob job, VSPlayerData? record = null)
    {
        record ??= new VSPlayerData { Job = job, PlayerGUID = 5 };
        // The cast holds because BattleOf put a TestBattle there. A record passed in has to carry
        // the same job and PlayerGUID 5 itself, as neither is set on it here.
        var test = (TestBattle)battle.Battle!;
        test.AddUserData(record);
        return _game.Prepared(new RuEntityPlayer(5, RuEntityType.Player, RuCampType.Bright, job, record), test);
    }

    /// <summary>The group's placeholder, shown, moved and stretched.</summary>
    private GameObject PlaceholderOf(RuBhvAvatarActorGroup group)
    {
        // The uneven scale of 1, 1, 3 lets a test tell whether the model took over the
        // placeholder's stretch, the hero's scale or both.
        var placeholder = group.Actor!;
        placeholder.Transform.Position = new Vector3(1f, 2f, 3f);
        placeholder.Transform.LocalScale = new Vector3(1f, 1f, 3f);
        placeholder.SetActive(true);
        return placeholder;
    }

    /// <summary>
    /// Null both before a load starts and after it has ended, so null alone does not tell success.
    /// </summary>
    private static RuBhvAvatarActorGroupHelper? Loader => RuBhvSceneEventMgr.GetSceneEventObj().GetComponent<RuBhvAvatarActorGroupHelper>();

    /// <summary>The frames until the loader is done.</summary>
    private void Settle() { for (int i = 0; i < 6; i++) _game.Host.Step(); }

    [Fact]
    public void A_hero_group_shows_a_copy_of_the_heros_model_where_its_placeholder_stood_dressed_as_the_hero()
    {
        // The wing config is loaded first, so that the record's ShowWingID can be looked up when
        // the model is dressed.
        _game.Game.CfgManager.Load(RuCfgWingMain.Id, null);
        _game.StepUntil(() => _game.Game.CfgManager.Result(RuCfgWingMain.Id) == KaResult.OK);
        var battle = BattleOf(RuDungeonType.TuiTu);
        var hero = HeroIn(battle, RuCharJob.Mage, new VSPlayerData { Job = RuCharJob.Mage, PlayerGUID = 5, ShowWingID = EntityFixture.WingId });
        hero.CurAvatar!.GetTransform()!.Root.LocalScale = new Vector3(2f, 2f, 2f);
        var group = new RuBhvAvatarActorGroup();
        var placeholder = PlaceholderOf(group);
        Settle();

        var model = group.Actor!;
        Assert.NotSame(placeholder, model);
        Assert.False(placeholder.IsAlive());
        Assert.Equal(EntityFixture.BodyId, group.TempAvatar!.ResId);
        Assert.Null(model.Transform.Parent);
        // The scale is a product: the placeholder's 1, 1, 3 times the hero's 2 gives 2, 2, 6.
        // Position and visibility come from the placeholder.
        Assert.Equal((new Vector3(1f, 2f, 3f), new Vector3(2f, 2f, 6f), true), (model.Transform.Position, model.Transform.LocalScale, model.ActiveSelf));
        // The fixture's wing is the performer's body.
        Assert.Contains(model.GetComponentsInChildren<Transform>(true), t => t.GameObject.Name == "Performer");
        Assert.Null(Loader);
        Assert.Empty(_game.Log.Errors);
    }

    [Fact]
    public void A_hero_group_for_another_profession_logs_and_keeps_its_placeholder()
    {
        // A mismatch of profession is a normal outcome: it is logged, though not as an error, and
        // the loader goes away without a model.
        HeroIn(BattleOf(RuDungeonType.TuiTu), RuCharJob.Soldier);
        var group = new RuBhvAvatarActorGroup { TargetJob = RuCharJob.Mage };
        var placeholder = PlaceholderOf(group);
        Settle();
        Assert.Same(placeholder, group.Actor);
        Assert.Null(group.TempAvatar);
        Assert.True(_game.Log.Has("group is player. player job is Soldier, skip group job Mage"));
        Assert.Empty(_game.Log.Errors);
        Assert.Null(Loader);
    }

    /// <summary>
    /// The body id sits only at index 3. A mage, job 3, gets it; a soldier, job 2, meets a 0, which
    /// is logged as an error and leaves the placeholder.
    /// </summary>
    [Theory]
    [InlineData(RuCharJob.Mage, 0, 3, null)]
    [InlineData(RuCharJob.Soldier, 0, 3, "Group is res mode, but char job 2 res id is 0")]
    public void A_resource_group_without_entry_0_waits_for_the_hero_and_takes_his_professions_entry(RuCharJob job, int first, int bodyAt, string? error)
    {
        var ids = new[] { first, 0, 0, 0, 0 };
        ids[bodyAt] = EntityFixture.PerformerBodyId;
        var battle = BattleOf(RuDungeonType.TuiTu);
        var group = new RuBhvAvatarActorGroup { IsResMode = true, ResIDList = ids };
        var placeholder = PlaceholderOf(group);
        // A battle without a hero is no failure: the group waits silently, since it cannot pick an
        // entry before it knows his profession.
        Settle();
        Assert.Null(group.TempAvatar);
        Assert.Empty(_game.Log.Errors);

        HeroIn(battle, job).CurAvatar!.GetTransform()!.Root.LocalScale = new Vector3(2f, 2f, 2f);
        Settle();
        if (error is not null)
        {
            Assert.Equal((placeholder, error), (group.Actor, Assert.Single(_game.Log.Errors)));
            return;
        }
        // Not the hero: neither his scale nor his clothes.
        Assert.Equal((EntityFixture.PerformerBodyId, new Vector3(1f, 1f, 3f)), (group.TempAvatar!.ResId, group.Actor!.Transform.LocalScale));
    }

    [Fact]
    public void A_resource_group_loads_its_model_once_a_battle_is_there_before_any_clip_asks_and_it_goes_with_the_cutscene()
    {
        var group = new RuBhvAvatarActorGroup { IsResMode = true, ResIDList = [EntityFixture.BodyId, 0, 0, 0, 0] };
        var timeline = new CutsceneTimeline();
        timeline.AddGroup(group);
        var cutscene = new GameObject("Cutscene").AddComponent<CutscenePlayer>();
        cutscene.Timeline = timeline;
        _game.Host.Step();
        // A battle of type None starts no load; the switch to TuiTu below does, though nothing has
        // read Actor by then.
        BattleOf(RuDungeonType.None);
        _game.Host.Step();
        Assert.Null(Loader);

        var battle = BattleOf(RuDungeonType.TuiTu);
        _game.StepUntil(() => group.TempAvatar is { IsPrepare: true });
        _game.Host.Step();
        var model = group.TempAvatar!.GetTransform()!.GameObject;
        Assert.Same(model, group.Actor);
        Assert.Null(Loader);
        // The placeholder was not shown in this test, so the model stays hidden as well.
        Assert.False(model.ActiveSelf);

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
        // Three frames with a single log line show that the failed length check is not reported
        // again each frame.
        _game.Host.Step();
        _game.Host.Step();
        _game.Host.Step();
        Assert.Single(_game.Log.Errors, "Group is res mode, but resIDList length error. len 2");
        Assert.Same(placeholder, group.Actor);
        battle.Battle = null;
    }

    /// <summary>
    /// A mage looks at index 3. A null there, a list of three that ends before it, or a battle
    /// without a hero falls back to entry 0; an empty list yields null.
    /// </summary>
    [Theory]
    [InlineData(new[] { "all", null, null, "mage" }, true, "mage")]
    [InlineData(new[] { "all", null, null, null }, true, "all")]
    [InlineData(new[] { "all", null, null }, true, "all")]
    [InlineData(new[] { "all", null, null, "mage" }, false, "all")]
    [InlineData(new string?[0], true, null)]
    public void A_profession_clip_in_a_battle_plays_the_heros_own_entry_when_it_has_one(string?[] names, bool hero, string? played)
    {
        var battle = BattleOf(RuDungeonType.TuiTu);
        if (hero) HeroIn(battle, RuCharJob.Mage);
        var clip = new RuBhvPlayActorAnimationRef { Clips = [.. names.Select(n => n is null ? null : new AnimationClip(n))] };
        Assert.Equal(played, clip.TryGetClip()?.Name);
    }
}
