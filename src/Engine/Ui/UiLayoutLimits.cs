namespace Engine.Ui;

/// <summary>
/// Every threshold of the layout check, each with why it stands where it does. They measure what a player sees, so a
/// screen passes by being mended, never by moving one of these.
/// </summary>
public static class UiLayoutLimits
{
    /// <summary>Text against the colour under it must reach this contrast ratio: the usual floor for large, bold UI text.</summary>
    public const float MinContrast = 3f;

    /// <summary>Pixels a widget may overhang or two boxes may cross before it counts: rounding and a glyph's padding.</summary>
    public const float Slack = 2f;

    /// <summary>Below this final alpha a widget is not seen: a fade's first and last frames.</summary>
    public const float VisibleAlpha = 0.05f;

    /// <summary>Under this much sprite coverage a label stands on the scene, whose colour the UI cannot know.</summary>
    public const float KnownBackground = 0.5f;

    /// <summary>Under this texture alpha a sprite's pixel lets what lies under it show: antialiased edges and glows.</summary>
    public const float SeenPixelAlpha = 0.5f;

    /// <summary>From this final alpha a sprite drawn between two texts hides the lower one.</summary>
    public const float OpaqueAlpha = 0.9f;

    /// <summary>
    /// From this final alpha a shade puts what lies beneath wholly out of sight; a pop-up is placed clear of the words
    /// under any lighter one, which a player may still make out.
    /// </summary>
    public const float CurtainAlpha = 0.99f;

    /// <summary>
    /// More than this share of a control's drawn face under another widget is a covered control even when its centre
    /// is free: past a sixth a player sees the control as drawn over, and a corner badge or a glow's rim stays under it.
    /// </summary>
    public const float PartialCoverShare = 0.15f;

    /// <summary>Points sampled across a control's face each way to measure how much of it is covered.</summary>
    public const int CoverSamples = 12;

    /// <summary>
    /// A sprite drawn larger than this both ways is art a player looks at: a dot, a line or a small mark may be one
    /// colour, a tile this large must not.
    /// </summary>
    public const float PlaceholderSize = 24f;

    /// <summary>
    /// A sprite image with this many colours or fewer is a flat tile (a colour, its border, a corner): any drawn
    /// picture, gradient or antialiased edge has more.
    /// </summary>
    public const int PlaceholderColours = 4;

    /// <summary>
    /// A panel's background is its frame only when it is this share of the window or more: a smaller lowest sprite is a
    /// strip or a title bar that the panel's other parts lie beside.
    /// </summary>
    public const float FrameMinShare = 0.08f;
}
