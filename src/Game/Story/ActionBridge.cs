namespace Game.Story;

/// <summary>What an engine's actions act through; each engine kind brings its own.</summary>
public class ActionBridge
{
    public ActionEngine? Engine { get; set; }
}
