namespace Game.VirtualServer.Actions;

/// <summary>A client event that ends a story dialog row, as a room's dialog nodes wait for it; the drama's event is one.</summary>
public interface IVSDialogEnd
{
    int DialogId { get; }
}
