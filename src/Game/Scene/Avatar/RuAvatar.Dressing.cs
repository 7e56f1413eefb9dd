/*
 * Dresses a body that is already in place: equipment parts, fashion weapons, weapon glows and a
 * default cloth load into slots of their own. A Cosplay call empties a slot and starts a load, and
 * the load's callback hangs the finished model on a bone or anchor of the body. For a user,
 * PrepareDressing runs once the body's transform is known and makes fresh part slots, so equipment
 * is to be put on after it; UnLoadDressing empties the slots before the body goes. The cloth part
 * and the default cloth are tied by _womenClothShown, and weapon loads read _resonanceLevel to
 * pick their glow.
 */
using Engine.Animation;
using Game.Core.Bag;
using Game.Framework.Resources;
using Game.Scene.Behaviours;
using Game.Scene.Entities;

namespace Game.Scene.Avatar;

/// <summary>Equipment parts, weapons with their resonance glow and the female body's default cloth.</summary>
public sealed partial class RuAvatar
{
    private const int WomenBaseBodyResId = 900003;
    private const int WomenDefaultClothResId = 900303;

    // Indexed by RuEquipPart + 1, so EquipPart_None comes first.
    private static readonly AvatarPartType[] AvatarPartByEquipPart =
    [
        AvatarPartType.Max, AvatarPartType.Head, AvatarPartType.Cloth, AvatarPartType.Shoulder, AvatarPartType.Shoes,
        AvatarPartType.Hands, AvatarPartType.Max, AvatarPartType.Max, AvatarPartType.Max, AvatarPartType.RightWeapon,
        AvatarPartType.LeftWeapon, AvatarPartType.Max,
    ];

    // The dressing slots are made when first used: most models (bullets, effects, monsters) never dress.
    private KaAssetModel[]? _avatarSlots;
    private KaAssetModel? _fashionLeftWeaponSlot;
    private KaAssetModel? _fashionRightWeaponSlot;
    private KaAssetModel? _womenClothSlot;
    private KaAssetModel? _leftWeaponEffectSlot;
    private KaAssetModel? _rightWeaponEffectSlot;

    private KaAssetModel[] AvatarSlots => _avatarSlots ??= NewSlots((int)AvatarPartType.Max);
    private KaAssetModel FashionLeftWeaponSlot => _fashionLeftWeaponSlot ??= new KaAssetModel();
    private KaAssetModel FashionRightWeaponSlot => _fashionRightWeaponSlot ??= new KaAssetModel();
    private KaAssetModel WomenClothSlot => _womenClothSlot ??= new KaAssetModel();
    private KaAssetModel LeftWeaponEffectSlot => _leftWeaponEffectSlot ??= new KaAssetModel();
    private KaAssetModel RightWeaponEffectSlot => _rightWeaponEffectSlot ??= new KaAssetModel();
    private bool _isWomenBaseBody = true;
    private bool _womenClothShown = true;
    /// <summary>
    /// Set by each new equipment load and cleared by CheckCosplayChange. Putting on the same model
    /// again loads it afresh under an unchanged resource id, which a comparison of ids alone would
    /// miss.
    /// </summary>
    private bool _refreshAvatar;
    private int _resonanceLevel;

    /// <summary>
    /// Shifts the part by one to reach the table, so its 12 entries serve part values -1 to 10. Max
    /// is the quiet answer for a part without a model slot, and callers must test for it before
    /// indexing AvatarSlots, which has no entry at Max; only a value outside the table is logged.
    /// </summary>
    public static AvatarPartType GetAvatarPart(RuEquipPart part)
    {
        int index = (int)part + 1;
        if (index >= 0 && index < AvatarPartByEquipPart.Length) return AvatarPartByEquipPart[index];
        KaDebug.LogError("Should never get here. {0}", part);
        return AvatarPartType.Max;
    }

    public bool CheckIsWomenBaseBody() => ResId == WomenBaseBodyResId;

    /// <summary>The model this profession wears for an equipment; 0 when there is none.</summary>
    public int GetEquipMeshId(int equipId)
    {
        if (EquipmentRow(equipId) is not { } row)
        {
            KaDebug.LogError("Cannot find EquipId {0}", equipId);
            return 0;
        }
        // A job outside Monk to Shooter is logged and yields 0, which CosplayEquipment takes as
        // nothing to wear.
        if (_charJob is >= RuCharJob.Monk and <= RuCharJob.Shooter) return row.GetMesh(_charJob);
        KaDebug.LogError("Should never get here. {0}", _charJob);
        return 0;
    }

    public void CosplayInitEquipment(IEnumerable<RuDataBag.EquipPartAndID> equips)
    {
        foreach (var equip in equips) CosplayEquipment(equip);
    }

    /// <summary>
    /// Checks the request in full before touching the slot, so an unknown id, a part the row does
    /// not list or a missing mesh leaves the present equipment on. An id below 1 is ignored and
    /// does not undress; that is left to UnCosplayEquipment.
    /// </summary>
    public void CosplayEquipment(RuDataBag.EquipPartAndID equip)
    {
        if (equip.EquipId < 1) return;
        if (EquipmentRow(equip.EquipId) is not { } row)
        {
            KaDebug.LogError("Cannto Find EquipId {0}", equip.EquipId);
            return;
        }
        if (row.EquipParts is null || !row.EquipParts.Contains(equip.EquipPart))
        {
            KaDebug.LogWarning("Server data is error. EquipId {0}, EquipPart {1}", equip.EquipId, equip.EquipPart);
            return;
        }
        var part = GetAvatarPart(equip.EquipPart);
        if (part == AvatarPartType.Max) return;
        int meshId = GetEquipMeshId(equip.EquipId);
        if (meshId == 0)
        {
            KaDebug.LogWarning("Equip {0} resId is invalid.", equip.EquipId);
            return;
        }
        // The default cloth comes back before the old cloth is unloaded, so that the body is
        // covered while the new one loads; OnPartLoaded hides it again.
        if (part == AvatarPartType.Cloth) SetWomenClothVisible(true);
        var slot = AvatarSlots[(int)part];
        slot.UnLoad();
        // Weapons need an anchor and a glow, while the other parts carry the name of their bone in
        // their own data.
        OnDataQuery onLoaded = part switch
        {
            AvatarPartType.LeftWeapon => OnLeftWeaponLoaded,
            AvatarPartType.RightWeapon => OnRightWeaponLoaded,
            _ => OnPartLoaded,
        };
        slot.Load(meshId, onLoaded);
        _refreshAvatar = true;
    }

    public void UnCosplayEquipment(RuEquipPart equipPart)
    {
        if (equipPart is < RuEquipPart.EquipPart_Head or >= RuEquipPart.EquipPart_Max) return;
        var part = GetAvatarPart(equipPart);
        if (part == AvatarPartType.Max) return;
        var slot = AvatarSlots[(int)part];
        // An empty slot ends here, so UnCosplayAllEquipent can run over the whole range without
        // touching the default cloth of a body that wears no cloth part.
        if (slot.ResId == 0) return;
        slot.UnLoad();
        if (part == AvatarPartType.Cloth) SetWomenClothVisible(true);
    }

    public void UnCosplayAllEquipent()
    {
        for (var part = RuEquipPart.EquipPart_Head; part < RuEquipPart.EquipPart_Max; part++) UnCosplayEquipment(part);
    }

    /// <summary>
    /// Looks only at the slots of the listed equipment. An entry without an id or a model slot does
    /// not hold up the answer, and an empty list counts as finished.
    /// </summary>
    public bool IsEquipmentsLoadFinished(IEnumerable<RuDataBag.EquipPartAndID> equips)
    {
        foreach (var equip in equips)
        {
            if (equip.EquipId <= 0) continue;
            var part = GetAvatarPart(equip.EquipPart);
            if (part != AvatarPartType.Max && !IsSlotFinished(AvatarSlots[(int)part])) return false;
        }
        return true;
    }

    /// <summary>
    /// A fashion weapon takes the place of the equipment weapons, so both of those come off first.
    /// Only a Soldier loads a second model for the left hand; for the others that slot stays empty,
    /// which IsFashionWeaponLoadFinished accepts as finished.
    /// </summary>
    public void CosplayFashionWeapon(int fashionId)
    {
        if (fashionId < 1) return;
        UnCosplayEquipment(RuEquipPart.EquipPart_MainWeapon);
        UnCosplayEquipment(RuEquipPart.EquipPart_SecondWeapon);
        int modelId = RuCfgFashion.GetFashionModelId(fashionId, _charJob);
        if (modelId == 0) return;
        UnCosplayFashionWeapon();
        FashionRightWeaponSlot.Load(modelId, OnRightWeaponLoaded);
        if (_charJob == RuCharJob.Soldier) FashionLeftWeaponSlot.Load(RuCfgFashion.GetSecondModelId(fashionId), OnLeftWeaponLoaded);
    }

    public void UnCosplayFashionWeapon()
    {
        FashionRightWeaponSlot.UnLoad();
        FashionLeftWeaponSlot.UnLoad();
    }

    public bool IsFashionWeaponLoadFinished() => IsSlotFinished(FashionRightWeaponSlot) && IsSlotFinished(FashionLeftWeaponSlot);

    /// <summary>
    /// Only stores the level. A weapon that loads later reads it by itself, but one already in hand
    /// changes its glow when RefreshWeaponEffect is called.
    /// </summary>
    public void SetResonanceLevel(int level) => _resonanceLevel = level;

    public void RefreshWeaponEffect()
    {
        foreach (var side in WeaponSides)
        {
            var weapon = AvatarSlots[(int)side.Part];
            if (weapon.ResId != 0) DressWeaponEffect(side, weapon.ResId);
            else EffectOf(side).UnLoad();
        }
    }

    /// <summary>
    /// Reaches just the parts whose objects exist now. Nothing is remembered, so a part still
    /// loading does not learn of it.
    /// </summary>
    public void SetEquipVisible(bool visible)
    {
        foreach (var slot in AvatarSlots)
            if (slot.GameObj.IsAlive()) slot.GameObj.SetActive(visible);
    }

    public void SetFashionVisible(bool visible)
    {
        if (FashionRightWeaponSlot.GameObj.IsAlive()) FashionRightWeaponSlot.GameObj.SetActive(visible);
        if (FashionLeftWeaponSlot.GameObj.IsAlive()) FashionLeftWeaponSlot.GameObj.SetActive(visible);
    }

    /// <summary>
    /// Only a Mage on the female base body wears the default cloth. The wanted state is kept so that a cloth still
    /// loading takes it when it arrives instead of covering a part that finished first.
    /// </summary>
    public void SetWomenClothVisible(bool visible)
    {
        if (!WearsWomenCloth()) return;
        _womenClothShown = visible;
        // No object but a ResId means the load is under way, and the stored wish is enough; the
        // error is for a slot that holds no load at all.
        if (WomenClothSlot.GameObj.IsAlive()) WomenClothSlot.GameObj.SetActive(visible);
        else if (WomenClothSlot.ResId == 0) KaDebug.LogError("Women default cloth not load.");
    }

    private static RuCfgEquipmentTab? EquipmentRow(int equipId) =>
        KaGameServices.Table<RuCfgEquipment>()?.TryGetTab(equipId);

    /// <summary>
    /// An empty slot has nothing to wait for and counts as finished. One with a ResId is finished
    /// only on OK, so any other result keeps the answer false as long as the id stays.
    /// </summary>
    private static bool IsSlotFinished(KaAssetModel? slot) => slot is null || slot.ResId == 0 || slot.Result == KaResult.OK;

    private bool WearsWomenCloth() => IsUser() && _charJob == RuCharJob.Mage && _isWomenBaseBody;

    private static KaAssetModel[] NewSlots(int count)
    {
        var slots = new KaAssetModel[count];
        for (var i = 0; i < count; i++) slots[i] = new KaAssetModel();
        return slots;
    }

    /// <summary>
    /// Prepare calls this after ResId and _trans are set: the first tells whether this is the
    /// female base body, the second is what the default cloth is hung on. The body test must come
    /// before WearsWomenCloth, as _isWomenBaseBody starts out true.
    /// </summary>
    private void PrepareDressing()
    {
        _avatarSlots = NewSlots((int)AvatarPartType.Max);
        _isWomenBaseBody = CheckIsWomenBaseBody();
        if (WearsWomenCloth()) WomenClothSlot.Load(WomenDefaultClothResId, OnWomenClothLoaded);
    }

    /// <summary>
    /// Reads the fields and not the properties, since a property would make a slot only to unload
    /// it for a model that never dressed.
    /// </summary>
    private void UnLoadDressing()
    {
        if (_avatarSlots is not null)
            foreach (var slot in _avatarSlots) slot.UnLoad();
        _fashionLeftWeaponSlot?.UnLoad();
        _fashionRightWeaponSlot?.UnLoad();
        _womenClothSlot?.UnLoad();
        _leftWeaponEffectSlot?.UnLoad();
        _rightWeaponEffectSlot?.UnLoad();
        UnLoadOrnaments();
    }

    private void OnWomenClothLoaded(object? asset, KaResult result)
    {
        if (result != KaResult.OK || WomenClothSlot.GameObj is not { } cloth) return;
        CosplayInternal(cloth);
        var clothPart = AvatarSlots[(int)AvatarPartType.Cloth];
        // The two loads may end in either order. If the cloth part came first, its Result is
        // already OK and the default stays hidden; if the default came first, it shows until
        // OnPartLoaded turns it off.
        cloth.SetActive(_womenClothShown && clothPart.Result != KaResult.OK);
    }

    private void OnPartLoaded(object? asset, KaResult result)
    {
        if (result != KaResult.OK || asset is not KaAssetModel { GameObj: { } part }) return;
        CosplayInternal(part);
        // The callback hands over the slot itself, so comparing references tells the cloth from
        // the other parts.
        if (ReferenceEquals(asset, AvatarSlots[(int)AvatarPartType.Cloth])) SetWomenClothVisible(false);
    }

    /// <summary>Hangs a part rigidly on the body bone its data names; a hero's spring bones swing from the body.</summary>
    private void CosplayInternal(GameObject part)
    {
        if (_trans is null) return;
        var data = part.GetComponent<RuBhvAvatarElementData>();
        if (data is null)
        {
            KaDebug.LogWarning("{0} not found RuBhvAvatarElementData.", part.Name);
            return;
        }
        // A bone the body lacks falls back to the body's root, so the part still follows the body.
        // Passing false keeps the part's local pose instead of its world pose.
        part.Transform.SetParent(_trans.FindDeep(data.RootBone) ?? _trans, false);
        if (_entityType != RuEntityType.Player) return;
        // RootPath is tried as a path from the body first, then searched for at any depth below
        // it; springs on inactive objects are included.
        foreach (var spring in part.GetComponentsInChildren<SpringBone>(true))
            spring.Root = _trans.Find(spring.RootPath) ?? _trans.FindDeep(spring.RootPath);
    }

    private readonly record struct WeaponSide(AvatarPartType Part, RuCharTransformPointType Hand, bool IsLeft);

    private static readonly WeaponSide LeftSide = new(AvatarPartType.LeftWeapon, RuCharTransformPointType.LeftHandWeapon, true);
    private static readonly WeaponSide RightSide = new(AvatarPartType.RightWeapon, RuCharTransformPointType.RightHandWeapon, false);
    /// <summary>
    /// Static fields are initialised in textual order, so this array must stay below LeftSide and
    /// RightSide; above them it would hold two default values.
    /// </summary>
    private static readonly WeaponSide[] WeaponSides = [LeftSide, RightSide];

    private void OnLeftWeaponLoaded(object? asset, KaResult result) => OnWeaponLoaded(LeftSide, asset, result);

    private void OnRightWeaponLoaded(object? asset, KaResult result) => OnWeaponLoaded(RightSide, asset, result);

    /// <summary>
    /// Serves equipment and fashion weapons alike, because both load through the same callbacks. A
    /// weapon marked IsZhuaZi hangs by the bone in its element data, as the other parts do, and
    /// returns before the glow. The rest go to the hand, or to ShieldPoint for a left one marked
    /// IsDunPai.
    /// </summary>
    private void OnWeaponLoaded(WeaponSide side, object? asset, KaResult result)
    {
        if (result != KaResult.OK || asset is not KaAssetModel { GameObj: { } weapon }) return;
        var info = weapon.GetComponent<RuBhvEquipAdditionInfo>();
        if (info is { IsZhuaZi: true })
        {
            CosplayInternal(weapon);
            return;
        }
        var anchor = side.IsLeft && info is { IsDunPai: true } ? RuCharTransformPointType.ShieldPoint : side.Hand;
        HangOn(weapon, anchor, 1f, Vector3.Zero);
        DressWeaponEffect(side, ((KaAssetModel)asset).ResId);
    }

    private KaAssetModel EffectOf(WeaponSide side) => side.IsLeft ? LeftWeaponEffectSlot : RightWeaponEffectSlot;

    /// <summary>The glow the resonance row picks (its index counts from 1) from the mesh's list; 0 for none.</summary>
    public static int WeaponEffectResId(int meshId, int resonanceLevel)
    {
        if (KaGameServices.Table<RuCfgResonanceRefinePart>()?.TryGetTab(resonanceLevel) is not { } resonance) return 0;
        if (KaGameServices.Table<RuCfgWeaponEffect>()?.TryGetTab(meshId) is not { } effect) return 0;
        // A ResIndex of 1 reads entry 0 and one of 3 reads entry 2; a ResIndex of 0 gives -1 and,
        // like one past the end of the list, results in 0.
        var index = resonance.ResIndex - 1;
        return index >= 0 && index < effect.EffectResIds.Count ? effect.EffectResIds[index] : 0;
    }

    /// <summary>The glow of the resonance level; a level of 0 wears none, so a drop to 0 takes the glow off.</summary>
    private void DressWeaponEffect(WeaponSide side, int weaponResId)
    {
        var effect = EffectOf(side);
        // Unloading comes before the early returns, so an old glow does not outlive a change of
        // weapon or level.
        effect.UnLoad();
        if (_resonanceLevel == 0) return;
        int effectId = WeaponEffectResId(weaponResId, _resonanceLevel);
        if (effectId == 0)
        {
            if (side.IsLeft) KaDebug.LogWarning("Not found weapon effect. {0}", weaponResId);
            else KaDebug.LogWarning("Not found weapon effect. WeaponResId is {0}, ResonanceLevel is {1}", weaponResId, _resonanceLevel);
            return;
        }
        // The glow hangs at the hand even for a shield, whose own model sits at ShieldPoint.
        effect.Load(effectId, (loaded, result) =>
        {
            if (result == KaResult.OK && loaded is KaAssetModel { GameObj: { } glow }) HangOn(glow, side.Hand, 1f, Vector3.Zero);
        });
    }

    /// <summary>
    /// The pose is set after the parent because it is local to it, and it overwrites whatever
    /// position, rotation and scale the model came with.
    /// </summary>
    private void HangOn(GameObject model, RuCharTransformPointType anchor, float scale, Vector3 localPosition)
    {
        var trans = model.Transform;
        trans.SetParent(GetAnchor(anchor), false);
        trans.LocalScale = new Vector3(scale);
        trans.LocalPosition = localPosition;
        trans.LocalRotation = Quaternion.Identity;
    }
}
