namespace Game.Config;

/// <summary>Side of a dialog line's portrait; the spelling is the table's own.</summary>
public enum RuDirction
{
    Left = 0,
    Right = 1,
}
