namespace Engine.Ui;

public enum UiFillDirection
{
    Horizontal,
    Vertical,
    /// <summary>A quarter sweep around the bottom-left corner.</summary>
    Radial90,
    /// <summary>A half sweep around the bottom centre.</summary>
    Radial180,
    /// <summary>A full sweep around the centre, clockwise from the top (cool-down dials).</summary>
    Radial360,
}
