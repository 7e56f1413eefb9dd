namespace Engine;

/// <summary>An item of a frame's pass whose step reads a few objects of its own, which it can ask for ahead.</summary>
public interface IFetchesParts
{
    /// <summary>Starts reading what this item's step reads first (<see cref="CacheHint.Fetch(object?, int)"/>).</summary>
    void FetchParts();
}
