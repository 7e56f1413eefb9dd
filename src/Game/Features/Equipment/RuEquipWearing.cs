using Game.Core.Bag;

namespace Game.Features.Equipment;

/// <summary>What the detail and compare panels share of wearing and dismantling a piece: the target part and the questions asked first.</summary>
public static class RuEquipWearing
{
    /// <summary>A ring or a one-hand weapon goes to the first of its pair with slot 1, else the second; other types to their own part.</summary>
    public static RuEquipPart TargetPart(RuEquipType type, int equipIndex) => type switch
    {
        RuEquipType.EquipType_Ring => equipIndex == 1 ? RuEquipPart.EquipPart_RingLeft : RuEquipPart.EquipPart_RingRight,
        _ when IsSingleWeapon(type) => equipIndex == 1 ? RuEquipPart.EquipPart_MainWeapon : RuEquipPart.EquipPart_SecondWeapon,
        _ => RuUITools.ChangeEquipType2Part(type),
    };

    /// <summary>The language keys of the two wear buttons: one per slot of a pair, else one button alone.</summary>
    public static (string First, string? Second) UseCaptions(RuEquipType type) => type switch
    {
        RuEquipType.EquipType_Ring => ("UIEquip_EquipRing1", "UIEquip_EquipRing2"),
        _ when IsSingleWeapon(type) => ("UIEquip_EquipMain", "UIEquip_EquipSecond"),
        _ => ("UIBag_Equipment", null),
    };

    public static bool IsSingleWeapon(RuEquipType type) => type is >= RuEquipType.EquipType_WeaponSingle1 and <= RuEquipType.EquipType_WeaponSingle3;

    public static bool IsWeaponPart(int part) => part is (int)RuEquipPart.EquipPart_MainWeapon or (int)RuEquipPart.EquipPart_SecondWeapon;

    /// <summary>An unbound Purple or better piece that binds when worn.</summary>
    public static bool AsksBind(RuNetstEquipsInfo? piece, RuCfgItemTab item) =>
        piece is { Bind: 0 } && item.BindType == RuItemBindType.UseBind && item.ItemQualityV >= RuItemQuality.Purple;

    /// <summary>
    /// Wears the shown piece on the part its slot (1 or 2) gives, unless the hero's profession cannot or
    /// <paramref name="refused"/> stops it; <paramref name="piece"/> is the record whose bind state may ask first.
    /// </summary>
    public static void Wear(RuDataBag.OpShowItemUIBag show, RuCharJob heroProf, int equipIndex, int presetIndex, RuNetstEquipsInfo? piece,
        Func<RuEquipPart, bool>? refused = null)
    {
        if (RuEquipInfoView.Rows(show.ItemId) is not var (item, equip)) return;
        if (RuEquipInfoView.IsProfMismatch(item, heroProf))
        {
            RuUITools.ShowHintTipsByKey("UIEquip_JobNotMatch");
            return;
        }
        var part = TargetPart(equip.EquipType, equipIndex);
        if (refused?.Invoke(part) == true) return;
        Wear(piece, item, new RuDataBag.OpEquipEquipment
        {
            SrcBagType = show.BagType, SrcBagIndex = (short)show.BagIndex, PresetIndex = presetIndex, IsEquipAll = false, EquipPartVo = part,
        });
    }

    /// <summary>Wears the piece, first asking when wearing binds it.</summary>
    public static void Wear(RuNetstEquipsInfo? piece, RuCfgItemTab item, RuDataBag.OpEquipEquipment op)
    {
        if (!AsksBind(piece, item))
        {
            KaGame.Instance.DataManager.Operate<RuDataBag>(op);
            return;
        }
        RuUITools.ShowTwoBtnAskTips(null, () => KaGame.Instance.DataManager.Operate<RuDataBag>(op), RuUITools.GetLanguage("UIEquip_BindCancel"), RuUITools.GetLanguage("UIEquip_BindOK"),
            RuUITools.GetLanguage("UIEquip_EquipBindTips"));
    }

    /// <summary>Dismantles an equipment-bag piece; a Purple or better one only after the player agrees.</summary>
    public static void Dismantle(RuItemQuality quality, RuItemBagType bagType, int bagIndex)
    {
        if (bagType != RuItemBagType.Equip) return;
        var op = new RuDataBag.OpBagResolveEquip { ResolveType = 0, BagIndex = (short)bagIndex };
        if (quality < RuItemQuality.Purple) KaGame.Instance.DataManager.Operate<RuDataBag>(op);
        else RuUITools.ShowDefaultAskTips(() => KaGame.Instance.DataManager.Operate<RuDataBag>(op), null, RuUITools.GetLanguage("UIEquip_DismantleConfirm"));
    }
}
