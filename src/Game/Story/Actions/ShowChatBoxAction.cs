using Game.Level;
using Game.VirtualServer.Actions;

namespace Game.Story.Actions;

/// <summary>A chat bubble over a monster or the hero with a language text.</summary>
[VSActionPortal(ActionNodeType.ShowChatBox)]
public sealed class ShowChatBoxAction(VSActionBridge bridge, ActionNode node) : VSAction(bridge, node)
{
    private readonly float _showTime = node.FloatData[1];
    private readonly string _lanuageKey = node.StringData[0];
    private readonly int _id = node.IntData[0];

    public override void Execute()
    {
        if (_logic.GetLanguageText(_lanuageKey) is { } text) _logic.ShowChatBox(_showTime, text, _id);
    }
}
