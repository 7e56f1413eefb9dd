namespace Game.Platform;

/// <summary>
/// How the SDK tells the player what a payment came to: the panels' area declares the one way, and the SDK finds it
/// by declaration, so the SDK, which stands below the panels, names none of them.
/// </summary>
public interface IPlatformTips
{
    /// <summary>A text of the system's own, as a passing tip.</summary>
    void Tell(string text);

    /// <summary>The language row of the key, as a passing tip.</summary>
    void TellByKey(string key);
}
