namespace Engine.Ui;

/// <summary>What the layout check found wrong with a drawn widget.</summary>
public enum UiLayoutFaultKind
{
    /// <summary>An enabled button, toggle or text input whose centre another visible widget is drawn over.</summary>
    Covered,
    /// <summary>An enabled button, toggle or text input of which a good part (its centre free) is drawn over.</summary>
    PartlyCovered,
    /// <summary>A label whose text runs past its box or is cut to fit it.</summary>
    Overflow,
    /// <summary>A text whose glyphs cross another's (world-space plates included), or a plate's picture drawn through its own text.</summary>
    Overlap,
    /// <summary>A visible widget wholly or partly outside the window.</summary>
    OffScreen,
    /// <summary>A widget of a panel drawn outside that panel's frame, inside the window.</summary>
    OutsideFrame,
    /// <summary>A sprite whose atlas or sprite name is not found, drawn as the placeholder.</summary>
    MissingSprite,
    /// <summary>A sprite drawn large whose picture is a flat colour, not declared a fill, shade or bar.</summary>
    Placeholder,
    /// <summary>A text that shows a key, an unfilled format or the system's own marks instead of words.</summary>
    RawText,
    /// <summary>A label too close in colour to what is drawn under it to read.</summary>
    LowContrast,
    /// <summary>A text that draws a box for a character its font has no glyph for.</summary>
    MissingGlyph,
    /// <summary>A sprite or texture whose picture draws blank: its file could not be read, or what it shows is empty or wholly clear.</summary>
    BlankPicture,
}
