namespace Engine.Ui;

/// <summary>How a grid or table orders its children; the values are the toolkit's sorting modes.</summary>
public enum UiSorting
{
    None = 0,
    Alphabetic = 1,
    Horizontal = 2,
    Vertical = 3,
    Custom = 4,
}
