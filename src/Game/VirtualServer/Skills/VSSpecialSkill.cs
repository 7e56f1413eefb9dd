namespace Game.VirtualServer;

/// <summary>
/// A skill kind with code of its own: it reads its numbers from the row's braces and strikes through the action
/// branches of its callback tree, with each struck character as the target in turn.
/// </summary>
public abstract class VSSpecialSkill : VSSkillBase
{
    /// <summary>How many numbers the kind reads from its row's braces.</summary>
    protected abstract int ParamCount { get; }

    protected abstract void Prepare(List<float> values);

    /// <summary>A row with fewer numbers than the kind reads is a configuration error: the skill is refused.</summary>
    protected sealed override bool OnPrepare()
    {
        var values = KaStringConvert.StringToParams(Data.CodeDesc);
        if (values.Count < ParamCount)
        {
            KaDebug.LogError("Skill {0} code desc {1} needs {2} numbers.", MainSkillID, Data.CodeDesc, ParamCount);
            return false;
        }
        Prepare(values);
        return true;
    }

    /// <summary>Runs the action branch once for every enemy of the caster inside the shape.</summary>
    protected void StrikeEnemiesIn(VSSkillShape shape, int action)
    {
        if (Owner.Room?.SkillFindChar(Owner, Game.Config.RuTargetSelectRule.Enemy, -1, shape, false, false) is not { } enemies) return;
        foreach (var enemy in enemies) StrikeTarget(enemy, action);
    }

    protected override void OnForbid() { }
    protected override void OnDestroy() { }
}
