namespace Game.Level;

/// <summary>How the hero camera follows: from the side at an angle, or from above.</summary>
public enum RuPlayerCameratype
{
    Horizontal = 0,
    Vertical = 1,
}
