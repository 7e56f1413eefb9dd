namespace Tools.AtlasGen;

/// <summary>The look cells' state badges, lettered: a look ready to activate or exchange, and the look in use.</summary>
internal static class LookStateBadges
{
    public const string Ready = "ui_look_ready", InUse = "ui_look_inuse";

    public static IEnumerable<SpriteDrawing> Sprites() =>
    [
        HudPanels.Plaque(Ready, "Ready", 60, 24, 14, new(36, 124, 36, 255)), HudPanels.Plaque(InUse, "In use", 60, 24, 14, new(40, 88, 168, 255)),
    ];
}
