using Game.Core.Bag;
using Game.Scene.Battle.Messages;

namespace Game.Scene.Entities;

public partial class RuEntityUser
{
    private const int EquipPartCount = 10;

    private static bool IsWeaponPart(int part) => part is (int)RuEquipPart.EquipPart_MainWeapon or (int)RuEquipPart.EquipPart_SecondWeapon;

    /// <summary>Whether the shown fashion covers the part, so a change of its equipment is stored but not dressed.</summary>
    private bool IsCoveredByFashion(int part) => IsWeaponPart(part) ? PlayerData.ShowFashionWeapon >= 1 : PlayerData.ShowFashionClothes >= 1;

    /// <summary>The equipment the record shows and the fashion leaves visible, ids as stored (0 included).</summary>
    private List<RuDataBag.EquipPartAndID> ShownEquipment()
    {
        var list = new List<RuDataBag.EquipPartAndID>();
        var equips = PlayerData.ShowEquips;
        for (int part = 0; part < EquipPartCount && part < equips.Length; part++)
            if (!IsCoveredByFashion(part)) list.Add(new RuDataBag.EquipPartAndID { EquipPart = (RuEquipPart)part, EquipId = equips[part] });
        return list;
    }

    /// <summary>Whether the wing, super weapon, magic object, fashion weapon and shown equipment have all arrived.</summary>
    public bool IsCosplayFinished()
    {
        if (CurAvatar is not { } avatar) return false;
        if (!avatar.IsWingLoadFinished() || !avatar.IsSuperWeaponLoadFinished() || !avatar.IsMagicObjLoadFinished()) return false;
        if (PlayerData.ShowFashionWeapon > 0 && !avatar.IsFashionWeaponLoadFinished()) return false;
        var equips = ShownEquipment();
        return equips.Count == 0 || avatar.IsEquipmentsLoadFinished(equips);
    }

    /// <summary>Dresses the model from the record; a hidden player is made invisible instead.</summary>
    public void RefreshUserCosplay()
    {
        if (CurAvatar is not { IsPrepare: true } avatar)
        {
            KaDebug.LogError("Should never get here.");
            return;
        }
        if (IsNeedOptimize)
        {
            if (IsHiddenPeople) SetCharacterVisible(false, VisibleReason.VisibleByOptimize);
            return;
        }
        bool other = EntityType == RuEntityType.People;
        bool showWing = !other || KaPlayerSetting.GetBool("ShowWing", true);
        bool showMagic = !other || KaPlayerSetting.GetBool("ShowMagic", true);
        avatar.SetResonanceLevel(PlayerData.ResonanceLevel);
        if (showWing)
        {
            if (PlayerData.ShowWingID >= 1) avatar.CosplayWing(PlayerData.ShowWingID);
            else avatar.UnCosplayWing();
        }
        if (showMagic)
        {
            if (PlayerData.ShowMagicID >= 1) avatar.CosplayMagicObj(PlayerData.ShowMagicID, false);
            else avatar.UnCosplayMagicObj();
            if (PlayerData.ShowSuperWeaponID >= 1) avatar.CosplaySuperWeapon(PlayerData.ShowSuperWeaponID);
            else avatar.UnCosplaySuperWeapon();
        }
        avatar.UnCosplayFashionWeapon();
        avatar.UnCosplayAllEquipent();
        if (PlayerData.ShowFashionWeapon > 0) avatar.CosplayFashionWeapon(PlayerData.ShowFashionWeapon);
        var equips = ShownEquipment();
        if (equips.Count > 0) avatar.CosplayInitEquipment(equips);
    }

    /// <summary>Every listed part is stored; only the parts the fashion leaves visible change the model.</summary>
    protected override void OnSyncCosplayMsg(PK_SC_Cosplay msg)
    {
        if (IsNeedOptimize) return;
        foreach (var item in msg.EquipMeshInfoListVo)
        {
            if (item.Pos is < 0 or >= EquipPartCount || item.Pos >= PlayerData.ShowEquips.Length) continue;
            PlayerData.ShowEquips[item.Pos] = item.TabelId;
            if (IsCoveredByFashion(item.Pos) || CurAvatar is not { } avatar) continue;
            if (item.TabelId < 1) avatar.UnCosplayEquipment((RuEquipPart)item.Pos);
            else avatar.CosplayEquipment(new RuDataBag.EquipPartAndID { EquipPart = (RuEquipPart)item.Pos, EquipId = item.TabelId });
        }
    }

    /// <summary>Other fashion clothes are another body model; the same model is only re-dressed.</summary>
    protected override void OnSyncShowFashionMsg(PK_SC_ShowFashionSync msg)
    {
        if (IsNeedOptimize || PlayerInfo is not { } row) return;
        int wanted = PlayerData.ShowFashionClothes < 1 ? row.BodyResID : RuCfgFashion.GetFashionModelId(PlayerData.ShowFashionClothes, PlayerData.Job);
        if (CurAvatar?.ResId == wanted) RefreshUserCosplay();
        else ChangeAvatar(wanted, true, null);
    }

    protected override void OnSyncResonanceLevelMsg(PK_SC_ShowWeaponSync msg)
    {
        if (IsNeedOptimize || CurAvatar is not { } avatar) return;
        avatar.SetResonanceLevel(msg.ResonanceLevel);
        avatar.RefreshWeaponEffect();
    }

    /// <summary>A new mount in town while riding is shown by dismounting and mounting again.</summary>
    protected override void OnSyncShowMagicMsg(PK_SC_ShowMagicSync msg)
    {
        if (IsNeedOptimize) return;
        RefreshUserCosplay();
        if (msg.MagicType is not (RuMagicType.Mount or RuMagicType.IllusionMount) || Battle?.IsCityBattle() != true || !IsRiding) return;
        HideTownRide(RideBuff, 1f);
        ShowTownRide(RideBuff, 1f);
    }
}
