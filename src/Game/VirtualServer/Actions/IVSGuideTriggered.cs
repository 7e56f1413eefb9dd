namespace Game.VirtualServer.Actions;

/// <summary>A client event of the player doing what a battle guide shows, as a room's guide nodes wait for it; the panel module's event is one.</summary>
public interface IVSGuideTriggered
{
    int GuideType { get; }
}
