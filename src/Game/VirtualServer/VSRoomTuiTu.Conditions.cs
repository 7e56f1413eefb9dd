namespace Game.VirtualServer;

// The stage's row decides when it is passed or lost and rates the run; every change of a condition is reported, and a
// win claims its drops from the logic server.
public partial class VSRoomTuiTu
{
    private const int MaxStars = 5;
    private const int RateCondCount = 4;
    private const int PassCondCount = 4;

    private RuCfgStoryMapTab? _storyMapTab;

    // The last reported state of each condition, and for the rating the value sent with it, indexed by condition type.
    private readonly RuBattleCondRes[] _rateStates = new RuBattleCondRes[RateCondCount];
    private readonly int[] _rateValues = new int[RateCondCount];
    private readonly RuBattleCondRes[] _passStates = new RuBattleCondRes[PassCondCount];

    public RuBattleCondRes RateCondResKillTarget => _rateStates[(int)RuBattleRateCondType.KillTarget];
    public RuBattleCondRes RateCondResKillNum => _rateStates[(int)RuBattleRateCondType.KillNum];
    public RuBattleCondRes RateCondResTime => _rateStates[(int)RuBattleRateCondType.Time];
    public RuBattleCondRes RateCondResDeadCount => _rateStates[(int)RuBattleRateCondType.DeadCount];
    public int RateCurKillNum => _rateValues[(int)RuBattleRateCondType.KillNum];
    public int RateCurDeadCount => _rateValues[(int)RuBattleRateCondType.DeadCount];
    public RuBattleCondRes PassCondResBossDead => _passStates[(int)RuBattlePassCondType.BossDead];
    public RuBattleCondRes PassCondResAllMonsterDead => _passStates[(int)RuBattlePassCondType.AllMonsterDead];
    /// <summary>Never reported: the escort's death loses the stage before any report.</summary>
    public RuBattleCondRes PassCondResNpcSurvive => _passStates[(int)RuBattlePassCondType.NpcSurvive];
    public RuBattleCondRes PassCondResGetArea => _passStates[(int)RuBattlePassCondType.GetArea];

    /// <summary>How long the hero's partner waits to be born; a room without its row waits not at all.</summary>
    public override float GetPartnerDelayBornTime() => _storyMapTab?.PartnerDelayBornTime ?? 0f;

    /// <summary>The rating goes first, for its reports.</summary>
    protected override RuBattleResult OnCheck()
    {
        CheckBattleRating();
        return CheckBattleResult();
    }

    /// <summary>The run's stars, 1 to 5 (0 without a row); each condition whose state or count changed is reported.</summary>
    public int CheckBattleRating()
    {
        if (_storyMapTab is not { } tab) return 0;
        int stars = 1;

        var killTarget = RuBattleCondRes.Processing;
        if (tab.RateKillTarget >= 1 && HasKillMonster(tab.RateKillTarget))
        {
            killTarget = RuBattleCondRes.Finish;
            stars = 2;
        }

        var killNum = RuBattleCondRes.Processing;
        int deadMonsters = 0;
        if (tab.RateKillNum >= 1)
        {
            deadMonsters = GetAllDeadMonsterCount();
            if (deadMonsters >= tab.RateKillNum)
            {
                killNum = RuBattleCondRes.Finish;
                stars++;
            }
        }

        var time = RuBattleCondRes.Processing;
        if (tab.RateTime >= 1)
        {
            if ((int)BattleTime < tab.RateTime) stars++;
            else time = RuBattleCondRes.Fail;
        }

        var deadCount = RuBattleCondRes.Processing;
        int deaths = 0;
        if (tab.RateDeadCount >= 1)
        {
            // Before the hero is in, nothing can be said of its deaths: the star is not earned yet.
            if (GetLocalPlayer() is VSEntityCharacter hero)
            {
                deaths = hero.DeadCount;
                if (deaths < tab.RateDeadCount) stars++;
                else deadCount = RuBattleCondRes.Fail;
            }
            else deadCount = RuBattleCondRes.Fail;
        }

        ReportRate(RuBattleRateCondType.KillTarget, killTarget, 0);
        ReportRate(RuBattleRateCondType.KillNum, killNum, deadMonsters);
        ReportRate(RuBattleRateCondType.Time, time, 0);
        ReportRate(RuBattleRateCondType.DeadCount, deadCount, deaths);
        return Math.Min(stars, MaxStars);
    }

    /// <summary>
    /// Won once every configured pass condition holds, lost when the escorted monster fell after the kill conditions
    /// held; the pass conditions are reported only at the win.
    /// </summary>
    public override RuBattleResult CheckBattleResult()
    {
        if (_storyMapTab is not { } tab) return RuBattleResult.None;

        bool hasBoss = tab.PassBossDead >= 1;
        if (hasBoss && !CheckSimulateMonsterIsDead(tab.PassBossDead)) return RuBattleResult.None;
        bool hasAllMonsters = tab.PassAllMonsterDead >= 1;
        if (hasAllMonsters && !CheckSimulateMonsterIsAllDead()) return RuBattleResult.None;
        if (tab.PassNpcSurvive >= 1 && CheckSimulateMonsterIsDead(tab.PassNpcSurvive)) return RuBattleResult.PlayerLost;
        bool hasArea = TryGetPassArea(tab, out var point, out float radius);
        if (hasArea && !IsLocalPlayerInArea(point, radius)) return RuBattleResult.None;

        ReportPassConditions(tab);
        return RuBattleResult.PlayerWin;
    }

    // Every configured pass condition holds once the stage is won, also when the level's own graph won it.
    private void ReportPassConditions(RuCfgStoryMapTab tab)
    {
        ReportPass(RuBattlePassCondType.BossDead, tab.PassBossDead >= 1);
        ReportPass(RuBattlePassCondType.AllMonsterDead, tab.PassAllMonsterDead >= 1);
        ReportPass(RuBattlePassCondType.GetArea, TryGetPassArea(tab, out _, out _));
    }

    /// <summary>A cell of fewer than four numbers, or a radius below 1, is no area condition.</summary>
    private static bool TryGetPassArea(RuCfgStoryMapTab tab, out Vector3 point, out float radius)
    {
        point = default;
        radius = 0;
        if (tab.PassGetArea is not { Count: >= 4 } area || area[3] < 1) return false;
        point = new Vector3(area[0], area[1], area[2]);
        radius = area[3];
        return true;
    }

    /// <summary>A hero not yet in the room has not reached the area.</summary>
    private bool IsLocalPlayerInArea(Vector3 clientPoint, float radius) =>
        GetLocalPlayer()?.Trans is { } trans
        && Vector3.DistanceSquared(trans.Position, ClientPosToServerPos(clientPoint)) <= radius * radius;

    private void ReportRate(RuBattleRateCondType type, RuBattleCondRes state, int value)
    {
        int index = (int)type;
        if (_rateStates[index] == state && _rateValues[index] == value) return;
        (_rateStates[index], _rateValues[index]) = (state, value);
        SendBattleDataOfRateMsg(index, (int)state, value);
    }

    private void ReportPass(RuBattlePassCondType type, bool isConfigured)
    {
        var state = isConfigured ? RuBattleCondRes.Finish : RuBattleCondRes.Processing;
        if (_passStates[(int)type] == state) return;
        _passStates[(int)type] = state;
        SendBattleDataOfPassMsg((int)type, (int)state);
    }

    /// <summary>After the battle-over message, a win claims the drops with the run's stars, kills and longest combo.</summary>
    public override void SetBattleFinish()
    {
        if (IsBattleFinish) return;
        // Reported before the battle is over, so the result card finds the stage's pass conditions met: a win of the
        // level's graph has not been through the checks that report them.
        if (BattleResult == RuBattleResult.PlayerWin && _storyMapTab is { } tab) ReportPassConditions(tab);
        base.SetBattleFinish();
        if (BattleResult != RuBattleResult.PlayerWin) return;
        long heroGUID = (GetLocalPlayer() as VSEntityPlayer)?.PlayerGUID ?? 0;
        SendBattleSettlement(BattleResult, CheckBattleRating(), GetAllDropItemSimulateIds(), GetPlayerTotalKillCount(heroGUID),
            GetPlayerMaxCombo(heroGUID));
    }

    public override void Destroy()
    {
        base.Destroy();
        _storyMapTab = null;
        Array.Clear(_rateStates);
        Array.Clear(_rateValues);
        Array.Clear(_passStates);
    }
}
