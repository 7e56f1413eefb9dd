namespace Game.Ui;

/// <summary>An entry that takes the objective entry's place while the hero stands in the family area (the family fight's).</summary>
public interface IRuHubFamilyAreaEntry
{
    bool ShowEntry { get; }
}
