/*
 * Reads a list of entity types from the node at construction and, when it fires, asks the logic to
 * show or hide the avatars of each type in turn.
 */
using Game.Level;
using Game.VirtualServer.Actions;

namespace Game.Story.Actions;

/// <summary>Shows or hides the models of every client character of the listed entity types.</summary>
[VSActionPortal(ActionNodeType.HideShowCharacter)]
public sealed class HideOrShowCharacterAction : VSAction
{
    private readonly bool _isShow;
    private readonly List<RuEntityType> _types = new();

    public HideOrShowCharacterAction(VSActionBridge bridge, ActionNode node) : base(bridge, node)
    {
        _isShow = node.Toggle[0];
        // Empty pieces are dropped, so an empty string lists no types and the action then changes
        // nothing.
        foreach (var piece in node.StringData[0].Split('_', StringSplitOptions.RemoveEmptyEntries))
            _types.Add(KaStringConvert.StringToEnum<RuEntityType>(piece));
    }

    public override void Execute()
    {
        foreach (var type in _types) _logic.HideShowEntityAvatar(type, _isShow);
    }
}
