namespace Engine.Ui;

public enum UiLabelOverflow
{
    /// <summary>Wraps to the width; a smaller font size is used until the text fits the rectangle.</summary>
    ShrinkContent,
    /// <summary>Wraps to the width and cuts what does not fit the height.</summary>
    ClampContent,
    /// <summary>No wrapping; the widget takes the size of the text.</summary>
    ResizeFreely,
    /// <summary>Wraps to the width; the widget takes the height of the text.</summary>
    ResizeHeight,
}
