/*
 * Loads a wing, a super weapon and a magic object into slots of their own through LoadOrnament,
 * which empties the slot and hangs the model at an anchor once it has arrived, scaled for the
 * profession. An id below 1 is ignored, so taking an ornament off goes through the UnCosplay
 * methods. CheckCosplayChange is meant for polling: it compares the resource ids in the equipment,
 * wing, magic object and fashion weapon slots with those it last saw, and updates them as it goes.
 * UnLoadDressing calls UnLoadOrnaments, so ornaments go together with the equipment.
 */
using Game.Framework.Resources;
using Game.Scene.Entities;

namespace Game.Scene.Avatar;

/// <summary>Wing, super weapon and magic object, and the change detection the hero's dynamic shadow polls.</summary>
public sealed partial class RuAvatar
{
    private KaAssetModel? _wingSlot;
    private KaAssetModel? _superWeaponSlot;
    private KaAssetModel? _magicSlot;

    private KaAssetModel WingSlot => _wingSlot ??= new KaAssetModel();
    private KaAssetModel SuperWeaponSlot => _superWeaponSlot ??= new KaAssetModel();
    private KaAssetModel MagicSlot => _magicSlot ??= new KaAssetModel();
    private int _wingId;
    private int _superWeaponId;
    private int _magicId;
    private bool _rejustMagicObjHeight;
    /// <summary>
    /// Runs parallel to AvatarSlots: entry i holds the id last seen in slot i, so both are sized by
    /// AvatarPartType.Max.
    /// </summary>
    private readonly int[] _avatarAssetsResID = new int[(int)AvatarPartType.Max];
    private int _wingAssetsResID;
    private int _magicAssetsResID;
    private int _fashionLeftWeaponAssetsResID;
    private int _fashionRightWeaponAssetsResID;

    public void CosplayWing(int wingId)
    {
        if (wingId < 1) return;
        _wingId = wingId;
        LoadOrnament(WingSlot, RuCfgWingMain.GetWingModelId(wingId), RuCharTransformPointType.WingPoint,
            () => RuCfgWingMain.GetModuleScale(wingId, _charJob), Vector3.Zero);
    }

    public void UnCosplayWing() => WingSlot.UnLoad();

    public bool IsWingLoadFinished() => IsSlotFinished(WingSlot);

    public void CosplaySuperWeapon(int weaponId)
    {
        if (weaponId < 1) return;
        _superWeaponId = weaponId;
        LoadOrnament(SuperWeaponSlot, RuCfgWeaponMain.GetWeaponResId(weaponId), RuCharTransformPointType.CustomPoint6,
            () => RuCfgWeaponMain.GetModuleScale(weaponId, _charJob), ProfessionOffset(SuperWeaponOffsets));
    }

    public void UnCosplaySuperWeapon() => SuperWeaponSlot.UnLoad();

    public bool IsSuperWeaponLoadFinished() => IsSlotFinished(SuperWeaponSlot);

    public void CosplayMagicObj(int magicObjId, bool rejustMagicObjHeight)
    {
        _rejustMagicObjHeight = rejustMagicObjHeight;
        if (magicObjId < 1) return;
        _magicId = magicObjId;
        // The row is looked up before the slot is touched, so an unknown id leaves the present
        // magic object in place.
        if (KaGameServices.Table<RuCfgTreasureMain>()?.TryGetTab(magicObjId) is not { } row)
        {
            KaDebug.LogError("Cannto Find magicTreasure id {0}", magicObjId);
            return;
        }
        var position = _rejustMagicObjHeight ? ProfessionOffset(MagicObjOffsets) : Vector3.Zero;
        LoadOrnament(MagicSlot, row.ModelResId, RuCharTransformPointType.CustomPoint1,
            () => RuCfgTreasureMain.GetModuleScale(magicObjId, _charJob), position);
    }

    public void UnCosplayMagicObj() => MagicSlot.UnLoad();

    public bool IsMagicObjLoadFinished() => IsSlotFinished(MagicSlot);

    public void SetWingVisible(bool visible) => SetSlotVisible(WingSlot, visible);

    public void SetSuperWeaponVisible(bool visible) => SetSlotVisible(SuperWeaponSlot, visible);

    public void SetMagicVisible(bool visible) => SetSlotVisible(MagicSlot, visible);

    /// <summary>True once after a watched model has settled on another resource; false while any of them loads.</summary>
    public bool CheckCosplayChange()
    {
        if (!IsPrepare || !IsUser()) return false;
        // Leaving here, before _refreshAvatar is cleared, keeps a pending change for a later poll.
        // The super weapon, the glows and the default cloth are not among the watched models.
        foreach (var slot in AvatarSlots)
            if (slot.Result == KaResult.Loading) return false;
        if (WingSlot.Result == KaResult.Loading || MagicSlot.Result == KaResult.Loading
            || FashionLeftWeaponSlot.Result == KaResult.Loading || FashionRightWeaponSlot.Result == KaResult.Loading)
            return false;
        bool changed = _refreshAvatar;
        _refreshAvatar = false;
        // The |= operator evaluates its right side in every case, so each remembered id is updated
        // even when a change is already known. With || the later ids would stay old and report a
        // second change at the next poll.
        for (var i = 0; i < AvatarSlots.Length; i++) changed |= Remember(AvatarSlots[i], ref _avatarAssetsResID[i]);
        changed |= Remember(WingSlot, ref _wingAssetsResID);
        changed |= Remember(MagicSlot, ref _magicAssetsResID);
        changed |= Remember(FashionLeftWeaponSlot, ref _fashionLeftWeaponAssetsResID);
        changed |= Remember(FashionRightWeaponSlot, ref _fashionRightWeaponAssetsResID);
        return changed;
    }

    /// <summary>
    /// A slot that is not OK counts as 0. With 0 remembered, a model settled on id 5001 gives true,
    /// the next poll gives false, and once the slot is empty the answer is true one more time.
    /// </summary>
    private static bool Remember(KaAssetModel slot, ref int remembered)
    {
        int current = slot.Result == KaResult.OK ? slot.ResId : 0;
        bool changed = current != remembered;
        remembered = current;
        return changed;
    }

    private static void SetSlotVisible(KaAssetModel slot, bool visible)
    {
        if (slot.GameObj.IsAlive() && slot.GameObj.ActiveSelf != visible) slot.GameObj.SetActive(visible);
    }

    /// <summary>
    /// Uses the fields, so that ornaments never worn do not get a slot just to be unloaded.
    /// </summary>
    private void UnLoadOrnaments()
    {
        _wingSlot?.UnLoad();
        _superWeaponSlot?.UnLoad();
        _magicSlot?.UnLoad();
    }

    /// <summary>
    /// The scale is a function because it is looked up when the model arrives, while the offset is
    /// fixed at the call. A failed load hangs nothing and is not tried again here.
    /// </summary>
    private void LoadOrnament(KaAssetModel slot, int modelId, RuCharTransformPointType anchor, Func<float> scale, Vector3 localPosition)
    {
        slot.UnLoad();
        slot.Load(modelId, (loaded, result) =>
        {
            if (result == KaResult.OK && loaded is KaAssetModel { GameObj: { } model }) HangOn(model, anchor, scale(), localPosition);
        });
    }

    // Monk, Soldier, Mage, Shooter.
    private static readonly Vector3[] SuperWeaponOffsets =
        [new(0.25f, -0.69f, 0f), new(0.42f, -0.45f, -0.03f), new(-0.09f, -1.33f, -0.41f), new(0.32f, -0.95f, 0.8f)];

    /// <summary>
    /// Keeps the same profession order as SuperWeaponOffsets, because ProfessionOffset indexes
    /// both.
    /// </summary>
    private static readonly Vector3[] MagicObjOffsets =
        [new(-0.97f, -0.53f, -1.3f), new(-0.09f, -0.86f, -0.53f), new(-0.69f, -0.65f, -1.09f), new(0.32f, -0.95f, 0.8f)];

    private Vector3 ProfessionOffset(Vector3[] offsets)
    {
        // Job values count from 1, so a value of 2 reads entry 1, which is (0.42, -0.45, -0.03)
        // for the super weapon. The range check keeps the index inside the four entries.
        if (_charJob is >= RuCharJob.Monk and <= RuCharJob.Shooter) return offsets[(int)_charJob - 1];
        KaDebug.LogError("Should never get here.");
        return Vector3.Zero;
    }
}
