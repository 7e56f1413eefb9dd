using System.Collections;
using Game.Features.Partner;
using Game.Ui.Demos;

namespace Game.Features.Friend;

/// <summary>
/// Another player's detail from a sample message: the basic page, then the skills, the partners and, to stay, the
/// comparison, a second apart.
/// </summary>
[RuUIDemo("PlayerDetail", 440)]
public sealed class RuUIDemoPlayerDetail : RuUIDemo
{
    private const float ModelWait = 3f;
    private const int PageFrames = 60;
    // The comparison comes last and stays.
    private static readonly string[] Tabs = ["TabSkill", "TabPartner", "TabCompare"];

    public override string Description => "another player's detail from a sample message: equipment with refine levels and the model, then skills, partners and the fight-power comparison in turn";

    public override IEnumerator Run(Action shown)
    {
        // The town holds the model views' camera templates.
        yield return new RuUIDemoTown().Run(() => { });
        var game = KaGame.Instance;
        game.UIManager.LoadResidentAtlas(RuUIDemoItemCells.ItemAtlas);
        var player = Data<Core.Player.RuDataPlayer>()!;
        RuUIDemoSkill.FillHero(player);
        Data<RuDataPartner>();
        Data<RuDataFriend>().ViewPlayerInfo = Sample(20001);
        yield return ShowPanel(RuUIPanelType.UIPanelPlayerDetail, null);
        var panel = (RuUIPanelPlayerDetail)game.UIManager.GetPanel((int)RuUIPanelType.UIPanelPlayerDetail)!;
        for (var waited = 0f; !panel.IsModelShown && waited < ModelWait; waited += Engine.Time.UnscaledDeltaTime) yield return null;
        for (var i = 0; i < 10; i++) yield return null;
        shown();
        foreach (var tab in Tabs)
        {
            for (var frame = 0; frame < PageFrames; frame++) yield return null;
            panel.SelectTab(tab);
        }
    }

    /// <summary>
    /// A soldier at level 42 with a family, a ring on the left hand only, a main weapon, two partners
    /// after an empty entry, a skill page and a comparison in which the weaker hero leads in two types.
    /// </summary>
    public static PK_SC_PlayerInfoDetail Sample(long roleId)
    {
        var info = new PK_SC_PlayerInfoDetail
        {
            RoleID = roleId, RoleName = "Wolfsbane", Prof = RuCharJob.Soldier, Guild = "Iron Fang", Level = 42, Power = 15230, Dps = 1840,
            Toughness = 560,
        };
        info.RefinePartId = [1002, 0, 3001, 0, 0, 6003, 0, 0, 9004, 0];
        Wear(info, RuEquipPart.EquipPart_Head, 1012);
        Wear(info, RuEquipPart.EquipPart_RingLeft, 1021);
        Wear(info, RuEquipPart.EquipPart_MainWeapon, 1002);
        info.PartnerInfoList = [null, Partner(1001, 10013, 0), Partner(1002, 10022, 1)];
        info.SkillPage.MainSkills = [Skill(10201), Skill(0), Skill(-1), Skill(10202), Skill(10101), Skill(10201)];
        info.SkillPage.PassiveSkills = [new RuNetstPassiveSkill { PassiveId = 101 }, new RuNetstPassiveSkill { PassiveId = 102 }, null, null, null];
        for (var i = 0; i < info.FightPowerList.Length; i++)
            info.FightPowerList[i] = new PK_SC_PlayerInfoDetail.FightPowerInfo
            {
                FightPowerType = (RuFightPowerCompareType)i, FightPowerMy = HeroPowers[i], FightPowerPlayer = PlayerPowers[i],
            };
        return info;
    }

    // By comparison type: the level-42 player's add up to his power of 15230, the level-20 hero's to 5230, ahead
    // only in fashion and titles.
    private static readonly int[] PlayerPowers = [2100, 3200, 1500, 900, 600, 1800, 900, 700, 800, 500, 600, 300, 400, 500, 250, 180];
    private static readonly int[] HeroPowers = [1000, 1400, 600, 300, 700, 500, 200, 0, 150, 0, 0, 0, 0, 0, 300, 80];

    private static void Wear(PK_SC_PlayerInfoDetail info, RuEquipPart part, int item) =>
        info.EquipsInfoList.Add(new RuNetstEquipsInfo((short)part, 9000 + (int)part, item, 1, 40, 3, 0, 0, 800));

    private static PK_SC_PlayerInfoDetail.PartnerInfo Partner(int id, int starRow, int order) =>
        new() { Id = id, StarLevelID = starRow, Level = 30, FightPower = 2400, BattleOrder = order };

    private static RuNetstMainSkill Skill(int id) => new(id, 0);
}
