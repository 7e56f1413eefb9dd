namespace Game.Story;

/// <summary>
/// The guide's conditions a feature knows, declared in the feature's own folder: every class that implements it is
/// made once, at the guide's first look, and the guide asks it the trigger and skip conditions it answers.
/// </summary>
public interface IRuGuideConditions
{
    /// <summary>The trigger conditions it answers, each with its check of the row's parameter.</summary>
    IEnumerable<(RuGuideTriggerType Type, Func<string, bool> Holds)> TriggerChecks => [];

    /// <summary>The skip conditions it answers, each with its check: true when the guide is pointless.</summary>
    IEnumerable<(RuGuideCompleteConditon Condition, Func<string, bool> Skips)> SkipChecks => [];
}
