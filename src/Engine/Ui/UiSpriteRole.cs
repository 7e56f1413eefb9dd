namespace Engine.Ui;

/// <summary>What an atlas sprite is for, as its sprite list declares ("role"): a plain colour on purpose, which the layout check does not take for a placeholder tile.</summary>
public enum UiSpriteRole
{
    /// <summary>A picture: drawn large, it must show more than a flat colour.</summary>
    Picture = 0,
    /// <summary>A plain fill that widgets tint: a backdrop, a line, a highlight.</summary>
    Fill,
    /// <summary>A dimmer laid over what is behind a modal part.</summary>
    Shade,
    /// <summary>A bar's ground or its fill.</summary>
    Bar,
}
