namespace Game.Story;

/// <summary>The shared factory of node actions.</summary>
public static class ActionTools
{
    /// <summary>The action class of the node's type; the node kinds come with their own actions, so none yet.</summary>
    public static BaseAction? CreateAction(ActionBridge bridge, ActionNode node) => null;
}
