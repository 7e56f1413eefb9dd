namespace Game.Config;

/// <summary>The pill slot of a magic line.</summary>
public enum MagicDanType
{
    One = 1,
    Two = 2,
    Three = 3,
}
