namespace Game.Ui;

/// <summary>What knows the objective the hub's objective entry shows.</summary>
public interface IRuHubObjective
{
    /// <summary>The objective shown; 0 or less when there is none.</summary>
    int CurObjectiveId { get; }

    /// <summary>Its reward can be taken: the entry's point lights.</summary>
    bool CanGetObjective { get; }
}
