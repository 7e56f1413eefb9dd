namespace Engine.Ui;

public enum UiGridArrangement
{
    /// <summary>Rows first: left to right, then down.</summary>
    Horizontal,
    /// <summary>Columns first: top to bottom, then right.</summary>
    Vertical,
}
