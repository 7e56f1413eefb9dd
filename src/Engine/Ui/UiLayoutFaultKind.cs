namespace Engine.Ui;

/// <summary>What the layout check found wrong with a drawn widget.</summary>
public enum UiLayoutFaultKind
{
    /// <summary>An enabled button, toggle or text input whose centre another visible widget is drawn over.</summary>
    Covered,
    /// <summary>A label whose text runs past its box or is cut to fit it.</summary>
    Overflow,
    /// <summary>A label whose text is drawn over another label's.</summary>
    Overlap,
    /// <summary>A visible widget wholly or partly outside the window.</summary>
    OffScreen,
    /// <summary>A sprite whose atlas or sprite name is not found, drawn as the placeholder.</summary>
    MissingSprite,
    /// <summary>A label too close in colour to what is drawn under it to read.</summary>
    LowContrast,
}
