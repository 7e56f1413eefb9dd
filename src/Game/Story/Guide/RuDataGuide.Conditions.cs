using Game.Config;
using Game.Features.Dungeon;
using Game.Features.Player;
using Game.Features.Tasks;
using Game.Framework;
using Game.Framework.Config;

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

    private static T? Data<T>(RuDataType type) where T : KaDataBase => KaGame.Instance.DataManager?.TryGetData<T>((int)type);

    public bool CheckTriggerCondition(RuGuideTriggerType type, string param) => type switch
    {
        RuGuideTriggerType.LevelUp => (Data<RuDataPlayer>(RuDataType.Player)?.Level ?? 0) >= KaStringConvert.ToInt(param),
        RuGuideTriggerType.StoryMap => IsFirstPartDungeonPassed(param),
        RuGuideTriggerType.GuideComplete => IsGuideComplete(KaStringConvert.ToInt(param)),
        RuGuideTriggerType.CurrentTask => Data<RuDataTask>(RuDataType.Task) is { MainTask: not 0 } task && task.MainTask == KaStringConvert.ToInt(param),
        _ => false,
    };

    /// <summary>"a_b" with a passed dungeon a; anything but exactly two parts never holds.</summary>
    private static bool IsFirstPartDungeonPassed(string param)
    {
        if (string.IsNullOrEmpty(param)) return false;
        var parts = param.Split('_');
        if (parts.Length != 2) return false;
        return Data<RuDataDungeon>(RuDataType.Dungeon)?.IsDungeonPass(KaStringConvert.ToInt(parts[0])) ?? false;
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
                var task = Data<RuDataTask>(RuDataType.Task);
                if (task?.TaskIsDone(taskId) == true)
                {
                    Log(string.Format("task {0} is complete，skip guide", taskId));
                    return true;
                }
                if (task is null || task.MainTask == 0 || task.MainTask != taskId)
                {
                    Log(string.Format("current task {0} is not guide target task ，skip the guide ", taskId));
                    return true;
                }
                return false;
            case RuGuideCompleteConditon.Skill:
                return EquipActivieSkillNum(Data<RuDataPlayer>(RuDataType.Player)) > MaxSetActiveSkills;
            case RuGuideCompleteConditon.SingleSecret:
                if ((Data<RuDataPlayer>(RuDataType.Player)?.SingleSecretFloor ?? 0) <= 0) return false;
                Log("SingleSecret is done ,skip the guide");
                return true;
            case RuGuideCompleteConditon.FirstCharge:
                if ((Data<RuDataPlayer>(RuDataType.Player)?.ChargeCount ?? 0) < 1) return false;
                Log("first charged ,skip the guid");
                return true;
            default:
                return false;
        }
    }
}
