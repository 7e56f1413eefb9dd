namespace Game.Story.Actions;

/// <summary>A join: passes its triggers on once its conditions are met.</summary>
public sealed class CombineAction(ActionNode node) : BaseAction(node);
