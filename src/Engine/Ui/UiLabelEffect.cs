namespace Engine.Ui;

public enum UiLabelEffect
{
    None,
    Shadow,
    /// <summary>Four copies around the text.</summary>
    Outline,
    /// <summary>Eight copies around the text.</summary>
    Outline8,
}
