namespace Tools.ContentGen;

/// <summary>What a skill element does after its opening timer, beside (or instead of) hitting what its shape finds.</summary>
internal enum SkillAction
{
    /// <summary>A cone in front of the caster takes the hit.</summary>
    Strike,
    /// <summary>A circle around the caster takes the hit.</summary>
    Sweep,
    Bullet,
    Trap,
    Aura,
    OwnerBuff,
    Summon,
    /// <summary>Only the timer: the skill's own rules do the work (travel, riding, gathering).</summary>
    Utility,
    /// <summary>A coded skill kind strikes the targets it finds through its action branch.</summary>
    Action,
    /// <summary>A coded skill kind calls its action branch without a target; the branch strikes around the caster.</summary>
    AreaAction,
    /// <summary>A boss's long onslaught that paces and aims its blows with every kind of group.</summary>
    Onslaught,
}

/// <summary>The element of one trigger id: its action, the row it names, and a buff the struck target may take.</summary>
internal sealed record SkillPlan(SkillAction Action, int RowId = 0, int TargetBuff = 0, int Chance = 0)
{
    private static readonly SkillPlan Strike = new(SkillAction.Strike);

    /// <summary>The elements that are not a plain strike, by trigger id.</summary>
    private static readonly Dictionary<int, SkillPlan> Plans = new()
    {
        [10201] = new(SkillAction.Strike, TargetBuff: 1007, Chance: 30),
        [10202] = new(SkillAction.Sweep),
        [10203] = new(SkillAction.Strike, TargetBuff: 1007, Chance: 50),
        [10301] = new(SkillAction.OwnerBuff, 1001),
        [10501] = new(SkillAction.Aura, 4001),
        [20201] = new(SkillAction.Sweep),
        [20203] = new(SkillAction.Trap, 3004),
        [20301] = new(SkillAction.OwnerBuff, 1002),
        [20501] = new(SkillAction.Aura, 4002),
        [30101] = new(SkillAction.Bullet, 2001),
        [30201] = new(SkillAction.Bullet, 2002),
        [30202] = new(SkillAction.Trap, 3001),
        [30203] = new(SkillAction.Bullet, 2003),
        [30301] = new(SkillAction.OwnerBuff, 1003),
        [30501] = new(SkillAction.Trap, 3005),
        [40101] = new(SkillAction.Bullet, 2004),
        [40201] = new(SkillAction.Bullet, 2005),
        [40202] = new(SkillAction.Trap, 3002),
        [40203] = new(SkillAction.Trap, 3003),
        [40301] = new(SkillAction.OwnerBuff, 1004),
        [40501] = new(SkillAction.Bullet, 2006),
        [90003] = new(SkillAction.Bullet, 2008),
        [90004] = new(SkillAction.Sweep, TargetBuff: 1007, Chance: 40),
        [90005] = new(SkillAction.Sweep, TargetBuff: 1014, Chance: 100),
        [90006] = new(SkillAction.Trap, 3007),
        [90007] = new(SkillAction.Summon, 20007),
        [90008] = new(SkillAction.OwnerBuff, 1015),
        [91002] = new(SkillAction.OwnerBuff, 1018),
        [90011] = new(SkillAction.AreaAction),
        [90012] = new(SkillAction.Action),
        [90013] = new(SkillAction.Action),
        [90014] = new(SkillAction.Action),
        [90015] = new(SkillAction.Onslaught),
    };

    // Travel, mounting, the way home, gathering and seizing: the x04xx specials of every profession.
    public static SkillPlan Of(int triggerId) =>
        Plans.GetValueOrDefault(triggerId) ?? (triggerId / 100 % 10 == 4 ? new SkillPlan(SkillAction.Utility) : Strike);
}
