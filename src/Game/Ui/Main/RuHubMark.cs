namespace Game.Ui;

/// <summary>One reason for a hub button's red point, as a feature declares it.</summary>
public sealed record RuHubMark(string Button, Func<bool> Answer);
