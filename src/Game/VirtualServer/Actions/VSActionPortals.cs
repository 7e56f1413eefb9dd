using System.Reflection;
using Game.Level;

namespace Game.VirtualServer.Actions;

/// <summary>
/// The node actions by node type, gathered once from the classes marked <see cref="VSActionPortalAttribute"/>. A class
/// is made with the room's bridge and its node, or with its node alone. One that is no action or has neither
/// constructor ("Action portal {0} is error.") and a node type declared twice ("Action portal {0} is exist.") are
/// logged and skipped, so the first declaration wins.
/// </summary>
internal static class VSActionPortals
{
    private static readonly Type[] BridgeAndNode = [typeof(VSActionBridge), typeof(ActionNode)];
    private static readonly Type[] NodeAlone = [typeof(ActionNode)];

    private static readonly Lazy<Dictionary<ActionNodeType, ConstructorInfo>> LazyConstructors = new(Gather);

    /// <summary>The action of the node's type, or none (logged) for a type without a class.</summary>
    public static BaseAction? CreateAction(VSActionBridge bridge, ActionNode node)
    {
        if (!LazyConstructors.Value.TryGetValue(node.Type, out var constructor))
        {
            KaDebug.LogError("Should never get here. {0}", node.Type);
            return null;
        }
        object?[] arguments = constructor.GetParameters().Length == 2 ? [bridge, node] : [node];
        return (BaseAction)constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }

    private static Dictionary<ActionNodeType, ConstructorInfo> Gather()
    {
        var constructors = new Dictionary<ActionNodeType, ConstructorInfo>();
        foreach (var type in KaDeclaredTypes.All)
        {
            if (type.GetCustomAttribute<VSActionPortalAttribute>(false) is not { } portal) continue;
            if (ConstructorOf(type) is not { } constructor)
            {
                KaDebug.LogError("Action portal {0} is error.", type.FullName);
                continue;
            }
            if (!constructors.TryAdd(portal.NodeType, constructor))
                KaDebug.LogError("Action portal {0} is exist.", portal.NodeType);
        }
        return constructors;
    }

    private static ConstructorInfo? ConstructorOf(Type type) =>
        !typeof(BaseAction).IsAssignableFrom(type) || type.IsAbstract
            ? null
            : type.GetConstructor(BridgeAndNode) ?? type.GetConstructor(NodeAlone);
}
