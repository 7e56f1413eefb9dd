/*
 * Decides whether Escape may close a given panel by passing it, with a fixed family of panel
 * types, to RuPanelEscape.Closes.
 */
using Game.Framework.Ui;
using Game.Ui;

namespace Game.Features.Dungeon;

/// <summary>Escape closes the topmost of the story dungeons' panels.</summary>
public static class RuDungeonPanelKeys
{
    /// <summary>
    /// A panel type must be listed here to count as part of the family that EscapeCloses hands
    /// over.
    /// </summary>
    private static readonly RuUIPanelType[] Family =
    [
        RuUIPanelType.UIPanelLevelMap, RuUIPanelType.UIPanelDungeonSelect, RuUIPanelType.UIPanelPassBoxReward, RuUIPanelType.UIPanelSweepOnce,
        RuUIPanelType.UIPanelTower, RuUIPanelType.UIPanelWorld, RuUIPanelType.UIPanelExpGround, RuUIPanelType.UIPanelOldWorld,
        RuUIPanelType.UIPanelSingleSecret,
    ];

    public static bool EscapeCloses(KaUIPanel panel) => RuPanelEscape.Closes(panel, Family);
}
