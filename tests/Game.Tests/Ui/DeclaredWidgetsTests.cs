/*
 * Loads packaged panel assets and checks that they hold the widgets the code binds. One test walks
 * the registered panel classes and gathers the faults of all of them before asserting; the other
 * takes each entry of RowTemplates, finds the template node in its panel and runs the matching
 * RowClasses factory on it. LoadResources has to run before Load, because panel ids are looked up
 * in the resource table. Binding problems show up as log lines, so the shared Log is cleared right
 * before a bind and read right after it.
 */
using Game.Core.Bag;
using Engine;
using Game.Config;
using Game.Features.Activities;
using Game.Features.Alliance;
using Game.Features.Appearance;
using Game.Features.Atronach;
using Game.Features.Auction;
using Game.Features.Chat;
using Game.Features.Dungeon;
using Game.Features.Equipment;
using Game.Features.Family;
using Game.Features.Fashion;
using Game.Features.Friend;
using Game.Features.Partner;
using Game.Features.Pvp;
using Game.Features.Tasks;
using Game.Features.Team;
using Game.Framework.Config;
using Game.Framework.Resources;
using Game.Framework.Ui;
using Game.Tests.Resources;
using Game.Ui;
using Game.Features.Dungeon.Battle;
using Game.Features.Dungeon.Battle.Modes;
using Game.Features.Dungeon.Battle.Results;
using Game.Ui.Items;
using Game.Ui.Skills;
using Game.Ui.Story;
using Game.Features.Achievement;

namespace Game.Tests.Ui;

/// <summary>The packaged panels against the classes that bind them, and their row templates against the row classes made on them.</summary>
public sealed class DeclaredWidgetsTests : GameFixture
{
    /// <summary>
    /// Faults are collected instead of asserted one by one, so a single run lists what is wrong in
    /// all panels. A fault arises in three ways: a declared name is missing under the root, an
    /// error is logged while the declared widgets are made, or the asset came back without a game
    /// object.
    /// </summary>
    [Fact]
    public void EveryRegisteredPanelsAssetHoldsEveryWidgetItsClassDeclares()
    {
        // Without the resource table the ContainsKey test in the loop would have nothing to ask,
        // and no panel could be loaded by id.
        LoadResources();
        var faults = new List<string>();
        // Counts the panels that were really loaded. An empty fault list alone proves nothing,
        // since it is also the result when each id is skipped.
        var checkedPanels = 0;
        foreach (var (id, type) in KaPanelHandler.Portals)
        {
            // A class registered without a resource entry is passed over and not counted. That
            // differs from an entry whose asset yields no game object, which is reported as a
            // fault below.
            if (!Resources.ContainsKey(id)) continue;
            var asset = Load(id);
            if (asset.GameObj is { } root)
            {
                // Compares names only and makes nothing, so each missing widget is listed with its
                // panel class and id, in the form "Type (id) lacks name". AddRange runs the lazy
                // Select at once, while the asset is still loaded.
                faults.AddRange(KaWidgetBinder.MissingNames(type, root.Transform).Select(name => $"{type.Name} ({id}) lacks {name}"));
                // Drops what was logged by loading this asset and by earlier panels; otherwise
                // those errors would be put down to this class.
                Log.Clear();
                // Works from the class type and the root, without an instance of the panel. The
                // call is made for the errors it logs, which the next line picks up.
                KaWidgetBinder.MakeDeclared(type, root.Transform);
                // AddRange copies the messages out immediately, so the Clear of the next round
                // cannot empty them before they are reported.
                faults.AddRange(Log.Errors.Select(error => $"{type.Name} ({id}): {error}"));
            }
            else faults.Add($"{type.Name} ({id}) has no asset");
            // Released inside the loop, so each panel is let go before the next one loads. It runs
            // for an asset without a game object as well.
            asset.UnLoad();
            checkedPanels++;
        }
        // Comparing with an empty list makes the failure message show the collected faults, where
        // a count would show only a number.
        Assert.Empty(faults);
        // Guards against a pass with nothing checked, for example when the resource table holds
        // none of the registered ids.
        Assert.True(checkedPanels > 1);
        // A toggle names its mark by id: an id given twice leaves a later template's toggle on the first one's mark.
        Assert.DoesNotContain(Log.Errors, error => error.Contains("is used twice", StringComparison.Ordinal));
    }

    /// <summary>A row template of a panel and the row class the panel makes on each copy of it.</summary>
    public static TheoryData<RuUIPanelType, string, string> RowTemplates => new()
    {
        { RuUIPanelType.UIPanelBag, "ItemBagTemplate", nameof(RuUIBagCompareItem) },
        { RuUIPanelType.UIPanelEquipBook, "ItemBagTemplate", nameof(RuUIBagCompareItem) },
        { RuUIPanelType.UIPanelEquipBook, "NowEquip1", nameof(RuUIBagCompareItem) },
        { RuUIPanelType.UIPanelEquipBook, "NowCollectEquip", nameof(RuUIBagCompareItem) },
        { RuUIPanelType.UIPanelEquipBook, "CollectEquip", nameof(RuUIBagCompareItem) },
        { RuUIPanelType.UIPanelEquipmentTryOn, "BagList/ItemBagTemplate", nameof(RuUIBagCompareItem) },
        { RuUIPanelType.UIPanelEquipmentTryOn, "Mask/ItemBagTemplate", nameof(RuUIBagCompareItem) },
        { RuUIPanelType.UIPanelFriend, "LeftContent/ItemTemplate", nameof(RuUIPanelFriend.FriendItemInfo) },
        { RuUIPanelType.UIPanelAlliance, "Invite/LeftItems/Slot0", nameof(RuUIPanelAlliance.LeftFriendItemInfo) },
        { RuUIPanelType.UIPanelAlliance, "Sort/SortItems/Rank0", nameof(RuUIPanelAlliance.LeftFriendItemInfo) },
        { RuUIPanelType.UIPanelAtronachCollection, "BoxItem", nameof(RuUIPanelAtronachCollection.Item) },
        { RuUIPanelType.UIPanelPartnerBringUp, "LevelupPanel/ShowItem", nameof(RuUIPanelPartnerBringUp.LevelUpInfo.ItemInfo) },
        { RuUIPanelType.UIPanelPartnerBringUp, "RebrithTran/GetItem", nameof(RuUIPanelPartnerBringUp.RebirthPartner.MaterialRow) },
        { RuUIPanelType.UIPanelPartnerBringUp, "RealmRight/UpTemplate", nameof(RuUIPanelPartnerBringUp.RealmInfoItem) },
        { RuUIPanelType.UIPanelPartnerBringUp, "RealmRight/DownTemplate", nameof(RuUIPanelPartnerBringUp.RealmInfoItem) },
        { RuUIPanelType.UIPanelFashion, "SubWindow", nameof(RuUIPanelFashion.SubWindow) },
        { RuUIPanelType.UIPanelIllusion, "SubWindow", nameof(RuUIPanelIllusion.MaterialTemplate) },
        { RuUIPanelType.UIPanelTask, "ContainerMasterPlate", nameof(RuUIPanelTask.TaskInfo) },
        { RuUIPanelType.UIPanelOutTask, "TeamRoot/TeamItem0", nameof(RuUIPanelOutTask.TeamRoot.TeamPlayerInfo) },
        { RuUIPanelType.UIPanelLiLianSelect, "LevelViewItem", nameof(RuUIPanelLiLianSelect.LevelItem) },
        { RuUIPanelType.UIPanelActivities, "Box0", nameof(RuUIPanelActivities.UIActiveBox) },
        { RuUIPanelType.UIPanelSubTeam, "AddMemberScroll/ItemTemplate", InvitablePlayer },
        { RuUIPanelType.UIPanelActiveTeam, "ApplyScrollView/ItemTemplate", Applicant },
        { RuUIPanelType.UIPanelActiveTeam, "RightPanel/ItemTemplate", GoalTeam },
        { RuUIPanelType.UIPanelSubTeam, "ApplyScrollView/ContainerMasterPlate", TeamInvitation },
        { RuUIPanelType.UIPanelSubTeam, "ApplyScrollView/ContainerMasterPlateAlliance", AllianceInvitation },
        { RuUIPanelType.UIPanelEquipDetail, "MaterialScrollView/ItemTemplate", nameof(RuRefineCrystalCell) },
        { RuUIPanelType.UIPanelTower, "Floors/FloorItem1", nameof(RuUIPanelTower.FloorItem) },
        { RuUIPanelType.UIPanelSingleSecret, "Floors/FloorItem", SecretFloor },
        { RuUIPanelType.UIPanelMultiSecret, "Levels/LevelViewItem", RealmLevel },
        { RuUIPanelType.UIPanelExpGround, "MapGrid/Item", nameof(RuUIPanelExpGround.MapItem) },
        { RuUIPanelType.UIPanelWorld, "WorldMap/World01", nameof(RuUIPanelWorld.WorldMapItem) },
        { RuUIPanelType.UIPanelPvp, "GroupScroll/GroupItem/BoxItem0", nameof(RuUIPanelPvp.BoxInfo) },
        { RuUIPanelType.UIPanelRank, "FightScrollList/FightItem", nameof(RuUIPanelRank.RankItemBase) },
        { RuUIPanelType.UIPanelRank, "FamilyScrollList/FamilyItem", nameof(RuUIPanelRank.RankOther) },
        { RuUIPanelType.UIPanelPartnerMain, "MainParent/CenterContent", nameof(RuUIPanelPartnerMain.MainDetail) },
        { RuUIPanelType.UIPanelPartnerBringUp, "LeftParent/LeftTexture", nameof(RuUIPanelPartnerMain.PartnerCommonDetail) },
        { RuUIPanelType.UIPanelPlayerDetail, "TabPartnerGo", nameof(RuUIPanelPartnerMain.PartnerCommonDetail) },
        { RuUIPanelType.UIPanelPartnerBringUp, "AttrRight/LevelupPanel", nameof(RuUIPanelPartnerBringUp.LevelUpInfo) },
        { RuUIPanelType.UIPanelPartnerBringUp, "AttrRight/StarTemplate", nameof(RuUIPanelPartnerBringUp.StarDes) },
        { RuUIPanelType.UIPanelPartnerBringUp, "RebrithTran", nameof(RuUIPanelPartnerBringUp.RebirthPartner) },
        { RuUIPanelType.UIPanelAtronachMain, "BirthAttrParent/MaterailTran", AtronachMaterial },
        { RuUIPanelType.UIPanelAtronachMain, "KismetAttrParent/MaterailTran", AtronachMaterial },
        { RuUIPanelType.UIPanelAtronachMain, "ActiveOrChangeKismetTips", nameof(RuUIPanelAtronachMain.PanelChangePassiveTips) },
        { RuUIPanelType.UIPanelAtronachMain, "ChangePassiveSureTips", nameof(RuUIPanelAtronachMain.PanelAlterPassiveTips) },
        { RuUIPanelType.UIPanelAtronachMain, "PanelPassiveSkillView", nameof(RuUIPanelAtronachMain.PanelPassiveSkill) },
        { RuUIPanelType.UIPanelAtronachMain, "ChangePassiveTips", nameof(RuUIPanelAtronachMain.ActiveOrChangeKismetTips) },
        { RuUIPanelType.UIPanelAtronachMain, "Templates/LifeTempBtn", nameof(RuUIPanelAtronachMain.BtnInfo) },
        { RuUIPanelType.UIPanelAtronachMain, "Templates/TalentTempBtn", nameof(RuUIPanelAtronachMain.BtnInfo) },
        { RuUIPanelType.UIPanelAtronachMain, "Templates/KismetTeamplate", nameof(RuUIPanelAtronachMain.KismetDesItem) },
        { RuUIPanelType.UIPanelAtronachCollection, "ToggleItem", nameof(RuUIPanelAtronachCollection.ToggleItem) },
        { RuUIPanelType.UIPanelFashion, "LeftContent/AttrDes/MaterailTran", FashionMaterial },
        { RuUIPanelType.UIPanelFashion, "UpNewStarTran", nameof(RuUIPanelFashion.StarUpWindow) },
        { RuUIPanelType.UIPanelFashion, "StarUpSuccess", nameof(RuUIPanelFashion.StarUpSuccessTips) },
        { RuUIPanelType.UIPanelPlayerDetail, "TabCompareGo/FightPowerItem", nameof(RuUIPanelPlayerDetail.FightPowerItemInfo) },
        { RuUIPanelType.UIPanelPassiveDes, "Item1", nameof(RuUIPanelPassiveDes.PassiveItemInfo) },
        { RuUIPanelType.UIPanelPassiveDes, "Item4", nameof(RuUIPanelPassiveDes.PassiveItemInfo) },
        { RuUIPanelType.UIPanelPassiveDes, "Item1/ItemTemplate", nameof(RuUIPanelPassiveDes.PassiveDescItemInfo) },
        { RuUIPanelType.UIPanelGetTitle, "UITitleTips", nameof(RuUIPanelGetTitle.TitleCell) },
        { RuUIPanelType.UIPanelSkill, "ScrollViewActive/SkillTemplate", nameof(RuUIPanelSkill.SelActiveSkillItemInfo) },
        { RuUIPanelType.UIPanelSkill, "SkillBg/ActiveContent/ActiveItem01", nameof(RuUIPanelSkill.OwnActiveSkillItemInfo) },
        { RuUIPanelType.UIPanelSkill, "SkillBg/PassiveContent/PassiveItem01", nameof(RuUIPanelSkill.OwnPassiveSkillItemInfo) },
        { RuUIPanelType.UIPanelGuide, "ArrowObj", nameof(RuUIPanelGuide.ArrowCopy) },
        { RuUIPanelType.UIPanelFamilyMain, "GuildInfoContaion", nameof(RuUIPanelFamilyMain.FamilyInfoWidget) },
        { RuUIPanelType.UIPanelFamilyMain, "ApplyLstInfo/ApplyScrollView/ContainerMasterPlate", nameof(RuUIPanelFamilyMain.ApplyMemberWidget.MemberWidget) },
        { RuUIPanelType.UIPanelFamilyMain, "SVMemberLst/ContainerMasterPlate", nameof(RuUIPanelFamilyMain.MemberInfoWidget) },
        { RuUIPanelType.UIPanelFamilyList, "FamilyInfo0", nameof(RuUIPanelFamilyList.UIFamilyInfo) },
        { RuUIPanelType.UIPanelFamilyFightMain, "FightGround1", nameof(RuUIPanelFamilyFightMain.GroundBox) },
        { RuUIPanelType.UIPanelFamilyFightMain, "KillNum/FightItem", nameof(RuUIPanelFamilyFightMain.GetUIItem) },
        { RuUIPanelType.UIPanelFamilyFightMain, "GetFlag/FightItem", nameof(RuUIPanelFamilyFightMain.GetUIItem) },
        { RuUIPanelType.UIPanelMonsterWaveAward, "ItemObj", nameof(RuUIPanelMonsterWaveAward.AwardCell) },
        { RuUIPanelType.UIPanelAlliance, "LastTitleGrid/LastTitleItem", nameof(RuUIPanelAlliance.LastTitleItemInfo) },
        { RuUIPanelType.UIPanelChat, "ChatTemplate", nameof(RuBhvMainChatItem) },
        { RuUIPanelType.UIPanelChat, "FriendTemplate", nameof(RuUIPanelChat.FriendPick) },
        { RuUIPanelType.UIPanelChat, "Item1", nameof(RuUIPanelChat.MiniLine) },
        { RuUIPanelType.UIPanelChat, "ChatSelfTemplate", nameof(RuBhvMainChatItem) },
        { RuUIPanelType.UIPanelCommonDrop, "DropListScroll/ItemTemplate", nameof(RuUIItemCellRow) },
        { RuUIPanelType.UIPanelRewardPreview, "ItemList/ItemTemplate", nameof(RuUIItemCellRow) },
        { RuUIPanelType.UIPanelRewardsGet, "RewardList/ItemTemplate", nameof(RuUIItemCellRow) },
        { RuUIPanelType.UIPanelAuctSale, "BagList/ItemBagTemplate", nameof(RuUIPanelAuctSale.SaleItem) },
        { RuUIPanelType.UIPanelFightResultWin, "DamageRank/DamageItem", nameof(RuUIPanelFightResultWin.DamageRow) },
        { RuUIPanelType.UIPanelFightChangeBody, "Items/Item1", nameof(RuUIPanelFightChangeBody.RankItem) },
        { RuUIPanelType.UIPanelTrialsReward, "ItemList/Item", nameof(RuUIPanelTrialsReward.RoundReward) },
        { RuUIPanelType.UIPanelFightSkill, "FaceItem", nameof(RuUIPanelFightSkill.FaceItemWrapper) },
        { RuUIPanelType.UIPanelTips, "UIMask", nameof(RuBhvUIMask) },
        { RuUIPanelType.UIPanelAuctGet, "Goods/GoodsScroll/ItemTemp", nameof(RuUIPanelAuctGet.MailItem) },
        { RuUIPanelType.UIPanelTips, "UIPreset", nameof(RuBhvPresetHelper) },
        { RuUIPanelType.UIPanelEquipCompare, "SetInfo", nameof(RuEquipSetBlock) },
        { RuUIPanelType.UIPanelEquipDetail, "SetInfo", nameof(RuEquipSetBlock) },
        { RuUIPanelType.UIPanelEquipSet, "SetInfo", nameof(RuEquipSetBlock) },
        { RuUIPanelType.UIPanelEquipSetActivity, "SetInfo", nameof(RuEquipSetBlock) },
    };

    /// <summary>
    /// Keys for rows that a class name cannot tell apart. InvitablePlayer and Applicant are both
    /// InvitePlayerItem, but one looks for a label called "LabelName" and the other for "LblName".
    /// GoalTeam is a BeInvitedItem whose button is "InviteBtn", where the invitation rows use
    /// "BtnPass".
    /// </summary>
    private const string InvitablePlayer = "InvitablePlayer", Applicant = "Applicant", GoalTeam = "GoalTeam";
    /// <summary>
    /// Both are BeInvitedItem with the same button and label names; they differ only in
    /// darkMembers, which is true for a team and false for an alliance. A shared key would leave
    /// one of the two variants untested.
    /// </summary>
    private const string TeamInvitation = "TeamInvitation", AllianceInvitation = "AllianceInvitation";
    /// <summary>
    /// nameof yields just the last part of a name, so RuUIPanelSingleSecret.FloorItem would share
    /// the key "FloorItem" with the tower's row, and RuUIPanelDuoRenSecret.LevelItem would share
    /// "LevelItem" with the row of RuUIPanelLiLianSelect.
    /// </summary>
    private const string SecretFloor = "SecretFloor", RealmLevel = "RealmLevel";
    /// <summary>
    /// Three panels nest a class called MaterialTemplate. The one of RuUIPanelIllusion uses its
    /// plain nameof as key, so those of the atronach and fashion panels need keys of their own.
    /// </summary>
    private const string AtronachMaterial = "AtronachMaterial", FashionMaterial = "FashionMaterial";

    /// <summary>
    /// Maps each key used in RowTemplates to the code that makes the row class on a node; several
    /// templates may share one factory. The initializer assigns through the indexer, so a repeated
    /// key silently replaces the earlier factory instead of throwing. Most rows bind through their
    /// own Bind method, a few bind in the constructor or a static On, and components are first
    /// added to the node and then bound by KaWidgetBinder. Only binding is exercised, so callbacks
    /// do nothing and a factory keeps no row after it returns.
    /// </summary>
    private static readonly Dictionary<string, Action<GameObject>> RowClasses = new()
    {
        [nameof(RuUIBagCompareItem)] = go => _ = new RuUIBagCompareItem(go, false),
        [nameof(RuUIPanelFriend.FriendItemInfo)] = go => new RuUIPanelFriend.FriendItemInfo(_ => { }).Bind(go.Transform),
        [nameof(RuUIPanelAlliance.LeftFriendItemInfo)] = go => RuUIPanelAlliance.LeftFriendItemInfo.On(go.Transform),
        [nameof(RuUIPanelAtronachCollection.Item)] = go => new RuUIPanelAtronachCollection.Item().Bind(go.Transform),
        [nameof(RuUIPanelPartnerBringUp.LevelUpInfo.ItemInfo)] = go => new RuUIPanelPartnerBringUp.LevelUpInfo.ItemInfo().Bind(go.Transform),
        [nameof(RuUIPanelPartnerBringUp.RebirthPartner.MaterialRow)] = go => new RuUIPanelPartnerBringUp.RebirthPartner.MaterialRow().Bind(go.Transform),
        [nameof(RuUIPanelPartnerBringUp.RealmInfoItem)] = go => new RuUIPanelPartnerBringUp.RealmInfoItem().Bind(go.Transform),
        [nameof(RuUIPanelFashion.SubWindow)] = go => new RuUIPanelFashion.SubWindow().Bind(go.Transform),
        [nameof(RuUIPanelIllusion.MaterialTemplate)] = go => new RuUIPanelIllusion.MaterialTemplate().Bind(go.Transform),
        [nameof(RuUIPanelTask.TaskInfo)] = go => new RuUIPanelTask.TaskInfo(new(0, 0, 0, 0), new RuCfgMainTaskTab()).Bind(go.Transform),
        [nameof(RuUIPanelOutTask.TeamRoot.TeamPlayerInfo)] = go => new RuUIPanelOutTask.TeamRoot.TeamPlayerInfo().Bind(go.Transform),
        [nameof(RuUIPanelLiLianSelect.LevelItem)] = go => RuUIPanelLiLianSelect.LevelItem.On(go, _ => { }),
        [nameof(RuUIPanelActivities.UIActiveBox)] = go => new RuUIPanelActivities.UIActiveBox().Bind(go.Transform),
        [InvitablePlayer] = go => new InvitePlayerItem("LabelName").Bind(go.Transform),
        [Applicant] = go => new InvitePlayerItem("LblName").Bind(go.Transform),
        [GoalTeam] = go => new BeInvitedItem("InviteBtn", "LabelName", darkMembers: true).Bind(go.Transform),
        [TeamInvitation] = go => new BeInvitedItem("BtnPass", "LblName", darkMembers: true).Bind(go.Transform),
        [AllianceInvitation] = go => new BeInvitedItem("BtnPass", "LblName", darkMembers: false).Bind(go.Transform),
        [nameof(RuRefineCrystalCell)] = go => new RuRefineCrystalCell((_, _) => { }, (_, _) => { }).Bind(go.Transform),
        [nameof(RuUIPanelTower.FloorItem)] = go => new RuUIPanelTower.FloorItem().Bind(go.Transform),
        [SecretFloor] = go => new RuUIPanelSingleSecret.FloorItem(null!).Bind(go.Transform),
        [RealmLevel] = go => new RuUIPanelDuoRenSecret.LevelItem(null!, 0).Bind(go.Transform),
        [nameof(RuUIPanelExpGround.MapItem)] = go => new RuUIPanelExpGround.MapItem(new RuCfgWorldMapTab(), _ => { }).Bind(go.Transform),
        [nameof(RuUIPanelWorld.WorldMapItem)] = go => new RuUIPanelWorld.WorldMapItem().Bind(go.Transform),
        [nameof(RuUIPanelPvp.BoxInfo)] = go => new RuUIPanelPvp.BoxInfo(new RuCfgTargetGiftBagTab(), 0, new RuUIPanelPvp.ItemView()).Bind(go.Transform),
        [nameof(RuUIPanelRank.RankItemBase)] = go => new RuUIPanelRank.RankItemBase().Bind(go.Transform),
        [nameof(RuUIPanelRank.RankOther)] = go => new RuUIPanelRank.RankOther().Bind(go.Transform),
        [nameof(RuUIPanelPartnerMain.MainDetail)] = go => new RuUIPanelPartnerMain.MainDetail().Bind(go.Transform),
        [nameof(RuUIPanelPartnerMain.PartnerCommonDetail)] = go => new RuUIPanelPartnerMain.PartnerCommonDetail().Bind(go.Transform),
        [nameof(RuUIPanelPartnerBringUp.LevelUpInfo)] = go => new RuUIPanelPartnerBringUp.LevelUpInfo().Bind(go.Transform),
        [nameof(RuUIPanelPartnerBringUp.StarDes)] = go => new RuUIPanelPartnerBringUp.StarDes().Bind(go.Transform),
        [nameof(RuUIPanelPartnerBringUp.RebirthPartner)] = go => new RuUIPanelPartnerBringUp.RebirthPartner().Bind(go.Transform),
        [AtronachMaterial] = go => new RuUIPanelAtronachMain.MaterialTemplate().Bind(go.Transform),
        [nameof(RuUIPanelAtronachMain.PanelChangePassiveTips)] = go => new RuUIPanelAtronachMain.PanelChangePassiveTips().Bind(go.Transform),
        [nameof(RuUIPanelAtronachMain.PanelAlterPassiveTips)] = go => new RuUIPanelAtronachMain.PanelAlterPassiveTips().Bind(go.Transform),
        [nameof(RuUIPanelAtronachMain.PanelPassiveSkill)] = go => new RuUIPanelAtronachMain.PanelPassiveSkill().Bind(go.Transform),
        [nameof(RuUIPanelAtronachMain.ActiveOrChangeKismetTips)] = go => new RuUIPanelAtronachMain.ActiveOrChangeKismetTips().Bind(go.Transform),
        [nameof(RuUIPanelAtronachMain.BtnInfo)] = go => new RuUIPanelAtronachMain.BtnInfo().Bind(go.Transform),
        [nameof(RuUIPanelAtronachMain.KismetDesItem)] = go => new RuUIPanelAtronachMain.KismetDesItem().Bind(go.Transform),
        [nameof(RuUIPanelAtronachCollection.ToggleItem)] = go => new RuUIPanelAtronachCollection.ToggleItem().Bind(go.Transform),
        [FashionMaterial] = go => new RuUIPanelFashion.MaterialTemplate().Bind(go.Transform),
        [nameof(RuUIPanelFashion.StarUpWindow)] = go => new RuUIPanelFashion.StarUpWindow().Bind(go.Transform),
        [nameof(RuUIPanelFashion.StarUpSuccessTips)] = go => new RuUIPanelFashion.StarUpSuccessTips().Bind(go.Transform),
        [nameof(RuUIPanelPlayerDetail.FightPowerItemInfo)] = go => new RuUIPanelPlayerDetail.FightPowerItemInfo().Bind(go.Transform),
        [nameof(RuUIPanelPassiveDes.PassiveItemInfo)] = go => new RuUIPanelPassiveDes.PassiveItemInfo().Bind(go.Transform),
        [nameof(RuUIPanelPassiveDes.PassiveDescItemInfo)] = go => new RuUIPanelPassiveDes.PassiveDescItemInfo().Bind(go.Transform),
        [nameof(RuUIPanelGetTitle.TitleCell)] = go => new RuUIPanelGetTitle.TitleCell().Bind(go.Transform),
        [nameof(RuUIPanelSkill.SelActiveSkillItemInfo)] = go => new RuUIPanelSkill.SelActiveSkillItemInfo().Bind(go.Transform),
        [nameof(RuUIPanelSkill.OwnActiveSkillItemInfo)] = go => new RuUIPanelSkill.OwnActiveSkillItemInfo(0).Bind(go.Transform),
        [nameof(RuUIPanelSkill.OwnPassiveSkillItemInfo)] = go => new RuUIPanelSkill.OwnPassiveSkillItemInfo(0).Bind(go.Transform),
        [nameof(RuUIPanelGuide.ArrowCopy)] = go => new RuUIPanelGuide.ArrowCopy().Bind(go.Transform),
        [nameof(RuUIPanelFamilyMain.FamilyInfoWidget)] = go => new RuUIPanelFamilyMain.FamilyInfoWidget().Bind(go.Transform),
        [nameof(RuUIPanelFamilyMain.ApplyMemberWidget.MemberWidget)] = go => new RuUIPanelFamilyMain.ApplyMemberWidget.MemberWidget().Bind(go.Transform),
        [nameof(RuUIPanelFamilyMain.MemberInfoWidget)] = go => new RuUIPanelFamilyMain.MemberInfoWidget().Bind(go.Transform),
        [nameof(RuUIPanelFamilyList.UIFamilyInfo)] = go => new RuUIPanelFamilyList.UIFamilyInfo().Bind(go.Transform),
        [nameof(RuUIPanelFamilyFightMain.GroundBox)] = go => new RuUIPanelFamilyFightMain.GroundBox(0).Bind(go.Transform),
        [nameof(RuUIPanelFamilyFightMain.GetUIItem)] = go => new RuUIPanelFamilyFightMain.GetUIItem().Bind(go.Transform),
        [nameof(RuUIPanelMonsterWaveAward.AwardCell)] = go => new RuUIPanelMonsterWaveAward.AwardCell().Bind(go.Transform),
        [nameof(RuUIPanelAlliance.LastTitleItemInfo)] = go => new RuUIPanelAlliance.LastTitleItemInfo().Bind(go.Transform),
        [nameof(RuUIPanelChat.FriendPick)] = go => new RuUIPanelChat.FriendPick().Bind(go.Transform),
        [nameof(RuUIPanelChat.MiniLine)] = go => new RuUIPanelChat.MiniLine().Bind(go.Transform),
        [nameof(RuBhvMainChatItem)] = go => KaWidgetBinder.Bind(go.AddComponent<RuBhvMainChatItem>(), go.Transform),
        [nameof(RuUIItemCellRow)] = go => new RuUIItemCellRow().Bind(go.Transform),
        [nameof(RuUIPanelAuctSale.SaleItem)] = go => new RuUIPanelAuctSale.SaleItem((_, _) => { }).Bind(go.Transform),
        [nameof(RuUIPanelFightResultWin.DamageRow)] = go => new RuUIPanelFightResultWin.DamageRow().Bind(go.Transform),
        [nameof(RuUIPanelFightChangeBody.RankItem)] = go => new RuUIPanelFightChangeBody.RankItem(1).Bind(go.Transform),
        [nameof(RuUIPanelTrialsReward.RoundReward)] = go => new RuUIPanelTrialsReward.RoundReward().Bind(go.Transform),
        [nameof(RuUIPanelFightSkill.FaceItemWrapper)] = go => new RuUIPanelFightSkill.FaceItemWrapper(1).Bind(go.Transform),
        [nameof(RuBhvUIMask)] = go => KaWidgetBinder.Bind(go.AddComponent<RuBhvUIMask>(), go.Transform),
        [nameof(RuUIPanelAuctGet.MailItem)] = go => new RuUIPanelAuctGet.MailItem().Bind(go.Transform),
        [nameof(RuBhvPresetHelper)] = go => KaWidgetBinder.Bind(go.AddComponent<RuBhvPresetHelper>(), go.Transform),
        [nameof(RuEquipSetBlock)] = go => _ = new RuEquipSetBlock(go.Transform, new RuEquipSetBlock.Extras(true, true, true), null),
    };

    /// <summary>
    /// Each RowTemplates entry runs as its own case. The last value is a key into RowClasses, and a
    /// key with no factory there fails the lookup with an exception. It names the class, not the
    /// node, and the two can look crossed: in UIPanelAtronachMain the node ActiveOrChangeKismetTips
    /// belongs to PanelChangePassiveTips, while the class ActiveOrChangeKismetTips goes on the node
    /// ChangePassiveTips.
    /// </summary>
    [Theory]
    [MemberData(nameof(RowTemplates))]
    public void EveryRowTemplateHoldsEveryWidgetItsRowClassLooksFor(RuUIPanelType panel, string template, string rowClass)
    {
        LoadResources();
        // The enum value is the panel's id in the resource table, the same kind of id the other
        // test takes from Portals.
        var asset = Load((int)panel);
        var root = asset.GameObj!.Transform;
        // Walks the path one name at a time: "Invite/LeftItems/Slot0" looks for Invite under the
        // root, LeftItems under that, then Slot0. A name that is not found turns the result to
        // null, which is carried through the remaining steps. The leading names also choose
        // between nodes of one name, as with ItemBagTemplate under BagList and under Mask in
        // UIPanelEquipmentTryOn.
        var node = template.Split('/').Aggregate<string, Transform?>(root, (under, name) => under is null ? null : KaUIFind.Child(name, under));
        // A path that no longer matches the asset stops here, before a factory is handed a missing
        // node.
        Assert.NotNull(node);
        // Cleared after loading and searching, so the check below sees only what the row class
        // logs.
        Log.Clear();
        // Binds on the template node itself, not on a copy; the asset is unloaded afterwards, so
        // the change does not outlive the case.
        RowClasses[rowClass](node.GameObject);
        // Stricter than the panel test, which reads errors only: here a line of any level other
        // than Info fails the case. Selecting the text puts the messages themselves into the
        // failure output.
        Assert.Empty(Log.Lines.Where(l => l.Level != LogLevel.Info).Select(l => l.Text));
        // Comes last because the factory works on nodes that belong to this asset.
        asset.UnLoad();
    }

    /// <summary>
    /// Asks the config manager afresh on each use. The null-forgiving mark relies on LoadResources
    /// having finished first.
    /// </summary>
    private KaCfgResource Resources => Game.CfgManager.GetConfig<KaCfgResource>(KaCfgManager.ResourceConfigId)!;

    /// <summary>
    /// Starts loading the resource table and steps the game until the manager reports OK. No other
    /// result ends the wait, so code after this call can count on the table being there.
    /// </summary>
    private void LoadResources()
    {
        Game.CfgManager.Load(KaCfgManager.ResourceConfigId, null);
        StepUntil(() => Game.CfgManager.Result(KaCfgManager.ResourceConfigId) == KaResult.OK);
    }

    /// <summary>
    /// Loads one panel asset and returns it once the load has ended, whether or not it succeeded;
    /// callers look at GameObj to learn which. The caller owns the asset and has to call UnLoad on
    /// it.
    /// </summary>
    private KaAssetUIPanel Load(int id)
    {
        var asset = new KaAssetUIPanel();
        // Starts as None, which the wait below treats as unfinished, so the loop cannot end before
        // the callback has delivered a result.
        var result = KaResult.None;
        // The callback writes to the captured local, so it makes no difference whether it fires
        // during Load or in a later step.
        asset.Load(id, (_, r) => result = r);
        // The parentheses matter: without them the pattern would read as "not None, or Loading"
        // and would end the wait while the asset is still loading. Any final result stops it, a
        // failure included.
        StepUntil(() => result is not (KaResult.None or KaResult.Loading));
        return asset;
    }
}
