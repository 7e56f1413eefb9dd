namespace Game.Ui;

/// <summary>The named font colours of the UI's inline colour marks.</summary>
public enum RuUIFontColor
{
    White = 0,
    BBlue = 1,
    LBlue = 2,
    GBlue = 3,
    SBlue = 4,
    CBlue = 5,
    Brown = 6,
    Beige = 7,
    Yellow = 8,
    Green = 9,
    Red = 10,
    YBrown = 11,
    Gray = 12,
    // Red that reads on a dark plate, where Red is too deep.
    LightRed = 13,
}
