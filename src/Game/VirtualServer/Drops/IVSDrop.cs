namespace Game.VirtualServer;

/// <summary>One drop the logic server decided for a placed object: the item and how many.</summary>
public interface IVSDrop
{
    int ItemId { get; }
    int Count { get; }
}
