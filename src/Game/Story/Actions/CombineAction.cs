using Game.Level;
using Game.VirtualServer.Actions;

namespace Game.Story.Actions;

/// <summary>A join: passes its triggers on once its conditions are met.</summary>
[VSActionPortal(ActionNodeType.Combine)]
public sealed class CombineAction(ActionNode node) : BaseAction(node);
