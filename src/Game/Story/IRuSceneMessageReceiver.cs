namespace Game.Story;

/// <summary>
/// A scene component that level scripts may send named messages to. It lists the names it accepts, so a script
/// can only reach what a component offers; nothing is looked up by reflection.
/// </summary>
public interface IRuSceneMessageReceiver
{
    IReadOnlyCollection<string> AcceptedMessages { get; }

    void OnSceneMessage(string name, string argument);
}
