using Game.Scene.Battle;

namespace Game.Ui;

/// <summary>The toolbox's texts of a story dungeon's rating and pass conditions, coloured by their reported state.</summary>
public static partial class RuUITools
{
    public const string CondFinishColor = "[00FF00]";
    public const string CondFailColor = "[969696]";
    public const string CondProcessingColor = "[FFFFFF]";
    private const int AreaRadiusIndex = 3;

    /// <summary>
    /// Whether a condition of the row is on, the value its text shows, its reported state, and its text in a state.
    /// </summary>
    private sealed record Cond(Func<RuCfgStoryMapTab, bool> IsOn, Func<RuCfgStoryMapTab, int> Value, Func<RuBattleCondRes> State,
        Func<int, RuBattleCondRes, string> Shown);

    private static readonly Cond RateKillTarget = new(t => t.RateKillTarget > 0, t => t.RateKillTarget,
        () => RateState(RuBattleRateCondType.KillTarget, RuBattleCondRes.Processing), (v, s) => CondText("UIFightResult_KillBoss", s, MonsterName(v)));
    private static readonly Cond RateKillNum = new(t => t.RateKillNum > 0, t => t.RateKillNum,
        () => RateState(RuBattleRateCondType.KillNum, RuBattleCondRes.Processing), (v, s) => CondText("UIFightResult_KillMonsterNum", s, v));
    private static readonly Cond RateTime = new(t => t.RateTime > 0, t => t.RateTime,
        () => RateState(RuBattleRateCondType.Time, RuBattleCondRes.Finish), (v, s) => CondText("UIFightResult_TimeLimit", s, v));
    private static readonly Cond RateDeadCount = new(t => t.RateDeadCount > 0, t => t.RateDeadCount,
        () => RateState(RuBattleRateCondType.DeadCount, RuBattleCondRes.Finish), (v, s) => CondText("UIFightResult_DeadLimit", s, v));
    private static readonly Cond PassBossDead = new(t => t.PassBossDead > 0, t => t.PassBossDead,
        () => PassState(RuBattlePassCondType.BossDead), (v, s) => CondText("UIFight_KillBoss", s, MonsterName(v)));
    private static readonly Cond PassAllMonsterDead = new(t => t.PassAllMonsterDead > 0, _ => 0,
        () => PassState(RuBattlePassCondType.AllMonsterDead), (_, s) => CondText("UIFight_AllDead", s));
    private static readonly Cond PassNpcSurvive = new(t => t.PassNpcSurvive > 0, t => t.PassNpcSurvive,
        () => PassState(RuBattlePassCondType.NpcSurvive), (v, s) => CondText("UIFight_KeepAlive", s, MonsterName(v)));
    // A list too short to hold the radius counts as no area.
    private static readonly Cond PassGetArea = new(t => t.PassGetArea is { Count: > AreaRadiusIndex } area && area[AreaRadiusIndex] > 0, _ => 0,
        () => PassState(RuBattlePassCondType.GetArea), (_, s) => CondText("UIFight_GetToPos", s));

    // In the order the texts are listed.
    private static readonly Cond[] RateConds = [RateKillTarget, RateKillNum, RateTime, RateDeadCount];

    private static readonly Cond[] PassConds = [PassBossDead, PassAllMonsterDead, PassNpcSurvive, PassGetArea];

    private static readonly RuBattleCondRes[] CondStates = [RuBattleCondRes.Processing, RuBattleCondRes.Finish, RuBattleCondRes.Fail];

    // The texts made for one dungeon's row in one language, by condition and state: the room reports a condition
    // at every kill it counts, and each report shows a text made once.
    private sealed class KeptCondTexts
    {
        // By the condition's place (the rating conditions, then the pass conditions) and its state.
        public readonly string?[,] Texts = new string?[RateConds.Length + PassConds.Length, CondStates.Length];
        public (RuCfgStoryMapTab? Row, object? Language) MadeFor;
    }

    private static readonly KaWorldLocal<KeptCondTexts> KeptTexts = new(static () => new KeptCondTexts());

    public static string GetCondColor(RuBattleCondRes type) => type switch
    {
        RuBattleCondRes.Finish => CondFinishColor,
        RuBattleCondRes.Fail => CondFailColor,
        _ => CondProcessingColor,
    };

    public static string RateKillTargetStr(int value, out bool ifPass) => Said(RateKillTarget, value, out ifPass);

    public static string RateKillNumStr(int value, out bool ifPass) => Said(RateKillNum, value, out ifPass);

    public static string RateTimeStr(int value, out bool ifPass) => Said(RateTime, value, out ifPass);

    public static string RateDeadCountStr(int value, out bool ifPass) => Said(RateDeadCount, value, out ifPass);

    public static string PassBossDeadStr(int value, out bool ifPass) => Said(PassBossDead, value, out ifPass);

    public static string PassAllMonsterDeadStr(int value, out bool ifPass) => Said(PassAllMonsterDead, value, out ifPass);

    public static string PassNpcSurviveStr(int value, out bool ifPass) => Said(PassNpcSurvive, value, out ifPass);

    public static string PassGetAreaStr(int value, out bool ifPass) => Said(PassGetArea, value, out ifPass);

    // The text in the condition's state as reported.
    private static string Said(Cond cond, int value, out bool ifPass)
    {
        var state = cond.State();
        ifPass = state == RuBattleCondRes.Finish;
        return cond.Shown(value, state);
    }

    private static string CondText(string key, RuBattleCondRes state, params object[] args) => GetLanguage(key, [GetCondColor(state), .. args]);

    /// <summary>The rating conditions of the row that are on, text to flag; of two identical texts the first stays.</summary>
    public static Dictionary<string, bool> RateCondsList(RuCfgStoryMapTab mapTab) => CondsDic(RateConds, mapTab);

    public static Dictionary<string, bool> PassCondsDic(RuCfgStoryMapTab mapTab) => CondsDic(PassConds, mapTab);

    /// <summary>The current dungeon's rating entries, then its pass entries; empty without a row.</summary>
    public static Dictionary<string, bool> GetRateAndPassDic()
    {
        var entries = new List<(string Text, bool Pass)>();
        FillRateAndPass(entries);
        var dic = new Dictionary<string, bool>();
        foreach (var (text, pass) in entries) dic.Add(text, pass);
        return dic;
    }

    /// <summary>
    /// The entries of <see cref="GetRateAndPassDic"/> in their order, into a list the caller keeps (emptied first),
    /// with texts made once for each state: a panel that shows every report reads them without allocating.
    /// </summary>
    public static void FillRateAndPass(List<(string Text, bool Pass)> into)
    {
        into.Clear();
        if (GetMapTab() is not { } mapTab) return;
        var kept = KeptTexts.Value;
        var madeFor = (mapTab, (object?)KaGameServices.Table<RuCfgLanguage>());
        if (kept.MadeFor != madeFor)
        {
            kept.MadeFor = madeFor;
            // Every state's text at once, so a condition's first report of a state makes nothing either.
            MakeTexts(RateConds, 0, mapTab, kept.Texts);
            MakeTexts(PassConds, RateConds.Length, mapTab, kept.Texts);
        }
        FillKept(RateConds, 0, mapTab, kept.Texts, into);
        FillKept(PassConds, RateConds.Length, mapTab, kept.Texts, into);
    }

    private static void MakeTexts(Cond[] conds, int firstPlace, RuCfgStoryMapTab mapTab, string?[,] kept)
    {
        for (int i = 0; i < conds.Length; i++)
            for (int state = 0; state < CondStates.Length; state++)
                kept[firstPlace + i, state] = conds[i].IsOn(mapTab) ? conds[i].Shown(conds[i].Value(mapTab), CondStates[state]) : null;
    }

    private static void FillKept(Cond[] conds, int firstPlace, RuCfgStoryMapTab mapTab, string?[,] kept, List<(string Text, bool Pass)> into)
    {
        for (int i = 0; i < conds.Length; i++)
        {
            var cond = conds[i];
            if (!cond.IsOn(mapTab)) continue;
            var state = cond.State();
            // A state outside the three, as a report may carry, is written anew.
            var text = (uint)state < CondStates.Length ? kept[firstPlace + i, (int)state] ??= cond.Shown(cond.Value(mapTab), state)
                : cond.Shown(cond.Value(mapTab), state);
            if (!Lists(into, text)) into.Add((text, state == RuBattleCondRes.Finish));
        }
    }

    // Of two identical texts the first stays.
    private static bool Lists(List<(string Text, bool Pass)> entries, string text)
    {
        foreach (var entry in entries)
            if (entry.Text == text) return true;
        return false;
    }

    public static string RateCondsStr(RuCfgStoryMapTab mapTab, out int condsNum)
    {
        var texts = CondsOf(RateConds, mapTab).Select(c => c.Text).ToList();
        condsNum = texts.Count;
        return string.Join("\n", texts);
    }

    public static string PassCondsStr(RuCfgStoryMapTab mapTab) => string.Join("\n", CondsOf(PassConds, mapTab).Select(c => c.Text));

    public static string? GetRateCondsStr(out int condNum)
    {
        condNum = 0;
        return GetMapTab() is { } mapTab ? RateCondsStr(mapTab, out condNum) : null;
    }

    public static string? GetPassCondsStr() => GetMapTab() is { } mapTab ? PassCondsStr(mapTab) : null;

    public static string? GetRateAndPassCondsStr()
    {
        if (GetMapTab() is not { } mapTab) return null;
        var rate = RateCondsStr(mapTab, out _);
        var pass = PassCondsStr(mapTab);
        return rate.Length == 0 ? pass : string.Format("{0}\n{1}", rate, pass);
    }

    /// <summary>The story map row of the current dungeon, silently none when there is none.</summary>
    public static RuCfgStoryMapTab? GetMapTab() =>
        KaGame.Instance.DataManager?.FirstOf<IRuHeroDungeon>() is { } dungeon ? KaGameServices.Table<RuCfgStoryMap>()?.TryGetTab(dungeon.CurDungeonId) : null;

    private static Dictionary<string, bool> CondsDic(Cond[] conds, RuCfgStoryMapTab mapTab)
    {
        var dic = new Dictionary<string, bool>();
        foreach (var (text, pass) in CondsOf(conds, mapTab)) dic.TryAdd(text, pass);
        return dic;
    }

    private static IEnumerable<(string Text, bool Pass)> CondsOf(Cond[] conds, RuCfgStoryMapTab mapTab)
    {
        foreach (var cond in conds)
        {
            if (!cond.IsOn(mapTab)) continue;
            var shown = Said(cond, cond.Value(mapTab), out var pass);
            yield return (shown, pass);
        }
    }

    private static RuBattleTuiTu? TuiTu => KaGameServices.Data<RuDataBattle>()?.Battle as RuBattleTuiTu;

    // A state the room has not reported yet is added with the default, which its later report overwrites.
    private static RuBattleCondRes RateState(RuBattleRateCondType type, RuBattleCondRes defaultState)
    {
        if (TuiTu is not { } battle) return defaultState;
        if (!battle.RateCondType.TryGetValue(type, out var res)) battle.RateCondType[type] = res = new RuBattleTuiTu.RateRes { condRes = defaultState };
        return res.condRes;
    }

    private static RuBattleCondRes PassState(RuBattlePassCondType type)
    {
        var state = RuBattleCondRes.Processing;
        if (TuiTu is { } battle && !battle.PassCondType.TryAdd(type, state)) state = battle.PassCondType[type];
        return state;
    }

    private static string MonsterName(int monsterId) => KaGameServices.Table<RuCfgMonster>()?.TryGetTab(monsterId)?.Name ?? "";
}
