using Game.Core.Player;

namespace Game.Features.Family;

/// <summary>The pages of the family window open only to a member; anyone else is sent to the family list.</summary>
public static class RuFamilyMembership
{
    /// <summary>True when the hero has no family: the page and the frame are hidden and the family list shown.</summary>
    public static bool SendToListWithoutFamily(int page, RuDataPlayer? player)
    {
        if (player?.IsHaveFamily() == true) return false;
        var ui = KaGame.Instance.UIManager;
        ui.Hide(page);
        ui.Hide((int)RuUIPanelType.UIPanelFamilyGroup);
        ui.Show((int)RuUIPanelType.UIPanelFamilyList, null);
        return true;
    }
}
