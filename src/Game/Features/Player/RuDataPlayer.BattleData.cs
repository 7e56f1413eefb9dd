using Game.Config;
using Game.Features.Bag;
using Game.Framework.Net;
using Game.Framework.Net.Messages;
using Game.Framework.Net.Records;
using Game.Framework;
using Game.Scene.Entities;
using Game.VirtualServer;

namespace Game.Features.Player;

// The records the virtual server builds the hero's character from.
public sealed partial class RuDataPlayer
{
    /// <summary>The local player's record for a battle of the given function: its identity and that preset's skill page.</summary>
    public VSPlayerData MakeLocalPlayerData(RuPresetFunction presetFunction)
    {
        var data = new VSPlayerData { IsRealPlayer = true };
        data.Init(PlayerGUID, Name ?? "", Prof, (int)RuCampType.Bright, Level, PeakLevel, VipLevel, LowerSpirit, HigherSpirit);
        var presets = KaGame.Instance.DataManager.TryGetData<RuDataBag>((int)RuDataType.Bag)?.PresetIndexDic;
        int preset = presets?.GetValueOrDefault(presetFunction) ?? 0;
        data.SkillInfo = SkillPages[preset is >= 0 and < PresetCount ? preset : 0];
        // No partner fights in a battle yet: every slot holds an empty detail.
        for (var i = 0; i < VSPlayerData.PartnerSlotCount; i++) data.SetPartner(i, new PartnerDetail());
        return data;
    }

    public const int NewbieLevel = 500;
    public const int NewbieWeaponTableId = 11200001;
    private const int MainWeaponSlot = 8;

    /// <summary>
    /// The fixed record of the newbie battle, read from the Monk's player-info row alone; none when the row is
    /// missing. The preset is taken for the signature's sake: the newbie hero has one skill page.
    /// </summary>
    public static VSPlayerData? MakeNewbiePlayerData(RuPresetFunction presetFunction)
    {
        var row = KaGame.Instance.CfgManager?.GetConfig<RuCfgPlayerInfo>(RuCfgPlayerInfo.Id)?.TryGetTab((int)RuCharJob.Monk);
        if (row is null)
        {
            KaDebug.LogError("Should never get here. {0}", RuCharJob.Monk);
            return null;
        }
        var data = new VSPlayerData { IsRealPlayer = true };
        data.Init(RuDefine.NewbiePlayerGUID, "", RuCharJob.Monk, (int)RuCampType.Bright, NewbieLevel, 0, 0, 0, 0);
        data.SetShow(NewbieLevel, 0, 0, 0, 0, 0, 0);
        var page = new RuNetstSkillPage();
        for (var i = 0; i < RuNetstSkillPage.MainSkillCount; i++)
        {
            var skill = i < row.NewbieSkills.Count ? row.NewbieSkills[i] : null;
            page.MainSkills[i] = new RuNetstMainSkill(skill?.SkillId ?? 0, skill?.RuneId ?? 0);
        }
        for (var i = 0; i < RuNetstSkillPage.PassiveSkillCount; i++) page.PassiveSkills[i] = new RuNetstPassiveSkill(i == 0 ? row.NewbiePassiveId : 0);
        data.SkillInfo = page;
        foreach (var equip in row.NewbieEquips)
            if ((int)equip.Part is >= 0 and < VSPlayerData.ShowEquipCount) data.ShowEquips[(int)equip.Part] = equip.ItemId;
        var weapon = new RuNetstEquipPart(NewbieWeaponTableId, 0);
        for (var i = 0; i < RuNetstEquipPart.AttrCount; i++) weapon.EquipAttr[i] = new RuNetstEquipAttr(0, 0);
        weapon.EquipAttr[0] = new RuNetstEquipAttr((sbyte)RuEquipAttrType.EAT_WeaponSpeed1, 150);
        weapon.EquipAttr[1] = new RuNetstEquipAttr((sbyte)RuEquipAttrType.EAT_Damage1, 180);
        data.EquipParts[MainWeaponSlot] = weapon;
        data.SetPracticeInfo(new VSPracticeInfo(0, []));
        return data;
    }

    /// <summary>The record of another player from the town's enter record: identity, looks and the follow partner.</summary>
    public static VSPlayerData MakeTownPeopleData(PK_SC_TownEnterInfo.TownEnterInfoVo info)
    {
        var data = new VSPlayerData();
        data.Init(info.RoleID, info.RoleName, (RuCharJob)info.Prof, (int)RuCampType.Bright, info.Level, info.PeakLevel, info.VipLevel, 0, 0);
        data.SetShow(info.Level, info.VipLevel, info.ShowFashionCloth, info.ShowFashionWeapon, info.ShowTitle, 0, 0);
        data.SetGiftBagType(info.GiftType);
        data.SetTeamId(info.TeamID);
        data.SetFamily(info.FamilyID, info.FamilyName);
        data.SetAllianceInfo(info.AllianceName, info.AllianceLastTitle, info.AllianceCount);
        data.SetResonanceLevel(info.ResonanceLevel);
        data.SetShowWing(info.ShowWing);
        data.SetShowMount(info.RideId);
        data.SetShowSuperWeapon(info.ShowSuperWeapon);
        data.SetShowMagicObj(info.ShowMagicObject);
        (data.ShowEquips[0], data.ShowEquips[1], data.ShowEquips[2], data.ShowEquips[3], data.ShowEquips[4]) =
            (info.Head, info.Body, info.Arms, info.Shoe, info.Hand);
        (data.ShowEquips[MainWeaponSlot], data.ShowEquips[MainWeaponSlot + 1]) = (info.Mainweapon, info.Secondweapon);
        data.FollowPartnerID = info.FollowPartnerID;
        return data;
    }
}
