using Game.Core.Bag;
using Game.Core.Player;

namespace Game.Story;

/// <summary>
/// The conditions of a guide row: its trigger conditions, which must all hold before it starts, and its skip
/// condition, which makes it pointless, so it is reported finished without being shown. The guide answers those on
/// the hero; the features answer theirs (<see cref="IRuGuideConditions"/>).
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
        RuGuideTriggerType.GuideComplete => IsGuideComplete(KaStringConvert.ToInt(param)),
        _ => RuGuideDeclaredConditions.Declared.Triggers.TryGetValue(type, out var holds) && holds(param),
    };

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
            case RuGuideCompleteConditon.SingleSecret:
                if (Player is not { } single) return false;
                return Skips(single.SingleSecretFloor > 0, "SingleSecret is done ,skip the guide")
                    || Skips(!single.IsHaveSingleSecretCanFight(), "SingleSecret cant do ,skip the guide");
            case RuGuideCompleteConditon.LevelAward:
                int level = KaStringConvert.ToInt(param);
                return Skips(RuDataPlayer.GetItemStateInLevel(level) != GetState.CanGet, param + " level award cant get skip the guide ");
            case RuGuideCompleteConditon.MultiSecret:
                return Skips(Player?.IsHaveMultiSecretCanFight() == false, "MultiSecret cant done ,skip the guide ");
            case RuGuideCompleteConditon.FirstCharge:
                return Skips((Player?.ChargeCount ?? 0) >= 1, "first charged ,skip the guid");
            case RuGuideCompleteConditon.FuliCard:
                return Skips(Player?.IsHaveWelfCard() == true, "fulicard ,skip the guid");
            default:
                return RuGuideDeclaredConditions.Declared.Skips.TryGetValue(condition, out var skips) && skips(param);
        }
    }

    private static RuDataPlayer? Player => Data<RuDataPlayer>();

    /// <summary>A skip says why in its line.</summary>
    public static bool Skips(bool skip, string line)
    {
        if (skip) Log(line);
        return skip;
    }
}
