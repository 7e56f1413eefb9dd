using Game.Features.Activities;
using Game.Core.Bag;
using Game.Features.Dungeon;
using Game.Features.Partner;
using Game.Features.Refine;
using Game.Features.Shop;
using Game.Core.Player;
using Game.Features.Tasks;

namespace Game.Story;

/// <summary>
/// The conditions of a guide row: its trigger conditions, which must all hold before it starts, and its skip
/// condition, which makes it pointless, so it is reported finished without being shown.
/// </summary>
public partial class RuDataGuide
{
    private const int MaxSetActiveSkills = 3;

    public bool CheckTriggerConditions(RuCfgGuideTab row)
    {
        for (int i = 0; i < row.TriggerNum; i++)
        {
            if (i >= row.TriggerCondList.Count || i >= row.TriggerParamList.Count) return false;
            if (!Guarded(row, () => CheckTriggerCondition(row.TriggerCondList[i], row.TriggerParamList[i]))) return false;
        }
        return true;
    }

    public bool IsCanSkipGuide(RuCfgGuideTab row) =>
        row.SkipType != 0 && Guarded(row, () => CheckCompleteCondition((RuGuideCompleteConditon)row.SkipType, row.SkipParam ?? ""));

    // A parameter the table should hold as a number but does not fails the condition (and the skip) with a line.
    private static bool Guarded(RuCfgGuideTab row, Func<bool> condition)
    {
        try
        {
            return condition();
        }
        catch (FormatException ex)
        {
            Log(string.Format("guide {0} has a condition parameter that is no number: {1}", row.Id, ex.Message));
            return false;
        }
    }


    public bool CheckTriggerCondition(RuGuideTriggerType type, string param) => type switch
    {
        RuGuideTriggerType.LevelUp => (Data<RuDataPlayer>()?.Level ?? 0) >= KaStringConvert.ToInt(param),
        RuGuideTriggerType.StoryMap => IsFirstPartDungeonPassed(param),
        RuGuideTriggerType.GuideComplete => IsGuideComplete(KaStringConvert.ToInt(param)),
        RuGuideTriggerType.CurrentTask => Data<RuDataTask>()?.MainTask is { MissionId: not 0 } main && main.MissionId == KaStringConvert.ToInt(param),
        _ => false,
    };

    /// <summary>"a_b" with a passed dungeon a; anything but exactly two parts never holds.</summary>
    private static bool IsFirstPartDungeonPassed(string param)
    {
        if (string.IsNullOrEmpty(param)) return false;
        var parts = param.Split('_');
        if (parts.Length != 2) return false;
        return Data<RuDataDungeon>()?.IsDungeonPass(KaStringConvert.ToInt(parts[0])) ?? false;
    }

    private const int InlayParts = 10;

    /// <summary>"map_box": skips when the box was opened, or when the map's stars do not reach what the box needs.</summary>
    private static bool IsChapterBoxPointless(string param)
    {
        var parts = param.Split('_');
        if (parts.Length != 2) return false;
        int mapId = KaStringConvert.ToInt(parts[0]), box = KaStringConvert.ToInt(parts[1]);
        if (Data<RuDataDungeon>()?.ActiveMapInfoDic.GetValueOrDefault(mapId) is not { } map) return false;
        if (box >= 0 && box < map.IsOpenBox.Length && map.IsOpenBox[box] == 1)
        {
            Log("box is emput skip the guide");
            return true;
        }
        if (Table<RuCfgMap>()?.TryGetTab(mapId) is not { } row) return false;
        int stars = map.OpenedSubMaps.Values.Sum(subMap => subMap.StarNum);
        if (box < 0 || box >= row.NeedStarOpenBox.Count || stars >= row.NeedStarOpenBox[box]) return false;
        Log("box can not open skip the guide");
        return true;
    }

    /// <summary>Skips when no part could take a gem, or when a gem is inlaid anywhere already.</summary>
    private static bool IsInlayPointless()
    {
        var gems = Data<Features.Refine.RuDataGemstone>();
        bool canInlay = false;
        for (int part = 0; part < InlayParts && !canInlay; part++) canInlay = gems?.HasInlayStone((RuEquipPart)part) == true;
        if (!canInlay)
        {
            Log("no gemstone inlay ,skip the guide");
            return true;
        }
        for (int part = 0; part < InlayParts; part++)
        {
            if (!gems!.GetEquipPartStoneIds((RuEquipPart)part).Any(id => id > 0)) continue;
            Log("have inlaied ,skip the guide");
            return true;
        }
        return false;
    }

    /// <summary>The active skills set on the main-interface page (the first).</summary>
    private static int EquipActivieSkillNum(RuDataPlayer? player)
    {
        int count = 0;
        if (player is null) return count;
        foreach (var skill in player.SkillPages[0].MainSkills)
            if (skill is { SkillID: > 0 }) count++;
        return count;
    }

    /// <summary>True when the guide is pointless and can be reported finished without being shown.</summary>
    public bool CheckCompleteCondition(RuGuideCompleteConditon condition, string param)
    {
        switch (condition)
        {
            case RuGuideCompleteConditon.PassDungeon:
                return IsFirstPartDungeonPassed(param);
            case RuGuideCompleteConditon.TaskComplete:
                int taskId = KaStringConvert.ToInt(param);
                var task = Data<RuDataTask>();
                if (task?.TaskIsDone(taskId) == true)
                {
                    Log(string.Format("task {0} is complete，skip guide", taskId));
                    return true;
                }
                if (task is null || task.MainTask is not { MissionId: not 0 } main || main.MissionId != taskId)
                {
                    Log(string.Format("current task {0} is not guide target task ，skip the guide ", taskId));
                    return true;
                }
                return false;
            case RuGuideCompleteConditon.Bag:
                return Skips(Data<RuDataBag>() is { } bag && !bag.CanFirstEquipmentEquip(), "no item to equip skip the guide");
            case RuGuideCompleteConditon.Skill:
                return EquipActivieSkillNum(Player) > MaxSetActiveSkills;
            case RuGuideCompleteConditon.Sanskrit:
                if (Player is not { } sanskrit) return false;
                return Skips(!sanskrit.NeverUpSanskrit(), "sanskrit played skip the guide")
                    || Skips(!sanskrit.IsCanUpSanskrit(), "sanskrit can play skip the guide");
            case RuGuideCompleteConditon.SkillRune:
                return Skips(Player?.IsEquipActiveSkillRune() == true, "active skill rune ,skip the guide ");
            case RuGuideCompleteConditon.RefinePart:
                if (Data<RuDataRefinePart>() is not { } refine) return false;
                return Skips(refine.HasRefinedAnyPart(), "refine part is done ,skip the guide")
                    || Skips(!refine.CanLevelup((RuEquipPart)KaStringConvert.ToInt(param)), "refine pat cant do ,skip the guide ");
            case RuGuideCompleteConditon.LotteryQ:
                return Skips(Data<RuDataLottery>()?.GoldAllNums >= 1, "lotteryQ is done skip the guide");
            case RuGuideCompleteConditon.LotteryS:
                return Skips(Data<RuDataLottery>()?.DiamondAllNums >= 1, "lotteryS is done skip the guide ");
            case RuGuideCompleteConditon.Lilian:
                return Skips(Data<RuDataBattleCenter>()?.IsPetDoTimesFull() == false, "lilian has done,skip the guide");
            case RuGuideCompleteConditon.SingleSecret:
                if (Player is not { } single) return false;
                return Skips(single.SingleSecretFloor > 0, "SingleSecret is done ,skip the guide")
                    || Skips(!single.IsHaveSingleSecretCanFight(), "SingleSecret cant do ,skip the guide");
            case RuGuideCompleteConditon.LevelAward:
                int level = KaStringConvert.ToInt(param);
                return Skips(RuDataPlayer.GetItemStateInLevel(level) != GetState.CanGet, param + " level award cant get skip the guide ");
            case RuGuideCompleteConditon.MultiSecret:
                return Skips(Player?.IsHaveMultiSecretCanFight() == false, "MultiSecret cant done ,skip the guide ");
            case RuGuideCompleteConditon.Pet:
                return Skips(Data<RuDataPartner>()?.CanLeaderFloorUpPartner() == false, "partener canot floor up ,skip the guide ");
            case RuGuideCompleteConditon.ChapterBox:
                return IsChapterBoxPointless(param);
            case RuGuideCompleteConditon.FirstCharge:
                return Skips((Player?.ChargeCount ?? 0) >= 1, "first charged ,skip the guid");
            case RuGuideCompleteConditon.FuliCard:
                return Skips(Player?.IsHaveWelfCard() == true, "fulicard ,skip the guid");
            case RuGuideCompleteConditon.LimitActivity:
                return Skips(Data<RuDataLimitedActivity>()?.IsLimitActivityOpen() == false, "limited activity not open,skip the guide");
            case RuGuideCompleteConditon.DiamondInlay:
                return IsInlayPointless();
            default:
                return false;
        }
    }

    private static RuDataPlayer? Player => Data<RuDataPlayer>();

    // A skip says why in its line.
    private static bool Skips(bool skip, string line)
    {
        if (skip) Log(line);
        return skip;
    }
}
