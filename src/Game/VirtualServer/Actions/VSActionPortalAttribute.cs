using Game.Level;

namespace Game.VirtualServer.Actions;

/// <summary>Marks the action class a room's engine makes for a node type, so the engine names no action itself.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class VSActionPortalAttribute(ActionNodeType nodeType) : Attribute
{
    public ActionNodeType NodeType { get; } = nodeType;
}
