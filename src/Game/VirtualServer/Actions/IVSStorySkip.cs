namespace Game.VirtualServer.Actions;

/// <summary>
/// A client event of a press of a story's skip button, with the parameter the story was opened with, as a room's
/// skip and group nodes wait for it; the drama's event is one.
/// </summary>
public interface IVSStorySkip
{
    int SkipParam { get; }
}
