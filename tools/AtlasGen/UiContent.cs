/*
 * Produces the UI content in two streams of pairs: a resource (id, path, type) with either the
 * sprites of an atlas or the JSON document of a panel, root or model. Atlases reads game tables
 * from the folder of the item table and gathers sprites from the panel classes; Documents takes no
 * input and asks those classes for their documents. Neither calls the other, but they meet in
 * names: a document refers to an atlas by path and to its sprites by name, so a rename has to be
 * made on both sides. Both are iterators, so work happens only while the caller enumerates.
 */
using System.Text.Json.Nodes;
using Raylib_cs;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>
/// The UI content the framework loads by resource id: the UI root, the resident panels and atlases (icons, common
/// sprites, items with every icon the item table names, skills, heads) and a test panel with its atlas.
/// </summary>
internal static class UiContent
{
    /// <summary>
    /// The type numbers go into each UiResource beside its id and path. The UI root carries
    /// PanelType as well, although its path lies outside the panels folder.
    /// </summary>
    public const int PanelType = 7;
    public const int AtlasType = 8;
    /// <summary>
    /// Marks the documents stored as prefabs instead of panels: the login lights, the HUD emoticon
    /// and the HUD title.
    /// </summary>
    public const int ModelType = 3;
    /// <summary>
    /// Side of the square cell for the sprites drawn here for the resident atlases. Arrow uses it
    /// for width and height, and its fixed insets and stem width are chosen against this size, so
    /// look at the arrows again when changing it.
    /// </summary>
    private const int ResidentCell = 32;
    /// <summary>
    /// The test atlas draws the same list as the common one in a larger cell, 48 against 32.
    /// </summary>
    private const int TestCell = 48;

    /// <summary>
    /// Drawn into two atlases, Common at 32 and Test at 48, so an entry added here appears in both.
    /// TestPanel names "frame", "button" and "button_press" from this list; renaming one of them
    /// leaves the test panel pointing at a missing sprite.
    /// </summary>
    private static readonly (string, Color)[] Common =
    [
        ("white", new(255, 255, 255, 255)), ("frame", new(200, 190, 170, 255)), ("button", new(70, 120, 200, 255)),
        ("button_press", new(50, 90, 160, 255)), ("button_grey", new(128, 128, 128, 255)), ("ui_jindutiao_di", new(40, 44, 56, 255)),
        // The skin's dark plate under light texts that pass over any screen: the top bar's strip and slots, the counter.
        (DarkPlate, new(34, 46, 60, 255)),
        // A text field: a light tile drawn sunk, as its name says, so it reads as a place to type, not a button.
        (PanelNodes.FieldSprite, new(246, 243, 236, 255)),
    ];

    /// <summary>
    /// It has to stay a const while it is declared below Common. Static fields are initialised in
    /// the order they are written, so as a static readonly field it would still be null when Common
    /// takes it as a sprite name.
    /// </summary>
    public const string DarkPlate = "ui_plate_dark";

    /// <summary>
    /// The position is the quality number: ItemSprites indexes this array with an item's quality, 0
    /// for white up to 4 for orange. Reordering or inserting an entry recolours the item frames.
    /// The entries are also drawn as sprites of their own in the item atlas.
    /// </summary>
    private static readonly (string Name, Color Color)[] Qualities =
    [
        ("quality_white", new(220, 220, 220, 255)), ("quality_green", new(60, 170, 70, 255)), ("quality_blue", new(60, 110, 210, 255)),
        ("quality_purple", new(150, 70, 200, 255)), ("quality_orange", new(230, 130, 30, 255)),
    ];

    /// <summary>The dialog buttons of the tips panel.</summary>
    private static readonly (string, Color)[] TipsSprites =
    [
        ("ui_anniu01", new(200, 120, 60, 255)), ("ui_anniu03", new(60, 130, 200, 255)), ("ui_aniu_hui01", new(140, 140, 140, 255)),
    ];

    /// <summary>The item frames, badges, profession, family, partner, atronach and currency sprites the toolbox names.</summary>
    private static readonly string[] ToolboxSprites =
    [
        "ui_gezikuang", "ui_gezikuang_bai", "ui_gezikuang_lv", "ui_gezikuang_lan", "ui_gezikuang_zi", "ui_gezikuang_cheng",
        "ui_zi_s", "ui_zi_a", "ui_zi_b", "ui_cheng_s", "ui_cheng_a", "ui_cheng_b",
        "ui_tao_zi_s", "ui_tao_zi_a", "ui_tao_zi_b", "ui_tao_cheng_s", "ui_tao_cheng_a", "ui_tao_cheng_b", "ui_s", "ui_a", "ui_b",
        "zui_chuanjianjuese_hou", "zui_chuanjianjuese_niu", "zui_chuanjianjuese_bai", "zui_zhujue_hou", "zui_zhujue_niu", "zui_zhujue_bai",
        "ui_mubiao_hou", "ui_mubiao_niu", "ui_mubiao_baigu", "ui_zd_bg14", "ui_zd_bg15", "ui_zd_bg16",
        "ui_zd_biaoshi_hou", "ui_zd_biaoshi_niu", "ui_zd_biaoshi_baigu", "ui_jiazu_zuzhang", "ui_jiazu_zhanglao", "ui_jiazu_zuren",
        "ui_huoban_gongji", "ui_huoban_fangyu", "ui_huoban_fuzhu", "ui_huoban_shuxing_bai", "ui_huoban_shuxing_lv", "ui_huoban_shuxing_lan",
        "ui_huoban_shuxing_zi", "ui_huoban_shuxing_cheng", "ui_qs_xian", "ui_qs_yao", "ui_qs_mo",
        "zui_icon_yinbi", "zui_icon_jinbi", "zui_icon_zuanshi02", "zui_icon_zuanshi01", "ui_shangcheng_zuanshi", "ui_youlishi",
        "ui_drmj_mijingshi_1", "ui_drmj_mijingshi_2", "ui_drmj_mijingshi_3", "ui_wb_jinbijuan", "ui_wb_zuanshijuan", "zui_icon_jiazujinbi",
        "zui_icon_junzhengbi", "ui_drmj_mijingbi", "ui_chongwubi", "ui_duobaoquan", "zui_icon_jiazuzhan",
    ];

    /// <summary>
    /// Yields one atlas at a time. The body runs as the caller advances, so a missing table throws
    /// during enumeration and not at the call, and enumerating the result twice reads the tables
    /// and builds the sprites again.
    /// </summary>
    public static IEnumerable<(UiResource Resource, List<SpriteDrawing> Sprites)> Atlases(string itemTablePath)
    {
        // The other tables are looked for beside the item table. The path must have a folder part
        // to take: for a root path GetDirectoryName returns null, and the first Path.Combine then
        // throws.
        var config = Path.GetDirectoryName(itemTablePath)!;
        var icons = new List<(string, Color)>
        {
            ("icon_default", new(180, 140, 60, 255)),
        };
        // Repeats are removed before Hued numbers the names, so a function icon used by several
        // modules takes one colour and one cell. The colour follows from the order of first
        // appearance in the table, so a new row in the middle shifts the colours after it.
        icons.AddRange(Hued([.. ItemIcons.Read(Path.Combine(config, "GameModule.txt"), ["functionIcon"], null).Select(i => i.Icon).Distinct()]));
        // Flat squares come first as the base list; the drawn symbols and plaques below are
        // appended to that same list before it is handed out.
        var iconAtlas = FlatSprites.Squares(icons, ResidentCell);
        iconAtlas.Add(IconArt.Sprite("icon_gold", ResidentCell, Skin.Gold));
        iconAtlas.Add(IconArt.Sprite("icon_diamond", ResidentCell, Skin.Gold));
        // Many rows may name the same icon; Symbols drops repeats within one call, so the column
        // can be passed as it is read.
        iconAtlas.AddRange(Symbols(ItemIcons.Read(Path.Combine(config, "Achievement.txt"), ["icon"], null).Select(i => i.Icon)));
        iconAtlas.AddRange(HudPanels.TitlePlaques());
        // Control returns to the caller here with the finished icon list. The common atlas below
        // is started only when the caller asks for the next pair.
        yield return (Atlas(800100, "Icon"), iconAtlas);
        var partnerHeads = ItemIcons.Read(Path.Combine(config, "PartnerMain.txt"), ["iconName"], null).Select(i => i.Icon).Distinct().ToArray();
        // These two lists hold bare names without colours. Their joint order decides the colours
        // Hued gives, so inserting a name recolours the ones after it.
        string[] symbolled = [.. ToolboxSprites, .. LoginPanels.Sprites];
        // Gathers the plain squares of the common atlas. Lists that carry their own colours are
        // spread in directly, while name-only lists pass through Hued first. The quality frame
        // names are filtered out because QualityFrame supplies its own drawings for them next, and
        // the filter runs before Hued so that they use up no colour. Each Hued call counts from
        // zero, so the first names of different lists share a colour.
        var common = FlatSprites.Squares([.. Common, .. TipsSprites, .. Hued([.. symbolled.Where(s => !QualityFrame.Names.Contains(s))]), .. SkillPanels.Sprites, .. PlayerPanels.Sprites, .. GoodsRows.Sprites, .. ChargePanels.Sprites, .. TurntablePanel.Sprites, .. GiftBagPanels.Sprites, .. FamilyBossPanel.Sprites, .. Hued(MainPanel.Sprites), .. Hued(OutTaskPanel.Sprites), .. Hued(OutTaskTeamRoot.Sprites), .. Hued(MagicPanels.Sprites), MainPanel.Mark], ResidentCell);
        // Fills the gap left by the filter above: without this call the quality frame names from
        // the toolbox list would have no sprite in the atlas.
        common.AddRange(QualityFrame.Sprites(ResidentCell));
        common.AddRange(GoodsRows.TagSprites());
        common.Add(FirstChargePanel.RebateSprite());
        common.Add(TurntablePanel.PlateDrawing());
        common.Add(Arrow(TurntablePanel.PointerSprite, new(240, 196, 60, 255), up: false));
        common.AddRange(LookStateBadges.Sprites());
        common.AddRange(Symbols(partnerHeads));
        common.AddRange(Symbols(ItemIcons.Read(Path.Combine(config, "MainTask.txt"), ["iconName"], null).Select(i => i.Icon).Distinct()));
        common.AddRange(Symbols(ItemIcons.Read(Path.Combine(config, "Recharge.txt"), ["rechargeIcon"], null).Select(i => i.Icon)));
        // The main screen's forum button and activity row, and its skill tip, name the defaults in this atlas.
        common.Add(IconArt.Sprite("icon_default", ResidentCell, Skin.Gold));
        common.Add(IconArt.Sprite("skill_default", ResidentCell, Skin.Gold));
        common.Add(GuidePointer.Sprite());
        // Green pointing up and red pointing down tell a rise from a fall; the equipment arrows
        // further down repeat the same two colours, so change them together.
        common.Add(Arrow("ui_dazhanli_shang", new(60, 200, 80, 255), up: true));
        common.Add(Arrow("ui_dazhanli_xia", new(220, 60, 60, 255), up: false));
        common.Add(Arrow(TipsPanel.PresetArrow, new(244, 236, 216, 255), up: true));
        common.AddRange(CellSprites.All());
        common.AddRange(JoystickPanel.Sprites());
        // From here on several panel classes add name and colour lists of their own. A new panel
        // whose sprites belong in the common atlas needs its list appended somewhere before the
        // yield below.
        common.AddRange(FlatSprites.Squares(PartnerPanels.Sprites, ResidentCell));
        common.AddRange(FlatSprites.Squares(PartnerGrowthPanels.Sprites, ResidentCell));
        common.AddRange(Symbols(ItemIcons.Read(Path.Combine(config, "PartnerSkill.txt"), ["icon_name"], null).Select(i => i.Icon).Distinct()));
        common.AddRange(FlatSprites.Squares(MailPanel.Sprites, ResidentCell));
        common.AddRange(FlatSprites.Squares(FamilyPanels.Sprites, ResidentCell));
        common.AddRange(FamilyFightPanels.Sprites());
        common.AddRange(Symbols(ItemIcons.Read(Path.Combine(config, "Family.txt"), ["icon"], null).Select(i => i.Icon).Distinct()));
        common.AddRange(Symbols(ItemIcons.Read(Path.Combine(config, "FamilyDonate.txt"), ["icon"], null).Select(i => i.Icon).Distinct()));
        common.AddRange(Symbols(MailPanel.Envelopes));
        common.AddRange(FlatSprites.Squares(AtronachPanels.Sprites, ResidentCell));
        common.AddRange(Symbols(ItemIcons.Read(Path.Combine(config, "Atronach.txt"), ["iconName"], null).Select(i => i.Icon).Distinct()));
        common.AddRange(BagPanels.Titles());
        common.AddRange(MainPanel.Titles());
        common.AddRange(ChargePanels.Titles());
        common.AddRange(TaskPanels.Banners());
        common.AddRange(FlatSprites.Squares(EquipPanels.Sprites, ResidentCell));
        common.AddRange(EquipPanels.Plaques());
        common.AddRange(MagicPanels.Plaques());
        common.AddRange(AlliancePanel.Plaques());
        common.AddRange(FlatSprites.Squares(GemPanels.Sprites, ResidentCell));
        common.AddRange(FlatSprites.Squares(SanskritPanel.Sprites, ResidentCell));
        common.AddRange(SanskritPanel.Captions());
        common.AddRange(LoginPanels.ProfessionPlaques());
        common.AddRange(CheckBox.Sprites());
        common.AddRange(Fills.Sprites());
        common.AddRange(FlatSprites.Squares([.. LoginPanels.Lamps, .. LoginPanels.TabSprites, .. LoginPanels.CardSprites], ResidentCell));
        common.AddRange(FlatSprites.Squares(ForgePanels.Sprites, ResidentCell));
        common.AddRange(FlatSprites.Squares(AchievementPanels.Sprites, ResidentCell));
        common.AddRange(AchievementPanels.Stamps());
        // One arrow per entry, with colour and direction both taken from the entry's Up flag: true
        // gives (60, 200, 80) pointing up, false gives (220, 60, 60) pointing down.
        common.AddRange(EquipPanels.Arrows.Select(a => Arrow(a.Name, a.Up ? new(60, 200, 80, 255) : new(220, 60, 60, 255), a.Up)));
        common.AddRange(FlatSprites.Squares(ChatPanels.Sprites, ResidentCell));
        common.AddRange(FlatSprites.Squares(FriendPanels.Sprites, ResidentCell));
        common.AddRange(FlatSprites.Squares(FashionPanel.Sprites, ResidentCell));
        // The fashion class receives the table folder and returns icon names, so the reading
        // happens there and only the drawing here.
        common.AddRange(Symbols(FashionPanel.Icons(config).Distinct()));
        yield return (Atlas(800200, "Common"), common);
        // The list from ItemSprites is extended in place with the skill icons below before it is
        // handed out, so one atlas serves both kinds.
        var items = ItemSprites(itemTablePath);
        // The login and tips panels show skill icons from the item atlas as well.
        items.AddRange(SkillSprites(ItemIcons.Read(Path.Combine(config, "SkillNew.txt"), ["icon_name"], null).Select(i => i.Icon)));
        yield return (Atlas(800203, "Item"), items);
        // Holds more than the skill icons added to the item atlas: SkillIcons also takes the rune
        // column and the passive skill table.
        yield return (Atlas(800204, "Skill"), SkillIcons(config));
        // A single default head, so a document that names another sprite from this atlas will not
        // find it here.
        yield return (Atlas(800205, "Head"), [IconArt.Sprite("head_default", ResidentCell, Skin.Gold)]);
        // Built from Common alone. The test panel therefore does not depend on any table or on
        // another panel class's sprite list.
        yield return (Atlas(899001, "Test"), FlatSprites.Squares(Common, TestCell));
        // From here on the classes own their atlas entirely: the id and path come from their
        // AtlasResource and not from the Atlas helper, so changes to either are made in the class.
        yield return (BattlePanels.AtlasResource, BattlePanels.Sprites());
        yield return (HudPanels.AtlasResource, HudPanels.Sprites());
        yield return (SoloModePanels.AtlasResource, SoloModePanels.Sprites());
        yield return (WorldPvpPanels.AtlasResource, WorldPvpPanels.Sprites());
        yield return (ArenaPanels.AtlasResource, ArenaPanels.Sprites());
        // Takes the table folder, as the activity atlas below does, so these two can vary with the
        // game tables; the other class-owned atlases are asked for without it.
        yield return (DungeonPanels.AtlasResource, DungeonPanels.Sprites(config));
        yield return (RankPanels.AtlasResource, RankPanels.Sprites());
        yield return (PvpPanels.AtlasResource, PvpPanels.Sprites());
        yield return (TeamPanels.AtlasResource, TeamPanels.Sprites());
        yield return (ActivityPanels.AtlasResource, ActivityPanels.Sprites(config));
    }

    /// <summary>
    /// Builds each document at the moment its pair is requested, so an exception in one panel class
    /// stops the stream there, after the earlier pairs have already been delivered. A new panel has
    /// to be yielded here to be part of the output.
    /// </summary>
    public static IEnumerable<(UiResource Resource, JsonObject Document)> Documents()
    {
        // Constructed directly because the root lies under "Ui/" itself, while the Panel helper
        // would place it under "Ui/Panels/".
        yield return (new UiResource(700001, "Ui/UIRoot2D", PanelType), Root());
        // Where the id is a literal, this line is the place that ties it to the panel's name. The
        // string becomes the last part of the resource path, so a change to it moves the panel.
        yield return (Panel(700003, "UIPanelLogin"), LoginPanels.Login());
        yield return (Panel(700004, "UIPanelLoading"), ServicePanels.Loading());
        yield return (Panel(700012, "UIPanelCreateHero"), LoginPanels.CreateHero());
        yield return (Panel(700030, "UIPanelPlayerRoleList"), LoginPanels.RoleList());
        yield return (Panel(700163, "UIPanelTencentLogin"), LoginPanels.TencentLogin());
        // A prefab with the model type, so neither the folder nor the type of the Panel helper
        // fits.
        yield return (new UiResource(700117, "Ui/Prefabs/LoginLights", ModelType), LoginPanels.LightSet());
        yield return (Panel(700177, "UIPanelServerList"), LoginPanels.ServerList());
        yield return (Panel(700006, "UIPanelTooltip"), ServicePanels.Tooltip());
        yield return (Panel(700010, "UIPanelTips"), TipsPanel.Document());
        yield return (Panel(700056, "UIPanelScreenMask"), ServicePanels.ScreenMask());
        yield return (Panel(700062, "UIPanelPanelMask"), ServicePanels.PanelMask());
        yield return (Panel(700074, "UIPanelNetworkMask"), ServicePanels.NetworkMask());
        yield return (Panel(700081, "UIPanelDescription"), ServicePanels.Description());
        yield return (Panel(700084, "UIPanelDisconnect"), DisconnectPanel.Document());
        yield return (Panel(700180, "UIPanelCommonExplain"), ServicePanels.CommonExplain());
        yield return (Panel(700218, "UIPanelExplain"), ServicePanels.Explain());
        // Here the id comes from the panel's own class, so other code can refer to the constant;
        // change it there, not in this list.
        yield return (Panel(ChangeNamePanel.Id, "UIPanelChangeName"), ChangeNamePanel.Document());
        yield return (Panel(AuctioneerPanel.Id, "UIPanelAuctioneer"), AuctioneerPanel.Document());
        yield return (Panel(AuctionPanels.SaleId, "UIPanelAuctSale"), AuctionPanels.Sale());
        yield return (Panel(ArenaPanels.ArenaId, "UIPanelArena"), ArenaPanels.Arena());
        yield return (Panel(ArenaPanels.ChampionId, "UIPanelArenaChampion"), ArenaPanels.Champion());
        yield return (Panel(AuctionPanels.GetId, "UIPanelAuctGet"), AuctionPanels.Get());
        yield return (Panel(RankPanels.RankId, "UIPanelRank"), RankPanels.Rank());
        yield return (Panel(PvpPanels.PvpId, "UIPanelPvp"), PvpPanels.Pvp());
        yield return (Panel(ChatPanels.ChatId, "UIPanelChat"), ChatPanels.Chat());
        yield return (Panel(TeamPanels.ActiveTeamId, "UIPanelActiveTeam"), TeamPanels.ActiveTeam());
        yield return (Panel(TeamPanels.SubTeamsId, "UIPanelSubTeam"), TeamPanels.SubTeams());
        yield return (Panel(ChatPanels.AnnouncementId, "UIPanelAnnouncement"), ChatPanels.Announcement());
        yield return (Panel(ChatPanels.ChannelSelectId, "UIPanelShowChannelSel"), ChatPanels.ChannelSelect());
        yield return (Panel(700115, "UIPanelNotice"), NoticePanels.Notice());
        yield return (Panel(700190, "UIPanelMainNotice"), NoticePanels.MainNotice());
        yield return (Panel(700036, "UIPanelStoryDialog"), StoryPanels.StoryDialog());
        yield return (Panel(700049, "UIPanelMovieClip"), StoryPanels.MovieClip());
        yield return (Panel(700058, "UIPanelNewChapterOpen"), StoryPanels.NewChapter());
        yield return (Panel(700121, "UIPanelGuide"), StoryPanels.Guide());
        yield return (Panel(700158, "UIPanelGuideDialog"), StoryPanels.GuideDialog());
        yield return (Panel(SkillPanels.SkillId, "UIPanelSkill"), SkillPanels.Skill());
        yield return (Panel(SkillPanels.RuneId, "UIPanelSkillRune"), SkillPanels.Rune());
        yield return (Panel(SkillPanels.PreviewId, "UIPanelSkillPreview"), SkillPanels.Preview());
        yield return (Panel(PlayerPanels.PlayerInfoId, "UIPanelPlayerInfo"), PlayerPanels.PlayerInfo());
        yield return (Panel(PlayerPanels.HeadId, "UIPanelHead"), PlayerPanels.Head());
        yield return (Panel(PlayerDetailPanel.Id, "UIPanelPlayerDetail"), PlayerDetailPanel.Panel());
        yield return (Panel(PartnerPanels.MainId, "UIPanelPartnerMain"), PartnerPanels.Hub());
        yield return (Panel(PartnerGrowthPanels.BringUpId, "UIPanelPartnerBringUp"), PartnerGrowthPanels.BringUp());
        yield return (Panel(PartnerGrowthPanels.TipsId, "UIPanelPartnerTips"), PartnerGrowthPanels.Tips());
        yield return (Panel(PartnerGrowthPanels.GetPartnerId, "UIPanelGetPartner"), PartnerGrowthPanels.GetPartner());
        yield return (Panel(AtronachPanels.MainId, "UIPanelAtronachMain"), AtronachPanels.AtronachMain());
        yield return (Panel(AtronachPanels.ViewId, "UIPanelAtronachView"), AtronachPanels.View());
        yield return (Panel(AtronachPanels.CollectionId, "UIPanelAtronachCollection"), AtronachPanels.Collection());
        yield return (Panel(AtronachPanels.TipsId, "UIPanelAtronachTips"), AtronachPanels.Tips());
        yield return (Panel(MagicPanels.GroupId, "UIPanelMagicGroup"), MagicPanels.Group());
        yield return (Panel(IllusionPanel.Id, "UIPanelIllusion"), IllusionPanel.Panel());
        yield return (Panel(FashionPanel.Id, "UIPanelFashion"), FashionPanel.Panel());
        // Mount, treasure, wing and weapon share one builder, which is told which one to make by
        // the panel name. The name therefore stands twice on each line, once for the path and once
        // for the builder, and both must be changed together.
        yield return (Panel(MagicPanels.MountId, "UIPanelMount"), MagicPanels.Kind("UIPanelMount"));
        yield return (Panel(MagicPanels.TreasureId, "UIPanelTreasure"), MagicPanels.Kind("UIPanelTreasure"));
        yield return (Panel(MagicPanels.WingId, "UIPanelWing"), MagicPanels.Kind("UIPanelWing"));
        yield return (Panel(MagicPanels.WeaponId, "UIPanelWeapon"), MagicPanels.Kind("UIPanelWeapon"));
        yield return (Panel(BagPanels.BagId, "UIPanelBag"), BagPanels.Bag());
        yield return (Panel(BagPanels.BagGroupId, "UIPanelBagGroup"), BagPanels.BagGroup());
        yield return (Panel(BagPanels.GetWayId, "UIPanelItemGetWay"), BagPanels.GetWay());
        yield return (Panel(BagPanels.ItemDetailId, "UIPanelItemDetail"), BagPanels.ItemDetail());
        yield return (Panel(BagPanels.RewardPreviewId, "UIPanelRewardPreview"), BagPanels.RewardPreview());
        yield return (Panel(BagPanels.RewardsGetId, "UIPanelRewardsGet"), BagPanels.RewardsGet());
        yield return (Panel(BagPanels.CommonDropId, "UIPanelCommonDrop"), BagPanels.CommonDrop());
        yield return (Panel(BagPanels.BatchResolveId, "UIPanelBagBatchResolve"), BagPanels.BatchResolve());
        yield return (Panel(PlayerPanels.GetTitleId, "UIPanelGetTitle"), PlayerPanels.GetTitle());
        yield return (Panel(PlayerPanels.LevelUpId, "UIPanelLevelUp"), PlayerPanels.LevelUp());
        yield return (Panel(PlayerPanels.LevelUpLevelId, "UIPanelLevelUpLevel"), PlayerPanels.LevelUpLevel());
        yield return (Panel(PlayerPanels.LevelUpPeekId, "UIPanelLevelUpPeek"), PlayerPanels.LevelUpPeek());
        yield return (Panel(PlayerPanels.PassiveDesId, "UIPanelPassiveDes"), PlayerPanels.PassiveDes());
        yield return (Panel(PlayerPanels.OutLineExpId, "UIPanelOutLineExp"), PlayerPanels.OutLineExp());
        yield return (Panel(MainPanel.Id, "UIPanelMain"), MainPanel.Document());
        yield return (Panel(FightPanel.Id, "UIPanelFight"), FightPanel.Document());
        yield return (Panel(SystemPanel.Id, "UIPanelSystem"), SystemPanel.Document());
        yield return (Panel(PresetNamePanel.Id, "UIPanelChangePresetName"), PresetNamePanel.Document());
        yield return (Panel(JoystickPanel.Id, "UIPanelJoystick"), JoystickPanel.Document());
        yield return (Panel(OutTaskPanel.Id, "UIPanelOutTask"), OutTaskPanel.Document());
        yield return (Panel(TaskPanels.TaskId, "UIPanelTask"), TaskPanels.Task());
        yield return (Panel(TaskPanels.SubmitGoodsId, "UIPanelTaskSubmitGoods"), TaskPanels.SubmitGoods());
        yield return (Panel(TaskPanels.MissionRewardId, "UIPanelGetMissionReward"), TaskPanels.MissionReward());
        yield return (Panel(MailPanel.Id, "UIPanelMail"), MailPanel.Document());
        yield return (Panel(FriendPanels.FriendId, "UIPanelFriend"), FriendPanels.Friend());
        yield return (Panel(FriendPanels.GiveWineId, "UIPanelGiveWine"), FriendPanels.GiveWine());
        yield return (Panel(FriendPanels.BlackListId, "UIPanelBlackList"), FriendPanels.BlackList());
        yield return (Panel(FriendPanels.AllianceRuleId, "UIPanelAllianceRule"), FriendPanels.AllianceRule());
        yield return (Panel(AlliancePanel.Id, "UIPanelAlliance"), AlliancePanel.Document());
        yield return (Panel(AssisterPanel.Id, "UIPanelAssister"), AssisterPanel.Document());
        yield return (Panel(EquipPanels.DetailId, "UIPanelEquipDetail"), EquipPanels.Detail());
        yield return (Panel(EquipPanels.CompareId, "UIPanelEquipCompare"), EquipPanels.Compare());
        yield return (Panel(EquipPanels.SetId, "UIPanelEquipSet"), EquipPanels.Set());
        yield return (Panel(EquipBookPanels.BookId, "UIPanelEquipBook"), EquipBookPanels.Book());
        yield return (Panel(EquipSetActivityPanel.Id, "UIPanelEquipSetActivity"), EquipSetActivityPanel.Document());
        yield return (Panel(EquipTryOnPanel.Id, "UIPanelEquipmentTryOn"), EquipTryOnPanel.Document());
        yield return (Panel(FamilyPanels.ListId, "UIPanelFamilyList"), FamilyPanels.List());
        yield return (Panel(FamilyPanels.MainId, "UIPanelFamilyMain"), FamilyPanels.MainPage());
        yield return (Panel(FamilyPanels.GroupId, "UIPanelFamilyGroup"), FamilyPanels.Group());
        yield return (Panel(GemPanels.GemstoneId, "UIPanelGemstone"), GemPanels.Gemstone());
        yield return (Panel(SanskritPanel.Id, "UIPanelSanskrit"), SanskritPanel.Document());
        yield return (Panel(ForgePanels.ForgingId, "UIPanelForging"), ForgePanels.Forging());
        yield return (Panel(ForgePanels.RewardId, "UIPanelForgeReward"), ForgePanels.Reward());
        yield return (Panel(AchievementPanels.AchievementId, "UIPanelAchievement"), AchievementPanels.Achievement());
        yield return (Panel(AchievementPanels.LevelProgressId, "UIPanelLevelProgress"), AchievementPanels.LevelProgress());
        yield return (Panel(AchievementPanels.ObjectiveId, "UIPanelObjectiveCondition"), AchievementPanels.Objective());
        yield return (Panel(AchievementPanels.OldPlayerId, "UIPanelOldPlayer"), AchievementPanels.OldPlayer());
        yield return (Panel(RefinePanels.Id, "UIPanelRefine"), RefinePanels.Document());
        yield return (Panel(FamilyShopPanels.ShopId, "UIPanelFamilyShop"), FamilyShopPanels.Shop());
        yield return (Panel(FamilyShopPanels.AwardId, "UIPanelMonsterWaveAward"), FamilyShopPanels.Award());
        yield return (Panel(FamilyShopPanels.AreaId, "UIPanelFightFamliy"), FamilyShopPanels.Area());
        yield return (Panel(FamilyBossPanel.Id, "UIPanelFamilyBoss"), FamilyBossPanel.Document());
        yield return (Panel(FamilyFightPanels.ApplyId, "UIPanelFamilyFightApply"), FamilyFightPanels.Apply());
        yield return (Panel(FamilyFightPanels.MainId, "UIPanelFamilyFightMain"), FamilyFightPanels.Overview());
        yield return (Panel(FamilyFightPanels.EntryId, "UIPanelFamilyFightMainEntry"), FamilyFightPanels.Entry());
        // Its sprites come from the Test atlas yielded as 899001 in Atlases, so the two have to be
        // generated together for the panel to show.
        yield return (Panel(799001, "UIPanelTest"), TestPanel());
        yield return (Panel(ItemCellsPanel.Id, "UIPanelDemoItemCells"), ItemCellsPanel.Document());
        yield return (Panel(BagStatePanel.Id, "UIPanelDemoBagState"), BagStatePanel.Document());
        yield return (Panel(RadarPanel.Id, "UIPanelDemoRadar"), RadarPanel.Document());
        yield return (Panel(GoodsRows.DemoId, "UIPanelDemoGoodsRows"), GoodsRows.Demo());
        yield return (Panel(ShopPanels.ShopId, "UIPanelShop"), ShopPanels.Shop());
        yield return (Panel(ShopPanels.BuyGoodsId, "UIPanelBuyGoods"), ShopPanels.BuyGoods());
        yield return (Panel(DungeonPanels.LevelMapId, "UIPanelLevelMap"), DungeonPanels.LevelMap());
        yield return (Panel(DungeonPanels.DungeonSelectId, "UIPanelDungeonSelect"), DungeonPanels.DungeonSelect());
        yield return (Panel(DungeonPanels.PassBoxRewardId, "UIPanelPassBoxReward"), DungeonPanels.PassBoxReward());
        yield return (Panel(DungeonPanels.SweepOnceId, "UIPanelSweepOnce"), DungeonPanels.SweepOnce());
        yield return (Panel(TowerPanel.Id, "UIPanelTower"), TowerPanel.Document());
        yield return (Panel(SecretPanels.MultiSecretId, "UIPanelDuoRenSecret"), SecretPanels.MultiSecret());
        yield return (Panel(SecretPanels.ExpGroundId, "UIPanelExpGround"), SecretPanels.ExpGround());
        yield return (Panel(WorldMapPanel.Id, "UIPanelWorld"), WorldMapPanel.Document());
        yield return (Panel(SingleSecretPanel.Id, "UIPanelSingleSecret"), SingleSecretPanel.Document());
        yield return (Panel(OldWorldPanel.Id, "UIPanelOldWorld"), OldWorldPanel.Document());
        yield return (Panel(ActivityPanels.LiLianSelectId, "UIPanelLiLianSelect"), ActivityPanels.LiLianSelect());
        yield return (Panel(ActivityPanels.ActivitiesId, "UIPanelActivities"), ActivityPanels.Activities());
        yield return (Panel(ActivityPanels.AlertId, "UIPanelActivityAlert"), ActivityPanels.Alert());
        yield return (Panel(ActivityPanels.ExpBackId, "UIPanelExpBack"), ActivityPanels.ExpBack());
        yield return (Panel(ActivityPanels.SnatchId, "UIPanelSnatch"), ActivityPanels.Snatch());
        yield return (Panel(ActivityPanels.LimitActivityId, "UIPanelLimitActivity"), ActivityPanels.LimitActivity());
        yield return (Panel(ActivityPanels.PracticeId, "UIPanelPractice"), ActivityPanels.Practice());
        yield return (Panel(ChargePanels.ChargeId, "UIPanelCharge"), ChargePanels.Charge());
        yield return (Panel(ChargePanels.ReturnId, "UIPanelChargeReturn"), ChargePanels.ChargeReturn());
        yield return (Panel(ChargePanels.SuccessId, "UIPanelChargeSuccess"), ChargePanels.ChargeSuccess());
        yield return (Panel(ChargePanels.VipShowId, "UIPanelVipShow"), ChargePanels.VipShow());
        yield return (Panel(GiftBagPanels.GiftBagId, "UIPanelGiftBag"), GiftBagPanels.GiftBag());
        yield return (Panel(FirstChargePanel.Id, "UIPanelFirstCharge"), FirstChargePanel.Document());
        yield return (Panel(ExchangePanels.GoldExchangeId, "UIPanelGoldExchange"), ExchangePanels.GoldExchange());
        yield return (Panel(TurntablePanel.Id, "UIPanelTurntable"), TurntablePanel.Document());
        yield return (Panel(LotteryPanel.Id, "UIPanelLottery"), LotteryPanel.Document());
        yield return (Panel(ModelViewsPanel.Id, "UIPanelModelViews"), ModelViewsPanel.Document());
        yield return (Panel(700154, "UIPanelFightSkill"), BattlePanels.FightSkill());
        yield return (Panel(700098, "UIPanelFightTuitu"), BattlePanels.FightTuitu());
        yield return (Panel(700132, "UIPanelWorldRewardsGet"), BattlePanels.WorldRewards());
        yield return (Panel(700044, "UIPanelFightRelive"), BattlePanels.FightRelive());
        yield return (Panel(700034, "UIPanelFightResultWin"), BattlePanels.FightResultWin());
        yield return (Panel(700053, "UIPanelFightResultChooseBox"), BattlePanels.FightResultChooseBox());
        yield return (Panel(700035, "UIPanelFightResultLose"), BattlePanels.FightResultLose());
        yield return (Panel(700110, "UIPanelFightArenaResult"), BattlePanels.FightArenaResult());
        yield return (Panel(700147, "UIPanelFightResultSucc"), BattlePanels.FightResultSucc());
        yield return (Panel(700161, "UIPanelFightGuardingSouthGate"), ModePanels.GuardingSouthGate());
        yield return (Panel(700152, "UIPanelFightSpace"), ModePanels.FightSpace());
        yield return (Panel(700156, "UIPanelFightProfessionTest"), ModePanels.ProfessionTest());
        yield return (Panel(700109, "UIPanelFightArena"), ModePanels.FightArena());
        yield return (Panel(700221, "UIPanelFightChangeBody"), SoloModePanels.ChangeBody());
        yield return (Panel(700149, "UIPanelFightTrials"), SoloModePanels.Trials());
        yield return (Panel(700216, "UIPanelTrialsReward"), SoloModePanels.TrialsReward());
        yield return (Panel(700215, "UIPanelFightTower"), SoloModePanels.Tower());
        yield return (Panel(700150, "UIPanelFightTeam"), SoloModePanels.TeamHeads());
        yield return (Panel(700097, "UIPanelFightLilian"), SoloModePanels.Lilian());
        yield return (Panel(700096, "UIPanelFightMijing"), SoloModePanels.Mijing());
        yield return (Panel(700134, "UIPanelHUD"), HudPanels.Panel());
        yield return (Panel(700130, "UIPanelFightWorldRelive"), WorldPvpPanels.WorldRelive());
        yield return (Panel(700128, "UIPanelFightWorld"), WorldPvpPanels.FightWorld());
        yield return (Panel(700095, "UIPanelFightPvp"), WorldPvpPanels.FightPvp());
        yield return (Panel(700106, "UIPanelFightPVPDead"), WorldPvpPanels.PvpDead());
        yield return (Panel(700100, "UIPanelPvpResult"), WorldPvpPanels.PvpResult());
        yield return (Panel(700165, "UIPanelFightExpGround"), WorldPvpPanels.ExpGround());
        yield return (Panel(700139, "UIPanelFightBotting"), WorldPvpPanels.FightBotting());
        yield return (Panel(700189, "UIPanelFightParty"), WorldPvpPanels.FightParty());
        yield return (Panel(700199, "UIPanelFightPartyFB"), WorldPvpPanels.FightPartyFB());
        // These two ids sit between the Common atlas (800200) and the Item atlas (800203), yet
        // they are prefabs. The type field tells them apart, so do not infer a resource's type
        // from its id range.
        yield return (new UiResource(800201, "Ui/Prefabs/HUDEmoticon", ModelType), HudPanels.Emoticon());
        yield return (new UiResource(800202, "Ui/Prefabs/HUDTitle", ModelType), HudPanels.Title());
    }

    /// <summary>Every skill, rune and passive icon the skill tables name: its profession's symbol, its own colour and slot mark.</summary>
    private static List<SpriteDrawing> SkillIcons(string config)
    {
        // Distinct stands after the Concat, so an icon named as a skill, as a rune and again as a
        // passive is drawn once. Applied to each table alone it would let a name shared by both
        // through twice.
        var names = ItemIcons.Read(Path.Combine(config, "SkillNew.txt"), ["icon_name", "runeIconName"], null)
            .Concat(ItemIcons.Read(Path.Combine(config, "PassiveSkill.txt"), ["icon"], null)).Select(i => i.Icon).Distinct();
        // The default is put in front by hand because it is a fallback name and should be there
        // whatever the tables contain.
        return [IconArt.Sprite("skill_default", ResidentCell, Skin.Gold), .. SkillSprites(names)];
    }

    /// <summary>
    /// RuneMark decides the corner text from the name alone: "rune_12_0" ends in 0 and gets "1",
    /// "rune_12_2" gets "3". A name without the "rune_" prefix, or whose last part is not a number,
    /// gets an empty mark.
    /// </summary>
    private static IEnumerable<SpriteDrawing> SkillSprites(IEnumerable<string> icons) =>
        icons.Select(icon => IconArt.Sprite(icon, ResidentCell, Skin.Gold, RuneMark(icon)));

    /// <summary>A rune's mark in its icon's corner: its index among its skill's runes, counted from one.</summary>
    internal static string RuneMark(string icon) =>
        icon.StartsWith("rune_", StringComparison.Ordinal) && int.TryParse(icon[(icon.LastIndexOf('_') + 1)..], out var index) ? (index + 1).ToString() : "";

    /// <summary>
    /// Repeats are dropped only within one call. Names from separate calls are not compared, so
    /// keep a list that overlaps another one in mind when adding a call for the same atlas.
    /// </summary>
    private static IEnumerable<SpriteDrawing> Symbols(IEnumerable<string> icons) =>
        icons.Distinct().Select(icon => IconArt.Sprite(icon, ResidentCell, Skin.Gold));

    /// <summary>
    /// The path has no extension, while documents refer to the atlas with one: "Test" becomes
    /// "Ui/Atlas/Test" here and is written "Ui/Atlas/Test.json" in TestPanel.
    /// </summary>
    private static UiResource Atlas(int id, string name) => new(id, "Ui/Atlas/" + name, AtlasType);

    /// <summary>
    /// Hides the Panel method imported from PanelNodes, so code in this class that wants to build a
    /// panel document must write PanelNodes.Panel.
    /// </summary>
    private static UiResource Panel(int id, string name) => new(id, "Ui/Panels/" + name, PanelType);

    /// <summary>The fight-power direction: a head and a stem pointing up or down.</summary>
    private static SpriteDrawing Arrow(string name, Color color, bool up) => new(name, ResidentCell, ResidentCell, 0, (p, r) =>
    {
        // The insets are 4 at the sides and 3 at top and bottom, and the neck, where head meets
        // stem, is at half height. In a 32 by 32 cell at (0, 0) this gives left 4, right 28, mid
        // 16, top 3, bottom 29 and neck 16.
        float left = r.X + 4, right = r.X + r.Width - 4, mid = r.X + r.Width / 2, top = r.Y + 3, bottom = r.Y + r.Height - 3, neck = r.Y + r.Height / 2;
        if (up)
        {
            // The head's corners are (16, 3), (4, 16) and (28, 16) in that cell. They run
            // counter-clockwise on screen, the order raylib's own triangle calls expect; swapping
            // two of them can make the head vanish.
            p.Triangle(new(mid, top), new(left, neck), new(right, neck), color);
            // The stem is 10 wide and centred, from x 11 to 21, and runs from the neck at 16 to
            // the bottom at 29, so it touches the head without a gap.
            p.Fill(new Rectangle(mid - 5, neck, 10, bottom - neck), color);
        }
        else
        {
            // The mirror image of the upward head: (4, 16), (16, 29), (28, 16). The corners start
            // at the left so that the order stays counter-clockwise with the tip at the bottom.
            p.Triangle(new(left, neck), new(mid, bottom), new(right, neck), color);
            // Now the stem lies above the neck, from 3 to 16, and is 13 high like the upward one,
            // so both arrows have the same shape.
            p.Fill(new Rectangle(mid - 5, top, 10, neck - top), color);
        }
    });

    /// <summary>Each name in a colour of its own, stable from run to run.</summary>
    private static IEnumerable<(string, Color)> Hued(string[] names) => names.Select((name, i) => (name, Hue(i)));

    /// <summary>
    /// Multiplication and remainder come before the addition, so each channel lies between 80 and
    /// 239 and the cast to byte loses nothing. Index 0 gives (80, 80, 80), index 1 gives (133, 177,
    /// 111), and index 4 gives (132, 148, 204), since 212, 388 and 124 leave 52, 68 and 124. The
    /// factors share no divisor with 160, so the colours differ for 160 indices and then start
    /// over.
    /// </summary>
    private static Color Hue(int i) => new((byte)(80 + i * 53 % 160), (byte)(80 + i * 97 % 160), (byte)(80 + i * 31 % 160), (byte)255);

    /// <summary>The quality borders, then one icon per item icon: its kind's symbol inside its item's quality frame.</summary>
    private static List<SpriteDrawing> ItemSprites(string itemTablePath)
    {
        // Starts with the five borders under their own names; the item icons are then appended to
        // this list.
        var sprites = FlatSprites.Squares(Qualities, ResidentCell);
        // Looked up by icon name below. An icon without an entry falls back to the default value
        // instead of throwing, so an item of unknown kind still gets its frame and a sprite.
        var kinds = ItemIcons.Kinds(itemTablePath, IconTable.Shipped);
        // The quality is clamped to the range of Qualities before it is used as an index: 7 takes
        // the orange of index 4 and -1 the white of index 0. Without the clamp, a table row with a
        // quality outside 0 to 4 would stop the generation with an index error.
        foreach (var (icon, quality) in ItemIcons.Read(itemTablePath))
            sprites.Add(IconArt.Sprite(icon, ResidentCell, Qualities[Math.Clamp(quality, 0, Qualities.Length - 1)].Color, kinds.GetValueOrDefault(icon)));
        return sprites;
    }

    /// <summary>
    /// A root node with one camera child. The camera sits on layer 8 and its culling layers are 8
    /// and 19, so a document meant for this camera has to keep its nodes on one of those two.
    /// </summary>
    private static JsonObject Root() =>
        Node("UI Root", [new JsonObject { ["type"] = "UiRoot", ["activeHeight"] = 720 }],
            [Node("UICamera", [new JsonObject { ["type"] = "UiCamera", ["cullingLayers"] = Numbers(8, 19) }], layer: 8)]);

    /// <summary>
    /// PanelNodes.Panel is written out because the simple name would find this class's own Panel,
    /// which builds a resource and not a document. Node, Label and Numbers have no such namesake
    /// here and come through the static using.
    /// </summary>
    private static JsonObject TestPanel() => PanelNodes.Panel("UIPanelTest",
        Node("SpriteFrame", [new JsonObject
        {
            // The atlas path must match the one the Atlas helper makes for "Test", plus the
            // extension, and "frame" must remain an entry of Common. The sliced type goes with
            // stretching a 48 by 48 square to 640 by 400.
            ["type"] = "UiSprite", ["atlas"] = "Ui/Atlas/Test.json", ["sprite"] = "frame", ["spriteType"] = "Sliced",
            ["width"] = 640, ["height"] = 400,
        }]),
        Label("LabelTitle", "[086903]Welcome[-]", 140, 32),
        Node("BtnOk", [
                new JsonObject
                {
                    // The collider below repeats this 200 by 60, so the area that can be clicked
                    // is the one that is seen; resize both together. The pressed sprite is given
                    // by name only and also comes from Common.
                    ["type"] = "UiSprite", ["atlas"] = "Ui/Atlas/Test.json", ["sprite"] = "button", ["width"] = 200, ["height"] = 60,
                    ["depth"] = 1,
                },
                new JsonObject { ["type"] = "UiButton", ["pressedSprite"] = "button_press" },
                new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(200, 60) },
            ],
            [Node("LabelOk", [new JsonObject
            {
                // Depth 2 is one above the button's 1, which orders the caption over the sprite.
                // Its 180 by 40 box is 20 smaller than the button each way, which keeps the text
                // inside the edges.
                ["type"] = "UiLabel", ["text"] = "OK", ["fontSize"] = 28, ["width"] = 180, ["height"] = 40, ["depth"] = 2,
            }])],
            position: [0, -120, 0]));
}
