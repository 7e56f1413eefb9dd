/*
 * Chooses what a battle needs on screen and in memory before it is shown: UI panels, the chat, the
 * announcement banner and the model pools. PrepareResource requests it all in one pass, and
 * IsPrepareResource then tells whether the panels and pools are ready. Most choices follow
 * DungeonType, but the area checks read the battle centre's current map row instead, so one
 * botting-ground battle can open different panels on different maps. Missing modules, tables or
 * rows narrow what is requested and do not stop the pass.
 */
using Game.Framework.Pools;
using Game.Scene.Behaviours;
using Game.Level;

namespace Game.Scene.Battle;

public sealed partial class RuDataBattle
{
    /// <summary>The clothing model avatars put on a female base body.</summary>
    private const int FemaleClothResId = 900303;

    /// <summary>The alliance panel's common step.</summary>
    private const int AllianceCommonStep = 1;

    // The mode panels in the order they open; an entry of no panel stands for the botting-ground set.
    private static readonly (RuDungeonType[] Types, RuUIPanelType? Panel)[] s_modePanels =
    [
        ([RuDungeonType.MultiSecret, RuDungeonType.PlaneSpace, RuDungeonType.DevilTest, RuDungeonType.ProfessionTest,
            RuDungeonType.GuardingSouthGate, RuDungeonType.ArenaOnline], RuUIPanelType.UIPanelFightTeam),
        ([RuDungeonType.LiLian], RuUIPanelType.UIPanelFightLilian),
        ([RuDungeonType.TuiTu], RuUIPanelType.UIPanelFightTuitu),
        ([RuDungeonType.SingleSecret, RuDungeonType.MultiSecret], RuUIPanelType.UIPanelFightMijing),
        ([RuDungeonType.BattleGround], RuUIPanelType.UIPanelFightWorld),
        ([RuDungeonType.BottingGround], null),
        ([RuDungeonType.PlaneSpace], RuUIPanelType.UIPanelFightSpace),
        ([RuDungeonType.DevilTest], RuUIPanelType.UIPanelFightTrials),
        ([RuDungeonType.ProfessionTest], RuUIPanelType.UIPanelFightProfessionTest),
        ([RuDungeonType.ArenaOnline, RuDungeonType.PVP1V1], RuUIPanelType.UIPanelFightPvp),
        ([RuDungeonType.ArenaOutline], RuUIPanelType.UIPanelFightArena),
        ([RuDungeonType.GuardingSouthGate], RuUIPanelType.UIPanelFightGuardingSouthGate),
        ([RuDungeonType.GuildBattle], RuUIPanelType.UIPanelFightParty),
        ([RuDungeonType.GuildBossBattle], RuUIPanelType.UIPanelFightPartyFB),
        ([RuDungeonType.SanskritTower], RuUIPanelType.UIPanelFightTower),
        ([RuDungeonType.MiniGameTuiTui], RuUIPanelType.UIPanelFightChangeBody),
    ];

    /// <summary>Opens the battle's panels and fills the model pools it will draw from.</summary>
    public void PrepareResource(RuXmlLevel? level)
    {
        // Without a level nothing is requested, neither panels nor pools.
        if (level is null) return;
        Show(RuUIPanelType.UIPanelHUD);
        Show(RuUIPanelType.UIPanelFight);
        Show(RuUIPanelType.UIPanelFightSkill);
        ShowControlPanels();
        foreach (var (types, panel) in s_modePanels)
        {
            // The loop runs on after a match, since a type may stand in several rows: MultiSecret
            // opens UIPanelFightTeam from the first row and UIPanelFightMijing from the fourth.
            if (Array.IndexOf(types, DungeonType) < 0) continue;
            if (panel is { } shown) Show(shown);
            else ShowBottingGroundPanels();
        }
        ShowChatByRule();
        // The banner runs in every battle, with or without its rule row.
        OpenAnnouncement();
        MakeModelPools(level);
    }

    /// <summary>Whether every panel and every pool asked for is ready.</summary>
    public bool IsPrepareResource() => KaGame.Instance.UIManager.IsAllPrepare() && KaAssetPoolMgr.Instance.IsAllPrepare();

    public bool IsFamilyArea() => CurrentMapType() == RuDungeonType.FamilyArea;

    public bool IsAllianceArea() => CurrentMapType() == RuDungeonType.Alliance;

    /// <summary>
    /// Both types must agree: a BottingGround battle on a FamilyArea map gives false here and true
    /// in IsFamilyArea.
    /// </summary>
    public bool IsExpGround() =>
        BattleCenter()?.BattleServerBattleType == RuDungeonType.BottingGround && CurrentMapType() == RuDungeonType.ExpGround;

    private static IRuHeroMap? BattleCenter() =>
        KaGame.Instance.DataManager.FirstOf<IRuHeroMap>();

    /// <summary>
    /// Null when there is no battle centre, no world map table or no row for the centre's map id.
    /// Null equals no dungeon type, so the area checks then all answer false.
    /// </summary>
    private static RuDungeonType? CurrentMapType() => BattleCenter() is { } center
        ? Table<RuCfgWorldMap>()?.TryGetTab(center.BattleConfigID)?.MapType
        : null;

    private void Show(RuUIPanelType panel, object? cmd = null) => WantPanel(panel, cmd);

    private void ShowControlPanels()
    {
        switch (DungeonType)
        {
            case RuDungeonType.ArenaOutline:
                // The arena steers with a scene joystick instead of the head and joystick panels.
                new GameObject("JoyStick").AddComponent<RuBhvJoystick>();
                break;
            // The newbie battle gets the joystick but, unlike the default case, no head panel.
            case RuDungeonType.Newbie:
                Show(RuUIPanelType.UIPanelJoystick);
                break;
            default:
                Show(RuUIPanelType.UIPanelHead);
                Show(RuUIPanelType.UIPanelJoystick);
                break;
        }
    }

    private void ShowBottingGroundPanels()
    {
        // Both flags compare the same map type, so at most one is true. With neither, the main
        // panel gets 1 instead of 2 and only the four common panels open.
        bool isFamily = IsFamilyArea(), isAlliance = IsAllianceArea();
        Show(RuUIPanelType.UIPanelMain, isFamily || isAlliance ? 2 : 1);
        Show(RuUIPanelType.UIPanelHead);
        Show(RuUIPanelType.UIPanelFightBotting);
        Show(RuUIPanelType.UIPanelOutTask);
        if (isFamily)
        {
            Show(RuUIPanelType.UIPanelFightFamliy);
            Show(RuUIPanelType.UIPanelMonsterWaveAward);
            Show(RuUIPanelType.UIPanelFamilyFightMainEntry);
        }
        else if (isAlliance)
        {
            Show(RuUIPanelType.UIPanelAlliance, AllianceCommonStep);
        }
    }

    private void ShowChatByRule()
    {
        var rule = Table<RuCfgBattleRule>()?.TryGetTab((int)DungeonType);
        if (rule is null)
        {
            // A missing rule row costs only the chat panel; the caller still goes on to the banner
            // and the pools.
            KaDebug.LogError("Error batttle {0} not config rule tab!", DungeonType);
            return;
        }
        if (rule.ShowChat) Show(RuUIPanelType.UIPanelChat);
    }

    // The botting ground is a world of its own and shows the banner as the town does.
    private void OpenAnnouncement() =>
        KaGame.Instance.DataManager.FirstOf<IRuAnnouncementBanner>()?.OpenBanner(DungeonType == RuDungeonType.BottingGround);

    private void MakeModelPools(RuXmlLevel level)
    {
        var pools = KaAssetPoolMgr.Instance;
        if (DungeonType == RuDungeonType.TuiTu)
        {
            int dungeonId = KaGame.Instance.DataManager.FirstOf<IRuHeroDungeon>()?.CurDungeonId ?? 0;
            // No dungeon module gives id 0, and a missing table, row or list gives an empty list,
            // so the story preload is then skipped while the pools below are still made.
            var preload = Table<RuCfgStoryMap>()?.TryGetTab(dungeonId)?.PreLoadRes ?? [];
            foreach (int resId in preload)
            {
                // Entries of zero or less in the preload list name no model and are passed over.
                if (resId > 0) pools.MakeModelPool(resId, 0);
            }
        }
        if (DungeonType != RuDungeonType.Newbie)
        {
            if (Table<RuCfgPlayerInfo>() is { } players)
            {
                // Covers the body of every profession in the table, not just the hero's. The keys
                // come from the table itself, which is why the row is taken as present.
                foreach (int prof in players.GetTabKeys()) pools.MakeModelPool(players.TryGetTab(prof)!.BodyResID, 0);
            }
            pools.MakeModelPool(FemaleClothResId, 0);
        }
        // Runs for every dungeon type, so a newbie battle pools only the models its level names.
        foreach (int resId in level.GetLevelResIds()) pools.MakeModelPool(resId, 0);
    }
}
