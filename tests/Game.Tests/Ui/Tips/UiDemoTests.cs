/*
 * Starts UI demos by name through RuUIDemoRun in a running game and checks the panels they bring
 * up. A test adds the component to a new object, sets DemoName and steps the game until the demo's
 * shown line is in the log, so panel state is read only after the demo has reported itself. The
 * log then serves a second time, as lines outside the tolerated prefixes fail the test. An unknown
 * name has no shown line to wait for and is checked by its error instead.
 */
using Engine;
using Game.Framework.Ui;
using Game.Tests.Resources;
using Game.Ui;
using Game.Ui.Demos;
using Game.Ui.Tips;

namespace Game.Tests.Ui.Tips;

public sealed class UiDemoTests : GameFixture
{
    [Fact]
    public void TheTipsDemoShowsTheDialogTheToastsAndTheCountAndSaysSo()
    {
        // Lower-case "tips" starts the demo that reports itself as "Tips", so the lookup ignores
        // case. DemoName is set after AddComponent returns, so the component can only act on it in
        // a later step.
        new GameObject("Demo").AddComponent<RuUIDemoRun>().DemoName = "tips";
        StepUntil(() => Log.Has(RuUIDemoRun.ShownLine("Tips")), 20);
        var tips = (RuUIPanelTips)Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelTips)!;
        Assert.True(tips.IsAskShown);
        Assert.True(tips.IsFightPowerShown);
        // Toasts that are held but have not started are left out of the count.
        Assert.True(tips.Toasts.Count(t => t.Started) >= 2);
        Assert.DoesNotContain(Log.Errors, e => !e.StartsWith("PanelType 700", StringComparison.Ordinal));
    }

    /// <summary>
    /// The name is used both to start the demo and to build the shown line that ends the wait, so
    /// it is spelled as the demo reports itself.
    /// </summary>
    [Theory]
    [InlineData("Loading", RuUIPanelType.UIPanelLoading)]
    [InlineData("Explain", RuUIPanelType.UIPanelExplain)]
    [InlineData("MainNotice", RuUIPanelType.UIPanelMainNotice)]
    [InlineData("ChangeName", RuUIPanelType.UIPanelChangeName)]
    public void TheServicePanelDemosShowTheirPanelWithoutErrors(string name, RuUIPanelType panel)
    {
        new GameObject("Demo").AddComponent<RuUIDemoRun>().DemoName = name;
        StepUntil(() => Log.Has(RuUIDemoRun.ShownLine(name)), 20);
        Assert.True(Game.UIManager.IsShow((int)panel));
        // The resident atlases the desktop loads at start are not loaded here.
        Assert.DoesNotContain(Log.Errors, e => !e.StartsWith("PanelType 700", StringComparison.Ordinal) && !e.StartsWith("Not found resident Atlas", StringComparison.Ordinal));
        // One body serves all four cases: each type test below applies only to the panel of its
        // own row. MainNotice matches none of them and is checked only for being shown without
        // errors.
        if (Game.UIManager.GetPanel((int)panel) is RuUIPanelLoading loading)
        {
            Assert.Equal(0.5f, KaLoadingProgress.Value);
            Assert.StartsWith(RuUIPanelLoading.TipKeyPrefix, loading.TipKey);
        }
        if (Game.UIManager.GetPanel((int)panel) is RuUIPanelExplain explain) Assert.Equal("Forge", explain.Title);
        // CardLine is compared with its colour markup included, so a changed colour fails here
        // just as a changed count does.
        if (Game.UIManager.GetPanel((int)panel) is Game.Core.Player.RuUIPanelChangeName rename)
            Assert.Equal(("Aria", "[1c2832]Rename Card: [0e8e08]1[-]/1[-]"), (rename.InputText, rename.CardLine));
    }

    [Fact]
    public void TheItemCellsDemoShowsGlowsMarksAndAFourCurrencyBar()
    {
        new GameObject("Demo").AddComponent<RuUIDemoRun>().DemoName = "ItemCells";
        StepUntil(() => Log.Has(RuUIDemoRun.ShownLine("ItemCells")), 20);
        var panel = (RuUIPanelDemoItemCells)Game.UIManager.GetPanel(RuUIPanelDemoItemCells.Id)!;
        // Cells are addressed by position, so the order in which the demo fills them is part of
        // what is checked: index 3 glows purple and index 4 orange.
        Assert.True(panel.Cells[3].EffectPurple!.ActiveSelf);
        Assert.True(panel.Cells[4].EffectOrange!.ActiveSelf);
        Assert.True(panel.CompareCells[0].IsEquipFlagShown);
        Assert.True(panel.CompareCells[1].IsArrowShown && panel.CompareCells[1].IsEquipNewShown);
        Assert.True(panel.CompareCells[2].IsLevelFlagShown);
        var bar = panel.GetPanelRoot()!.GameObject.GetComponentInChildren<RuBhvBarHelper>()!;
        Assert.Equal(4, bar.ShowTypes.Count);
        // Stricter than the panel tests above: a warning fails here too, not only an error.
        Assert.DoesNotContain(Log.Lines, l => l.Level >= Engine.LogLevel.Warning && !l.Text.StartsWith("PanelType 700", StringComparison.Ordinal));
    }

    [Fact]
    public void AnUnknownDemoIsReportedWithTheNamesThereAre()
    {
        // Compares the whole list in registry order, so adding, removing, renaming or renumbering
        // a demo means changing this list as well.
        Assert.Equal(["Tips", "ItemCells", "Loading", "Explain", "MainNotice", "Disconnect", "Login", "ServerList", "RoleList", "CreateHero", "TencentLogin", "ChangeName", "FightPanels", "WorldRewards", "Relive", "Settlement", "TimedMaps", "FightArena", "MiniGame", "Trials", "TrialsReward", "TeamHeads", "SecretRealm", "WorldRelive", "FightWorld", "FightPvp", "PvpDead", "PvpResult", "ExpGround", "Botting", "FamilyBattle", "FamilyBoss", "StoryDialog", "Guide", "SceneEvent", "Skill", "SkillRune", "SkillPreview", "OfflineExp", "PlayerInfo", "Town", "Settings", "Hud", "PlayerDetail", "BagState", "Partner", "TeamTips", "FriendReplies", "GoodsRows", "OutTask", "EnterDungeon", "ItemDetail", "Rewards", "Bag", "NewEquip", "EquipGrowth", "Shop", "Charge", "BuyGoods", "Assister", "AuctionSale", "MagicMarks", "MagicGroup", "MagicWeapon", "AtronachView", "AtronachTips", "Mail", "MailWrite", "FamilyNotices", "ChatModule", "EquipDetail", "EquipCompare", "EquipSet", "AuctionMail", "Auction", "Arena", "ArenaChampion", "FamilyList", "FamilyMain", "Atronach", "AtronachCollection", "Mount", "Wing", "Illusion", "Chat", "ChatMini", "LevelMap", "Radar", "Tower", "EquipRefine", "Refine", "Gemstone", "Rank", "FamilyBossPanel", "FamilyFight", "FamilyShop", "FamilyArea", "GiftBag", "WorldMap", "SingleSecret", "Pvp", "Forging", "EquipBook", "EquipSetActivity", "TryOn", "PartnerBringUp", "PartnerTips", "Team", "SubTeams", "Friend", "Alliance", "TrialMaps", "Activities", "ExpBack", "Snatch", "LimitActivity", "Practice", "Achievement", "LevelProgress", "Objective", "OldPlayer", "Tasks", "MissionReward", "SubmitGoods", "OutTaskTeam", "Fashion", "GoldExchange", "Turntable", "Lottery", "FirstCharge", "Sanskrit", "FamilyFightMain", "ChooseBoxSecret"],
            RuUIDemoRegistry.Names);
        new GameObject("Demo").AddComponent<RuUIDemoRun>().DemoName = "Nope";
        // Steps a fixed number of times, because no shown line will come; two steps are enough for
        // the name to be looked up and the error logged.
        Host.Step(2);
        Assert.Contains("No UI demo named \"Nope\"; there are: " + string.Join(", ", RuUIDemoRegistry.Names) + ".", Log.Errors);
    }
}
