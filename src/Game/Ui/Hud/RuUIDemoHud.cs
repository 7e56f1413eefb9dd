using System.Collections;
using Game.Core.Player;
using Game.Core.Town;
using Game.Framework.Resources;
using Game.Level;
using Game.Scene.Battle;
using Game.Scene.Entities;
using Game.Ui.Demos;
using Game.VirtualServer;

namespace Game.Ui.Hud;

/// <summary>
/// The HUD over a clearing of the hunting ground, with no battle flow behind it: the hero, another player, the
/// hero's partner and three monsters made by the battle's own creation calls, then hits, misses, drops and a chat
/// line fed to the HUD as the battle would send them.
/// </summary>
[RuUIDemo("Hud", 430)]
public sealed class RuUIDemoHud : RuUIDemo
{
    /// <summary>The forest clearing the story dungeons are fought in.</summary>
    public const int ForestSceneId = 900022;

    private const int ForestLevelId = 910003;
    private const int HuntingGroundRow = 300001;
    private const long HeroGuid = 1, RivalGuid = 2;
    private const int HeroId = 1, RivalId = 2, PartnerId = 3, FirstMonsterId = 10;
    private const int PartnerRow = 1002;
    private const float HitInterval = 0.3f;
    private const int TitleWaitFrames = 300;

    // Far enough apart and beyond the players, as the forest's camera looks over the hero's shoulder to the north
    // east, that no plate stack covers another.
    private static readonly (int Row, Vector3 Pos)[] Monsters =
    [
        (20002, new Vector3(3.5f, 0f, 4.3f)), (20004, new Vector3(13f, 0f, -6.5f)), (20005, new Vector3(11.3f, 0f, -3.5f)),
    ];

    private static readonly double[] Hits = [128, 342, 97, 1560, 211, 76];

    public override string Description =>
        "name plates with bars, titles, family and alliance lines over the hero, another player, the hero's partner and three monsters in the forest clearing, with damage numbers, a miss, an item label, drifting experience and a chat line";

    public override IEnumerator Run(Action shown)
    {
        var loaded = false;
        new KaAssetScene { OnSceneLoad = _ => loaded = true }.LoadScene(ForestSceneId);
        while (!loaded) yield return null;
        var game = KaGame.Instance;
        Data<RuDataPanel>();
        Data<RuDataTown>();
        var player = Data<RuDataPlayer>();
        player.PlayerGUID = HeroGuid;
        player.Level = 5;
        var battle = ModeBattle(RuDungeonType.BottingGround, HuntingGroundRow);
        yield return LoadForestLevel(battle);
        battle.AddUserData(Hero());
        battle.AddUserData(Rival());
        RuUITools.ShowPanel(RuUIPanelType.UIPanelHUD, null);
        while (!game.UIManager.IsShow((int)RuUIPanelType.UIPanelHUD)) yield return null;
        Populate(battle);
        var hud = (RuUIPanelHUD)game.UIManager.GetPanel((int)RuUIPanelType.UIPanelHUD)!;
        while (hud.Plates.Count < 3 + Monsters.Length) yield return null;
        // The title template loads on its own; the players' titles wait for it.
        for (var frame = 0; frame < TitleWaitFrames && !TitlesShown(hud); frame++) yield return null;
        SendPanel(new RuDataPanel.EventShowChatBox { EntityID = RivalId, Text = "Anyone up for the general?", LifeTime = 600f });
        RuDataBattle.SendEvent(new RuBattleBase.EventDropItem(1, new Vector3(0.6f, 0f, -9.1f), RuDropType.Equip, 1001, 1, 0f));
        var round = 0;
        var wait = 0f;
        while (true)
        {
            wait -= Time.DeltaTime;
            if (wait <= 0f)
            {
                Hit(round++);
                wait = HitInterval;
                if (round == 6) shown();
            }
            yield return null;
        }
    }

    /// <summary>The level document of the forest, read as the battle road reads it for its hunting ground: the hero's camera takes its settings.</summary>
    internal static IEnumerator LoadForestLevel(RuBattleBase battle)
    {
        var document = new RuXmlData();
        document.Load(ForestLevelId, null);
        while (document.Result is KaResult.None or KaResult.Loading) yield return null;
        var level = new RuXmlLevel(ForestLevelId);
        level.ParseRemoteBattleData(document.GetElement(), RuDungeonType.BottingGround, HuntingGroundRow, 0);
        battle.Init(level);
    }

    private static bool TitlesShown(RuUIPanelHUD hud)
    {
        foreach (var plate in hud.Plates)
            if (plate.Entity is RuEntityUser && !plate.Title.IsShown) return false;
        return true;
    }

    private static VSPlayerData Hero()
    {
        var hero = new VSPlayerData { PlayerGUID = HeroGuid, Name = "Hero", Job = RuCharJob.Monk, Level = 5, ShowTitleID = 2 };
        hero.SetFamily(1, "Jade Lotus");
        hero.SetAllianceInfo("Sky", " Gate", 3);
        return hero;
    }

    private static VSPlayerData Rival()
    {
        var rival = new VSPlayerData
        {
            PlayerGUID = RivalGuid, Name = "Wolfsbane", Job = RuCharJob.Mage, Level = 7, ShowTitleID = 6, SlaughterNum = 11, PKMode = 3, CampType = 1,
        };
        rival.SetFamily(2, "Iron Fang");
        return rival;
    }

    private static void Populate(RuBattleBase battle)
    {
        battle.CreatePlayer(RuCampType.Bright, 100f, 1f, 1f, 1f, new Vector3(2.1f, 0f, -5.6f), new Vector3(0f, 180f, 0f), HeroId, HeroGuid);
        battle.CreatePeople(RuCampType.Dark, 70f, 1f, 1f, 1f, new Vector3(3.9f, 0f, -0.3f), new Vector3(0f, 120f, 0f), RivalId, RivalGuid);
        battle.CreatePartner(RuCampType.Bright, 100f, 1f, 1f, 1f, new Vector3(6.1f, 0f, -6.6f), new Vector3(0f, 180f, 0f), PartnerId, PartnerRow, 3, 12, 0,
            HeroGuid);
        for (var i = 0; i < Monsters.Length; i++)
            battle.CreateMonster(RuCampType.Dark, 100f, 1f, 1f, 1f, Monsters[i].Pos, new Vector3(0f, 180f, 0f), FirstMonsterId + i, Monsters[i].Row,
                0, 0, -1);
    }

    /// <summary>One round of the fight: a hit on a monster, now and then a critical one, a miss, a hit on the hero or a drop.</summary>
    private static void Hit(int round)
    {
        var monster = FirstMonsterId + round % Monsters.Length;
        var crit = round % 4 == 3;
        RuDataBattle.SendEvent(new RuBattleBase.EventCharHurt(monster, Vector3.UnitX, Hits[round % Hits.Length] * (crit ? 2 : 1),
            RuBattleBase.HurtType.PlayerHitOther, crit));
        RuDataBattle.SendEvent(new RuBattleBase.EventCharChangeHp(monster, 100f - (round * 7 + monster * 11) % 80, false));
        if (round % 5 == 1) RuDataBattle.SendEvent(new RuBattleBase.EventAttackResult(FirstMonsterId + 2, RuAttackResult.Miss));
        if (round % 5 == 2)
        {
            RuDataBattle.SendEvent(new RuBattleBase.EventCharHurt(HeroId, -Vector3.UnitX, 45, RuBattleBase.HurtType.PlayerBeHit, false));
            RuDataBattle.SendEvent(new RuBattleBase.EventCharChangeHp(HeroId, 100f - round % 40, true));
        }
        if (round % 6 == 4) RuDataBattle.SendEvent(new RuBattleBase.EventDropItem(100 + round, Monsters[round % 3].Pos, RuDropType.Exp, 0, 24 + round, 0f));
    }

    private static void SendPanel(KaDataEvent e) => KaGame.Instance.DataManager.SendDataEvent<RuDataPanel>(e);
}
