namespace Game.Scene.Entities;

/// <summary>
/// What the hero asks of the screens before he talks to an NPC: whether a panel that counts is loading or shown. The
/// panels' area implements it; the one implementation is found by declaration.
/// </summary>
public interface IRuScreenPanels
{
    private static readonly Lazy<IRuScreenPanels?> Found = new(() => KaDeclaredTypes.Instances<IRuScreenPanels>().FirstOrDefault());

    /// <summary>The declared implementation; none when no area declares one.</summary>
    static IRuScreenPanels? Declared => Found.Value;

    bool AnyShown(bool ignoreSmallPanels);
}
