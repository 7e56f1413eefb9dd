/*
 * Creates an action through VSActionPortals for a node of each type but Start, and compares the
 * attribute on its class, its type and its id with the node.
 */
using System.Reflection;
using Game.Level;
using Game.VirtualServer.Actions;

namespace Game.Tests.Story;

/// <summary>A room's engine makes a node's action from the class that declares the node's type.</summary>
public sealed class ActionPortalTests
{
    /// <summary>
    /// The types come from the enum itself, so a new value is tested without an edit here and fails
    /// until a class declares it.
    /// </summary>
    public static TheoryData<ActionNodeType> TypesWithAnAction =>
        new(Enum.GetValues<ActionNodeType>().Where(type => type != ActionNodeType.Start));

    [Theory]
    [MemberData(nameof(TypesWithAnAction))]
    public void EveryNodeTypeButTheStartMakesItsDeclaredActionOnItsNode(ActionNodeType type)
    {
        var graph = new GraphBuilder();
        var node = graph.Node(1, type);
        using var story = new StoryRoom(graph.Graph);

        var action = VSActionPortals.CreateAction(story.Bridge, node);

        Assert.NotNull(action);
        Assert.Equal(type, action.GetType().GetCustomAttribute<VSActionPortalAttribute>()?.NodeType);
        Assert.Equal((type, 1), (action.Type, action.Id));
    }
}
