/*
 * Follows battle drops from the server message to their removal, with a real TestBattle in a
 * stepped world. A message puts a drop in a waiting queue; once its wait is over, UpdateDropItem
 * creates it, and later updates fly it, let it lie, then collect it. Most visible results depend
 * on two clocks: the host step, which lets models load, and the drop update, which moves the
 * drops. UpdateUntil advances both together, while some tests move one alone to pin down timing.
 * Results are read from events, sounds, particles, asset pools and the log.
 */
using System.Numerics;
using Engine;
using Engine.Mathematics;
using Game.Config;
using Game.Framework.Net;
using Game.Framework.Net.Messages.Battle;
using Game.Framework.Pools;
using Game.Scene.Battle;
using Game.Scene.Behaviours;
using Game.Scene.Characters;
using Game.Scene.Battle.Messages;
using Game.Scene.Effects;
using Game.Scene.Entities;
using Game.VirtualServer;
using static Game.Scene.Battle.RuBattleBase;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Scene.Battle;

public sealed class DropTests : IDisposable
{
    // Packaged items: silver, gold, diamonds, battle experience, a herb with its own model, a purple staff without one.
    private const int Silver = 2001, Gold = 4003, Diamond = 4001, Exp = 9106, Herb = 9107, Staff = 1001;
    /// <summary>
    /// One step is a twentieth of a second, so a drop that lies for ten seconds takes about 200
    /// rounds of UpdateUntil.
    /// </summary>
    private const float Step = 0.05f;
    private readonly BattleFlowWorld _world = new(RuCfgItem.Id, RuCfgPlayerInfo.Id);
    private readonly TestBattle _battle = new(RuDungeonType.TuiTu);

    /// <summary>
    /// The host frame gets the same length as the drop update, so loading and drops share one time.
    /// The fixed seed makes the random landing points repeat from run to run; the tests still check
    /// ranges instead of exact points.
    /// </summary>
    public DropTests()
    {
        _world.Host.FrameDelta = Step;
        _world.Data.Battle = _battle;
        SharedRandom.Reseed(7);
    }

    /// <summary>
    /// The battle is destroyed before the world, since its drops still hold models that live there.
    /// </summary>
    public void Dispose()
    {
        _battle.Destroy();
        _world.Dispose();
    }

    /// <summary>
    /// Built anew from the event log on each read, in the order the events were raised, so it also
    /// shows events added since an earlier read.
    /// </summary>
    private List<EventDropItem> Created => _world.Events.OfType<EventDropItem>().ToList();

    /// <summary>
    /// Goes through the message path, so the drop first waits in the queue and appears only after
    /// updates. Tests that call CreateDropItem skip that queue and find the drop in DropItems at
    /// once.
    /// </summary>
    private void Drop(int entity, int item, int count = 1, Vector3 origin = default) =>
        _battle.OnDataReceive(new PK_BC_DropItem { DropItemEntityID = entity, ItemId = item, DropNum = count, OriginPos = origin });

    /// <summary>Seconds of drop updates until <paramref name="condition"/> holds, in fixed steps.</summary>
    private float UpdateUntil(Func<bool> condition, float limit = 20f)
    {
        // The condition is tested before the first step, so one that already holds returns 0. Time
        // counts from this call, not from the start of the test, which lets callers measure a
        // single phase. The limit turns a condition that never comes true into a failure instead
        // of an endless loop.
        float elapsed = 0f;
        while (!condition())
        {
            Assert.True(elapsed < limit, "timed out");
            _world.Host.Step();
            _battle.UpdateDropItem(Step);
            elapsed += Step;
        }
        return elapsed;
    }

    [Fact]
    public void Drops_of_one_source_come_out_one_after_another_and_exp_shows_no_model()
    {
        // Waits are kept per source entity. The first herb of entity 5 waits 0.1 s and each
        // further one 0.25 s more, giving 0.35 and 0.6; entity 6 starts again at 0.1. Experience
        // that comes first for entity 7 waits 0, so the herb behind it waits 0 + 0.25. Rounding
        // hides the error of adding floats.
        var waits = new List<float>();
        foreach (var (entity, item) in new[] { (5, Herb), (5, Herb), (5, Herb), (6, Herb), (7, Exp), (7, Herb) })
        {
            _battle.AddDropWaitCreateQueue(entity, item, item == Exp ? 40 : 1, new Vector3(1, 2, 3));
            waits.Add(MathF.Round(_battle.GetDropMaxWaitCreateTime(entity), 3));
        }
        Assert.Equal([0.1f, 0.35f, 0.6f, 0.1f, 0f, 0.25f], waits);
        // A frame of no time creates nothing, not even the experience that waits 0 s.
        _battle.UpdateDropItem(0f);
        Assert.Empty(Created);
        _battle.UpdateDropItem(0.01f);
        var exp = Assert.Single(Created);
        Assert.Equal((RuDropType.Exp, new Vector3(1, 2, 3), 40, 0.1f), (exp.DropType, exp.DropPos, exp.DropNum, exp.DelayShowTime));
        // Experience raises its event but never enters the list of drops that have a model.
        Assert.Empty(_battle.DropItems);
        _battle.UpdateDropItem(0.1f);
        // Due in one frame, the two first drops come newest first.
        Assert.Equal([1, 2, 3], Created.Select(e => e.DropId));
        // Updates now total 0.61 s, just past the longest wait of 0.6, so the queue is empty.
        // DropInfos sums counts by item: five herbs of 1 each and one experience drop of 40.
        _battle.UpdateDropItem(0.5f);
        Assert.Equal(6, Created.Count);
        Assert.Equal(new Dictionary<int, int> { [Herb] = 5, [Exp] = 40 }, _battle.DropInfos);
    }

    /// <summary>
    /// Each pair of neighbouring counts sits on both sides of a band edge: 1 to 5, 6 to 30, 31 to
    /// 90, 91 to 200, then 201 and up. A count of 0 and an item without a model both fall back to
    /// the empty prefab, and only that fallback is logged.
    /// </summary>
    [Theory]
    [InlineData(Silver, 5, RuDefine.ResDropSliverEffect1)]
    [InlineData(Silver, 6, RuDefine.ResDropSliverEffect2)]
    [InlineData(Silver, 30, RuDefine.ResDropSliverEffect2)]
    [InlineData(Silver, 31, RuDefine.ResDropSliverEffect3)]
    [InlineData(Silver, 90, RuDefine.ResDropSliverEffect3)]
    [InlineData(Silver, 91, RuDefine.ResDropSliverEffect4)]
    [InlineData(Silver, 200, RuDefine.ResDropSliverEffect4)]
    [InlineData(Silver, 201, RuDefine.ResDropSliverEffect5)]
    [InlineData(Gold, 201, RuDefine.ResDropGoldEffect5)]
    [InlineData(Diamond, 1, RuDefine.ResDropDiamondEffect)]
    [InlineData(Silver, 0, RuDefine.ResEmptyPrefab)]
    [InlineData(Staff, 1, RuDefine.ResEmptyPrefab)]
    public void Money_models_follow_the_count_bands(int item, int count, int model)
    {
        _battle.CreateDropItem(item, count, default, item == Staff ? RuDropType.Equip : item == Diamond ? RuDropType.MoneyDiammond : item == Gold ? RuDropType.MoneyGold : RuDropType.MoneySliver);
        Assert.Equal(model, Assert.Single(_battle.DropItems).ModelResId);
        Assert.Equal(model == RuDefine.ResEmptyPrefab, _world.Log.Has($"Not found item drop model. {item}"));
    }

    [Theory]
    [InlineData(Silver, 1f)]
    [InlineData(Gold, 5f)]
    [InlineData(Herb, 5f)]
    [InlineData(Staff, 10f)]
    public void A_drop_lies_its_kind_s_time_from_model_ready_then_goes_without_a_hero(int item, float lies)
    {
        // An origin away from zero shows that the landing point is measured from the source and
        // not from the world's centre.
        var origin = new Vector3(10, 0, 10);
        Drop(3, item, 10, origin);
        UpdateUntil(() => _battle.DropItems.Count == 1);
        var drop = _battle.DropItems[0];
        UpdateUntil(() => drop.IsModelReady);
        float distance = Vector3.Distance(origin, drop.GetDropPos());
        // Money lands close by, 0.5 to 1.5 away, and has no flight; other kinds land 1.5 to 4.5
        // away and fly there at a steady ground speed.
        bool money = item is Silver or Gold;
        Assert.InRange(distance, money ? 0.5f : 1.5f, money ? 1.5f : 4.5f);
        Assert.Equal(drop.GetDropPos().Y, origin.Y);
        // The arc ends at the start height exactly at the landing point: an equipment landing 4.5 away flies 0.75 s
        // with an upward start speed of 7.5.
        Assert.Equal(money ? 0f : distance / DropItem.Speed, drop.FlyTime, 4);
        Assert.Equal(drop.FlyTime * DropItem.G * 0.5f, drop.VerticalSpeed, 4);
        // Measured from the moment the model is ready, so queue and loading time do not count.
        // Comparing to one decimal leaves room for the 0.05 s steps.
        float lay = UpdateUntil(() => _battle.DropItems.Count == 0);
        Assert.Equal(lies, lay, 1);
        Assert.Equal(drop.DropId, Assert.Single(_world.Events.OfType<EventDestroyDrop>()).DropId);
        // A collect trail needs a hero to fly to; without one the drop is still destroyed and
        // announced, but no particle remains.
        Assert.Empty(RuSceneParticleMgr.Particles);
    }

    [Fact]
    public void A_collected_drop_comes_back_as_the_next_drop_and_shows_that_one_from_the_start()
    {
        _battle.CreateDropItem(Staff, 1, default, RuDropType.Equip);
        var first = _battle.DropItems[0];
        // The drop object can be reused only once it has been collected, so the staff's whole ten
        // seconds must pass here.
        UpdateUntil(() => _battle.DropItems.Count == 0);

        var origin = new Vector3(10, 0, 10);
        _battle.CreateDropItem(Herb, 3, origin, RuDropType.Material);
        var again = Assert.Single(_battle.DropItems);
        Assert.Same(first, again);
        // The object is the same but the id moves on, so an id and not the reference tells two
        // drops apart.
        Assert.Equal(2, again.DropId);
        UpdateUntil(() => again.IsModelReady);
        // The staff used the empty prefab; a model id left over from that first use would show up
        // here.
        Assert.NotEqual(RuDefine.ResEmptyPrefab, again.ModelResId);
        Assert.NotNull(again.Model);
        Assert.InRange(Vector3.Distance(origin, again.GetDropPos()), 1.5f, 4.5f);
        // A herb lies its own five seconds, not the staff's ten.
        Assert.Equal(5f, UpdateUntil(() => _battle.DropItems.Count == 0), 1);
        Assert.Equal([1, 2], _world.Events.OfType<EventDestroyDrop>().Select(e => e.DropId));
    }

    [Fact]
    public void A_drop_model_is_readied_for_the_crowd_once_loaded_and_its_copies_stay_plain_models()
    {
        // Has to come before the first drop, because the expected number of spares is what sizes
        // the pool once the model has loaded.
        RuCharacterSpares.Current.ReadyFor(4);
        _battle.CreateDropItem(Herb, 1, default, RuDropType.Material);
        var first = _battle.DropItems[0];
        var pool = KaAssetPoolMgr.Instance.GetPool(first.ModelResId)!;
        UpdateUntil(() => pool.IsPrepare && first.IsModelReady);
        _battle.CreateDropItem(Herb, 1, default, RuDropType.Material);
        // Four characters and a quarter more; the second drop shows one of them.
        Assert.Equal(4, pool.FreeCount);
        var copy = pool.PickObject()!;
        // A particle controller would mean that the copy had been readied as an effect, as the
        // glow copies are.
        Assert.Null(copy.GetComponent<RuBhvParticleController>());
    }

    [Fact]
    public void Purple_equipment_glows_where_it_landed_until_collected_and_later_glows_are_readied_copies()
    {
        RuCharacterSpares.Current.ReadyFor(2);
        // Two rounds at different places: the second reuses what the first one loaded, and its
        // glow must follow the new landing point instead of the old one.
        Vector3[] origins = [new(10, 0, 10), new(-5, 0, 2)];
        for (int i = 0; i < origins.Length; i++)
        {
            _battle.CreateDropItem(Staff, 1, origins[i], RuDropType.Equip);
            var drop = _battle.DropItems[0];
            UpdateUntil(() => drop.Glow is not null);
            var glow = drop.Glow!;
            Assert.True(glow.ActiveInHierarchy);
            Assert.Equal(drop.Model!.Transform.Position, glow.Transform.Position);
            // The first glow shows while its pool loads; the pool's copies come readied as effects.
            Assert.Equal(i > 0, glow.GetComponent<RuBhvParticleController>() is not null);
            UpdateUntil(() => _battle.DropItems.Count == 0);
            Assert.False(glow.IsAlive() && glow.ActiveInHierarchy);
            Assert.Null(drop.Glow);
        }
        // Counted after the second glow is gone, so both readied copies have to be free again.
        Assert.Equal(2, KaAssetPoolMgr.Instance.GetPool(RuDefine.ResDropItemPurpleQualityEffect)!.FreeCount);
    }

    [Fact]
    public void An_equipment_arc_lands_where_it_was_aimed()
    {
        _battle.CreateDropItem(Herb, 1, default, RuDropType.Material);
        var drop = _battle.DropItems[0];
        UpdateUntil(() => drop.IsModelReady);
        // The origin is zero, so heights can be read directly as Y. The loop runs until the first
        // step past FlyTime, which is why the landing may lie slightly below the ground.
        float flown = 0f, highest = 0f;
        while (flown <= drop.FlyTime)
        {
            _world.Host.Step();
            _battle.UpdateDropItem(Step);
            flown += Step;
            highest = MathF.Max(highest, drop.Model!.Transform.Position.Y);
        }
        var landed = drop.Model!.Transform.Position;
        // It rises about G·T²/8 and comes down to the start height, give or take one step of the fall.
        float peak = DropItem.G * drop.FlyTime * drop.FlyTime / 8f;
        Assert.InRange(highest, peak * 0.5f, peak * 1.5f + 0.1f);
        Assert.InRange(landed.Y, -DropItem.G * Step * drop.FlyTime, 0.01f);
        var aimed = drop.GetDropPos();
        Assert.Equal(aimed.X, landed.X, 0);
        Assert.Equal(aimed.Z, landed.Z, 0);
    }

    [Fact]
    public void A_drop_without_an_item_row_or_a_loadable_model_shows_nothing_for_long()
    {
        // An unknown item id is dropped with an error and raises no creation event, even after a
        // full second of updates.
        Drop(1, 424242);
        _battle.UpdateDropItem(1f);
        Assert.Empty(Created);
        Assert.Contains("Drop item 424242 has no item row.", _world.Log.Errors);
        var items = _world.Game.CfgManager.GetConfig<RuCfgItem>(RuCfgItem.Id)!;
        items.ParseDataFromCustomData("id\tname\tdropModelID\titemSpecies\tquality\r\n77\tBroken\t999999\t2\t1");
        Drop(1, 77);
        // Counts from the message, so waiting in the queue and the failed load are both included.
        // Asking for a creation event as well keeps the empty list before creation from ending the
        // wait too early.
        float gone = UpdateUntil(() => Created.Count == 1 && _battle.DropItems.Count == 0);
        Assert.True(gone < 1f, $"a drop whose model failed lay {gone} s");
        Assert.Single(_world.Events.OfType<EventDestroyDrop>());
    }

    [Fact]
    public void A_drop_model_list_becomes_drops_at_its_position_skipping_empty_slots()
    {
        // The body is written field by field in the order the message reads it: a short, the
        // position, the number of slots, then an id and a count for each slot. Slots with id 0 or
        // -1 must be skipped, leaving only the experience.
        _battle.OnDataReceive(Read<PK_SC_ShowDropItemModel>(Body(b =>
        {
            b.WriteShort(10001);
            b.WriteFloat(1); b.WriteFloat(2); b.WriteFloat(3);
            b.WriteInt(3);
            foreach (var (id, num) in new[] { (Exp, 9), (0, 5), (-1, 5) })
            {
                b.WriteInt(id);
                b.WriteInt(num);
            }
        })));
        // A hundredth of a second is enough because experience that comes first for its source
        // waits 0 s.
        _battle.UpdateDropItem(0.01f);
        var exp = Assert.Single(Created);
        Assert.Equal((new Vector3(1, 2, 3), 9), (exp.DropPos, exp.DropNum));
    }

    // Items of every quality with the herb's model and landing sound: equipment (species 0), a material (2) and silver (3).
    private const int Model = 409107, Sound = 503150;
    /// <summary>
    /// Written like the entries of the world's sound list, so it can be compared with them
    /// directly.
    /// </summary>
    private const string Legend = "sound 503143";

    /// <summary>
    /// Equipment gets ids 10 to 14, where the last digit is its quality from 0 to 4. Material 23
    /// and silver 30 share quality 3 with equipment 13, so a difference between those three comes
    /// from the kind of item alone.
    /// </summary>
    private void ItemsOfEveryQuality() =>
        _world.Game.CfgManager.GetConfig<RuCfgItem>(RuCfgItem.Id)!.ParseDataFromCustomData(
            "id\tname\tdropModelID\tdropSoundResID\titemSpecies\tquality\r\n"
            + string.Join("\r\n", Enumerable.Range(0, 5).Select(q => $"{10 + q}\tEquip\t{Model}\t{Sound}\t0\t{q}"))
            + $"\r\n23\tMaterial\t{Model}\t{Sound}\t2\t3\r\n30\tSilver\t{Model}\t{Sound}\t3\t3");

    /// <summary>
    /// Puts a hero about 28 away from the drops at (10, 0, 10). He has to be added to the battle
    /// and stepped until prepared before a test can expect drops to fly into him.
    /// </summary>
    private RuEntityPlayer PreparedHero()
    {
        var hero = new RuEntityPlayer(1, RuEntityType.Player, RuCampType.Bright, RuCharJob.Mage, new VSPlayerData { Job = RuCharJob.Mage });
        hero.Init(_battle, Model, new Vector3(30, 0, 30), Vector3.Zero);
        _battle.Add(hero);
        _world.StepUntil(() => hero.IsPrepare);
        return hero;
    }

    /// <summary>Item → its landing glow (0 for none), its collect trail (0 for none) and whether it also plays the legend sound.</summary>
    [Theory]
    [InlineData(10, RuDropType.Equip, 0, RuDefine.ResDropFlyEffectWhite, false)]
    [InlineData(11, RuDropType.Equip, 0, RuDefine.ResDropFlyEffectGreen, false)]
    [InlineData(12, RuDropType.Equip, 0, RuDefine.ResDropFlyEffectBlue, false)]
    [InlineData(13, RuDropType.Equip, RuDefine.ResDropItemPurpleQualityEffect, RuDefine.ResDropFlyEffectPurple, true)]
    [InlineData(14, RuDropType.Equip, RuDefine.ResDropItemOrangeQualityEffect, RuDefine.ResDropFlyEffectOrange, true)]
    [InlineData(23, RuDropType.Material, 0, RuDefine.ResDropFlyEffectPurple, false)]
    [InlineData(30, RuDropType.MoneySliver, 0, 0, false)]
    public void A_drop_glows_sounds_and_flies_into_the_hero_by_its_kind_and_quality(int item, RuDropType type, int glow, int trail, bool legend)
    {
        ItemsOfEveryQuality();
        var hero = PreparedHero();
        _battle.CreateDropItem(item, 1, new Vector3(10, 0, 10), type);
        var drop = _battle.DropItems[0];
        UpdateUntil(() => drop.IsModelReady);
        var model = drop.Model!;
        Assert.True(model.ActiveInHierarchy);
        var landed = model.Transform.Position;
        UpdateUntil(() => _world.Sounds.Count > 0);
        // The landing sound comes first and the legend sound follows it within the same wait, so
        // the order of the list matters.
        Assert.Equal(legend ? ["sound " + Sound, Legend] : ["sound " + Sound], _world.Sounds);
        if (glow != 0) UpdateUntil(() => drop.Glow is not null, limit: 1f);
        else Assert.Null(drop.Glow);
        // A missing pool shows that the other quality's glow was never even requested, which a
        // null Glow alone could not tell.
        foreach (int other in new[] { RuDefine.ResDropItemPurpleQualityEffect, RuDefine.ResDropItemOrangeQualityEffect }.Where(g => g != glow))
            Assert.Null(KaAssetPoolMgr.Instance.GetPool(other));
        // Money shows where it lands and never moves.
        if (type == RuDropType.MoneySliver) Assert.Equal(landed, model.Transform.Position);
        UpdateUntil(() => _battle.DropItems.Count == 0);
        // Fails if more than one trail is alive; none at all counts as 0, as the silver row
        // expects.
        var trace = RuSceneParticleMgr.Particles.SingleOrDefault();
        Assert.Equal(trail, trace?.ResId ?? 0);
        // Collecting must add no sound to those already played on landing.
        Assert.Equal(legend ? 2 : 1, _world.Sounds.Count);
        Assert.True(hero.IsPrepare);
        Assert.False(model.IsAlive() && model.ActiveInHierarchy);
        Assert.DoesNotContain(_world.Log.Errors, e => e.StartsWith("Should never get here", StringComparison.Ordinal));
    }

    [Fact]
    public void Equipment_of_a_quality_past_the_known_ones_shows_no_glow_or_trail_and_says_so()
    {
        _world.Game.CfgManager.GetConfig<RuCfgItem>(RuCfgItem.Id)!.ParseDataFromCustomData(
            $"id\tname\tdropModelID\tdropSoundResID\titemSpecies\tquality\r\n15\tOdd\t{Model}\t0\t0\t5");
        // The hero is needed even though the test never uses him, since without one no trail would
        // be tried and its error would not be logged.
        PreparedHero();
        _battle.CreateDropItem(15, 1, default, RuDropType.Equip);
        var drop = _battle.DropItems[0];
        UpdateUntil(() => _battle.DropItems.Count == 0);
        Assert.Null(drop.Glow);
        Assert.Empty(RuSceneParticleMgr.Particles);
        // The row has 0 as its sound id, which plays nothing.
        Assert.Empty(_world.Sounds);
        Assert.Equal(2, _world.Log.Errors.Count(e => e == "Should never get here. Max"));
    }

    [Fact]
    public void Money_sounds_on_the_second_update_after_its_model_is_ready()
    {
        ItemsOfEveryQuality();
        _battle.CreateDropItem(30, 1, default, RuDropType.MoneySliver);
        var drop = _battle.DropItems[0];
        while (!drop.IsModelReady) _world.Host.Step();
        _battle.UpdateDropItem(Step);
        Assert.Empty(_world.Sounds);
        _battle.UpdateDropItem(Step);
        Assert.Equal(["sound " + Sound], _world.Sounds);
    }

    /// <summary>Item species → the kind of drop it makes; a species that never drops is shown as a material.</summary>
    [Theory]
    [InlineData(0, RuDropType.Equip)]
    [InlineData(2, RuDropType.Material)]
    [InlineData(11, RuDropType.Material)]
    [InlineData(12, RuDropType.Material)]
    [InlineData(14, RuDropType.Material)]
    [InlineData(18, RuDropType.Material)]
    [InlineData(20, RuDropType.Material)]
    [InlineData(21, RuDropType.Material)]
    [InlineData(3, RuDropType.MoneySliver)]
    [InlineData(16, RuDropType.MoneyGold)]
    [InlineData(4, RuDropType.MoneyDiammond)]
    [InlineData(5, RuDropType.MoneyDiammond)]
    [InlineData(7, RuDropType.Exp)]
    [InlineData(6, RuDropType.Material)]
    public void A_dropped_item_s_species_picks_its_kind_of_drop(int species, RuDropType type)
    {
        _world.Game.CfgManager.GetConfig<RuCfgItem>(RuCfgItem.Id)!.ParseDataFromCustomData(
            $"id\tname\tdropModelID\titemSpecies\tquality\r\n50\tThing\t{Model}\t{species}\t1");
        // The drop is alone in its queue and waits at most 0.1 s, so one update of 0.2 s creates
        // it whatever its kind.
        Drop(4, 50);
        _battle.UpdateDropItem(0.2f);
        Assert.Equal(type, Assert.Single(Created).DropType);
        // Species 6 is the one row that reaches the fallback: it still becomes a material, but
        // with an error, unlike the species listed as materials.
        Assert.Equal(species == 6, _world.Log.Errors.Any(e => e.StartsWith("Should never get here. ", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_pooled_drop_model_shows_and_goes_back_to_its_pool_when_collected()
    {
        RuCharacterSpares.Current.ReadyFor(2);
        _battle.CreateDropItem(Herb, 1, default, RuDropType.Material);
        var first = _battle.DropItems[0];
        var pool = KaAssetPoolMgr.Instance.GetPool(first.ModelResId)!;
        UpdateUntil(() => pool.IsPrepare && first.IsModelReady);
        _battle.CreateDropItem(Herb, 1, default, RuDropType.Material);
        var second = _battle.DropItems[1];
        // Taken from the pool, the model is there at once.
        Assert.True(second.IsModelReady);
        Assert.True(second.Model!.ActiveInHierarchy);
        // Read while the second drop holds its copy. When both drops are gone the count has risen
        // by only one, because the first model was not taken from the ready pool.
        int free = pool.FreeCount;
        UpdateUntil(() => _battle.DropItems.Count == 0);
        Assert.Equal(free + 1, pool.FreeCount);
    }

    [Fact]
    public void Teardown_removes_every_drop_without_events()
    {
        Drop(1, Herb);
        _battle.CreateDropItem(Herb, 2, default, RuDropType.Material);
        var shown = _battle.DropItems[0];
        UpdateUntil(() => shown.IsModelReady);
        var model = shown.Model!;
        // Dispose destroys the battle again afterwards, so Destroy has to tolerate a second call.
        _battle.Destroy();
        Assert.False(model.IsAlive() && model.ActiveInHierarchy);
        Assert.Empty(_battle.DropItems);
        Assert.Empty(_battle.DropInfos);
        // A source with nothing in the queue gives -1, which keeps it apart from a real wait of 0
        // s.
        Assert.Equal(-1f, _battle.GetDropMaxWaitCreateTime(1));
        Assert.Empty(_world.Events.OfType<EventDestroyDrop>());
    }
}
