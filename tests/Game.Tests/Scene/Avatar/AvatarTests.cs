/*
 * Checks how an avatar gains and loses its body, clothes, weapons and glows. Each test takes a
 * ready avatar from the fixture, asks for a change, steps frames until the expected model can be
 * found by name, and then looks at its parent bone, its active state or the log. Loading spreads
 * over frames, so the order of request, wait and check matters. Where a test expects that nothing
 * appears, it settles first, so that a model loaded by mistake has time to show up.
 */
using Engine;
using Game.Config;
using Game.Core.Bag;
using Game.Framework.Pools;
using Game.Scene.Avatar;

namespace Game.Tests.Scene.Avatar;

public sealed class AvatarTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each one has its own game,
    /// content folder and log.
    /// </summary>
    private readonly AvatarFixture _game = new();

    public void Dispose() => _game.Dispose();

    private static RuDataBag.EquipPartAndID Equip(RuEquipPart part, int id) => new() { EquipPart = part, EquipId = id };

    /// <summary>
    /// Searches the whole hierarchy below the body and gives null when the name is absent, which
    /// the tests use as proof that a part is gone. The body must already be loaded.
    /// </summary>
    private static Transform? Find(RuAvatar avatar, string name) => avatar.GetTransform()!.FindDeep(name);

    /// <summary>
    /// The refusal is seen in three ways: the log line with both ids, the same transform object and
    /// the unchanged ResId. Settling first gives a wrongly started load the time to replace the
    /// body.
    /// </summary>
    [Fact]
    public void A_second_load_is_refused_and_keeps_the_first_model()
    {
        var avatar = _game.Prepared(AvatarFixture.BodyId);
        var body = avatar.GetTransform();
        avatar.LoadRes(AvatarFixture.WomenBodyId, null);
        _game.Settle();
        Assert.True(_game.Log.Has($"The entity is already loaded. {AvatarFixture.BodyId} {AvatarFixture.WomenBodyId}"));
        Assert.Same(body, avatar.GetTransform());
        Assert.Equal(AvatarFixture.BodyId, avatar.ResId);
    }

    /// <summary>
    /// Monsters and partners use the pool, but optimize mode turns it off for partners, and players
    /// do not return their body to it.
    /// </summary>
    [Theory]
    [InlineData(RuEntityType.Monster, false, true)]
    [InlineData(RuEntityType.Partner, false, true)]
    [InlineData(RuEntityType.Partner, true, false)]
    [InlineData(RuEntityType.Player, false, false)]
    public void Unloading_a_body_taken_from_its_pool_gives_it_back_unless_it_must_not_be_pooled(RuEntityType type, bool optimize, bool pooled)
    {
        // Set before the first load, so that both avatars are created under the same mode.
        _game.Starter.IsOptimizeMode = optimize;
        var first = _game.Prepared(AvatarFixture.BodyId, type, RuCharJob.None);
        var pool = KaAssetPoolMgr.Instance.GetPool(AvatarFixture.BodyId);
        // The first request may come before the pool is ready. Waiting here lets the second avatar
        // take its body from a filled pool.
        if (pool is not null) _game.Settle(() => pool.IsPrepare);
        var second = _game.Prepared(AvatarFixture.BodyId, type, RuCharJob.None);
        // Held before unloading, because the avatar lets go of its model and the test still has to
        // ask whether the object lives.
        var body = second.GetTransform()!.GameObject;
        second.UnLoadRes();
        first.UnLoadRes();
        _game.Settle();
        Assert.Equal(pooled, pool is not null && pool.FreeCount > 0);
        // A body given back stays alive for reuse, while one that is not pooled is destroyed.
        Assert.Equal(pooled, body.IsAlive());
        Assert.Equal(0, second.ResId);
    }

    [Fact]
    public void A_mage_on_the_female_body_wears_the_default_cloth_until_a_cloth_part_loads_and_again_after_it_goes()
    {
        var avatar = _game.Prepared(AvatarFixture.WomenBodyId);
        // The default cloth is a separate load that starts after the body, so a ready avatar does
        // not have it yet.
        _game.Settle(() => Find(avatar, "900303") is not null);
        var cloth = Find(avatar, "900303")!.GameObject;
        Assert.True(cloth.ActiveSelf);
        // Spine is the root bone named in the cloth's own model data.
        Assert.Equal("Spine", cloth.Transform.Parent!.GameObject.Name);

        avatar.CosplayEquipment(Equip(RuEquipPart.EquipPart_Body, AvatarFixture.RobeEquip));
        _game.Settle(() => Find(avatar, "Robe") is not null);
        // The cloth is only switched off while the robe is worn. The same object is switched on
        // again below, so it must not be destroyed here.
        Assert.False(cloth.ActiveSelf);

        avatar.UnCosplayEquipment(RuEquipPart.EquipPart_Body);
        _game.Settle();
        Assert.True(cloth.ActiveSelf);
        Assert.Null(Find(avatar, "Robe"));
        Assert.Empty(_game.Log.Errors);
    }

    /// <summary>
    /// Each row breaks one condition of the default cloth and keeps the other two: first the
    /// profession, then the body, then the entity type.
    /// </summary>
    [Theory]
    [InlineData(RuEntityType.People, RuCharJob.Soldier, AvatarFixture.WomenBodyId)]
    [InlineData(RuEntityType.People, RuCharJob.Mage, AvatarFixture.BodyId)]
    [InlineData(RuEntityType.Monster, RuCharJob.Mage, AvatarFixture.WomenBodyId)]
    public void Other_bodies_and_professions_never_wear_the_default_cloth(RuEntityType type, RuCharJob job, int bodyId)
    {
        var avatar = _game.Prepared(bodyId, type, job);
        _game.Settle();
        Assert.Null(Find(avatar, "900303"));
    }

    /// <summary>
    /// Columns are the part, the equipment id, the model expected and the log line expected, where
    /// null means no model or no line to look for. A robe on the head is known equipment for the
    /// wrong part, while 424242 is not in the table at all; the two give different messages.
    /// </summary>
    public static TheoryData<RuEquipPart, int, string?, string?> Dressings() => new()
    {
        { RuEquipPart.EquipPart_Body, AvatarFixture.RobeEquip, "Robe", null },
        { RuEquipPart.EquipPart_MainWeapon, AvatarFixture.WandEquip, "Wand", null },
        { RuEquipPart.EquipPart_RingLeft, 1021, null, null },
        { RuEquipPart.EquipPart_Necklace, 0, null, null },
        { RuEquipPart.EquipPart_Head, AvatarFixture.RobeEquip, null, $"Server data is error. EquipId {AvatarFixture.RobeEquip}, EquipPart EquipPart_Head" },
        { RuEquipPart.EquipPart_Head, 424242, null, "Cannto Find EquipId 424242" },
    };

    [Theory]
    [MemberData(nameof(Dressings))]
    public void Equipment_makes_the_model_of_its_part_or_is_refused(RuEquipPart part, int equipId, string? model, string? log)
    {
        var avatar = _game.Prepared(AvatarFixture.BodyId);
        var equips = new[] { Equip(part, equipId) };
        avatar.CosplayInitEquipment(equips);
        // Loading must count as finished for refused equipment too, otherwise this wait would not
        // end for the rows without a model.
        _game.Settle(() => avatar.IsEquipmentsLoadFinished(equips));
        _game.Settle();
        // The body has no renderer and each part brings one, so the count is 0 for a refusal and 1
        // for a single part.
        int models = avatar.GetTransform()!.GameObject.GetComponentsInChildren<Engine.Rendering.MeshRenderer>(true).Count;
        Assert.Equal(model is null ? 0 : 1, models);
        if (model is not null) Assert.NotNull(Find(avatar, model));
        if (log is not null) Assert.True(_game.Log.Has(log), string.Join("\n", _game.Log.Lines));
    }

    /// <summary>
    /// The wand goes on first to show that the fashion weapon takes its place.
    /// </summary>
    [Theory]
    [InlineData(RuCharJob.Soldier, true)]
    [InlineData(RuCharJob.Mage, false)]
    public void A_soldiers_fashion_weapon_loads_two_models_and_others_one(RuCharJob job, bool withSecond)
    {
        var avatar = _game.Prepared(AvatarFixture.BodyId, RuEntityType.People, job);
        avatar.CosplayEquipment(Equip(RuEquipPart.EquipPart_MainWeapon, AvatarFixture.WandEquip));
        _game.Settle(() => Find(avatar, "Wand") is not null);
        avatar.CosplayFashionWeapon(AvatarFixture.FashionId);
        _game.Settle(avatar.IsFashionWeaponLoadFinished);
        _game.Settle();
        Assert.Null(Find(avatar, "Wand"));
        // Only the soldier's column holds FashionBlade; the other professions load FashionStaff.
        if (job == RuCharJob.Soldier) Assert.Equal("RightHand", Find(avatar, "FashionBlade")!.Parent!.GameObject.Name);
        Assert.Equal(withSecond, Find(avatar, "FashionShield") is not null);
    }

    /// <summary>
    /// Level 2 picks the second glow id, 990022. The shield and its glow hang on different points:
    /// index 4 of the body's transforms for the shield and index 0 for the glow.
    /// </summary>
    [Fact]
    public void A_shield_lands_on_the_shield_point_and_its_glow_on_the_left_hand()
    {
        var avatar = _game.Prepared(AvatarFixture.BodyId);
        avatar.SetResonanceLevel(2);
        avatar.CosplayEquipment(Equip(RuEquipPart.EquipPart_SecondWeapon, AvatarFixture.ShieldEquip));
        string glow = "Glow" + AvatarFixture.GlowIds[1];
        _game.Settle(() => Find(avatar, glow) is not null);
        Assert.Equal("ShieldPoint", Find(avatar, "Shield")!.Parent!.GameObject.Name);
        Assert.Equal("LeftHand", Find(avatar, glow)!.Parent!.GameObject.Name);
    }

    [Fact]
    public void Resonance_zero_adds_no_glow_and_a_drop_to_zero_takes_it_off()
    {
        var avatar = _game.Prepared(AvatarFixture.BodyId);
        avatar.CosplayEquipment(Equip(RuEquipPart.EquipPart_MainWeapon, AvatarFixture.WandEquip));
        _game.Settle(() => Find(avatar, "Wand") is not null);
        // Extra frames, so that a glow requested at level 0 would have arrived before the check.
        _game.Settle();
        Assert.Null(Find(avatar, "Glow" + AvatarFixture.GlowIds[0]));

        avatar.SetResonanceLevel(1);
        // The weapon is already worn when the level changes, so the glow is brought up to date by
        // this call and not by a new load.
        avatar.RefreshWeaponEffect();
        _game.Settle(() => Find(avatar, "Glow" + AvatarFixture.GlowIds[0]) is not null);
        Assert.Equal("RightHand", Find(avatar, "Glow" + AvatarFixture.GlowIds[0])!.Parent!.GameObject.Name);

        avatar.SetResonanceLevel(0);
        avatar.RefreshWeaponEffect();
        _game.Settle();
        Assert.Null(Find(avatar, "Glow" + AvatarFixture.GlowIds[0]));
    }

    /// <summary>
    /// The claw's model names Hand as its root bone, so it hangs there like clothing and not on the
    /// RightHand point where the wand's glow sits.
    /// </summary>
    [Fact]
    public void A_claw_is_worn_like_a_part_and_gets_no_glow()
    {
        var avatar = _game.Prepared(AvatarFixture.BodyId);
        avatar.SetResonanceLevel(1);
        avatar.CosplayEquipment(Equip(RuEquipPart.EquipPart_MainWeapon, AvatarFixture.ClawEquip));
        _game.Settle(() => Find(avatar, "Claw") is not null);
        _game.Settle();
        Assert.Equal("Hand", Find(avatar, "Claw")!.Parent!.GameObject.Name);
        Assert.Null(Find(avatar, "Glow" + AvatarFixture.GlowIds[0]));
    }

    /// <summary>
    /// Reading the change also clears it, so a second call gives false. While the robe loads
    /// nothing is reported; taking it off needs no load and is reported at once.
    /// </summary>
    [Fact]
    public void A_change_is_reported_once_after_the_watched_slots_settle()
    {
        var avatar = _game.Prepared(AvatarFixture.BodyId);
        Assert.False(avatar.CheckCosplayChange());
        avatar.CosplayEquipment(Equip(RuEquipPart.EquipPart_Body, AvatarFixture.RobeEquip));
        Assert.False(avatar.CheckCosplayChange());
        _game.Settle(() => Find(avatar, "Robe") is not null);
        Assert.True(avatar.CheckCosplayChange());
        Assert.False(avatar.CheckCosplayChange());
        avatar.UnCosplayEquipment(RuEquipPart.EquipPart_Body);
        Assert.True(avatar.CheckCosplayChange());
        Assert.False(avatar.CheckCosplayChange());
    }

    /// <summary>
    /// Max doubles as the answer for parts without a model slot, such as the necklace, so callers
    /// have to test for it before using the result as a slot.
    /// </summary>
    [Theory]
    [InlineData(RuEquipPart.EquipPart_None, RuAvatar.AvatarPartType.Max)]
    [InlineData(RuEquipPart.EquipPart_Body, RuAvatar.AvatarPartType.Cloth)]
    [InlineData(RuEquipPart.EquipPart_Arms, RuAvatar.AvatarPartType.Shoulder)]
    [InlineData(RuEquipPart.EquipPart_Hand, RuAvatar.AvatarPartType.Hands)]
    [InlineData(RuEquipPart.EquipPart_Necklace, RuAvatar.AvatarPartType.Max)]
    [InlineData(RuEquipPart.EquipPart_MainWeapon, RuAvatar.AvatarPartType.RightWeapon)]
    [InlineData(RuEquipPart.EquipPart_SecondWeapon, RuAvatar.AvatarPartType.LeftWeapon)]
    [InlineData(RuEquipPart.EquipPart_Max, RuAvatar.AvatarPartType.Max)]
    public void Equipment_parts_map_to_avatar_parts(RuEquipPart part, RuAvatar.AvatarPartType expected) =>
        Assert.Equal(expected, RuAvatar.GetAvatarPart(part));

    /// <summary>
    /// A value outside the mapping does not throw: it gives Max like a part without a slot, and the
    /// log line is what tells the two apart.
    /// </summary>
    [Fact]
    public void An_unknown_equipment_part_logs_and_maps_to_none()
    {
        Assert.Equal(RuAvatar.AvatarPartType.Max, RuAvatar.GetAvatarPart((RuEquipPart)42));
        Assert.True(_game.Log.Has("Should never get here. 42"));
    }
}
