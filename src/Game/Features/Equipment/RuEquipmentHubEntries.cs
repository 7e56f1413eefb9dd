/*
 * Registers two hub buttons in the constructor; only the set activity's has its own look method,
 * and two of that activity's data events ask the hub to refresh its mark.
 */
namespace Game.Features.Equipment;

/// <summary>The equipment book's button, and the equipment-set activity's, shown while the activity has an entry.</summary>
internal sealed class RuEquipmentHubEntries : RuHubEntries
{
    public RuEquipmentHubEntries()
    {
        Button("BtnEquipSetActivity", RuUIPanelMain.TopBarBtn.TB_EquipSetActivity, RuGameModule.EquipSetActivity, RuUIPanelType.UIPanelEquipSetActivity, points: RuHubPoint.Arrow);
        Button("BtnEquipBook", RuUIPanelMain.TopBarBtn.TB_EquipBook, RuGameModule.EquipBook, RuUIPanelType.UIPanelEquipBook, points: RuHubPoint.MenuState);
        Look("BtnEquipSetActivity", RefreshEquipSetActivityMark);
        On<RuDataEquipSetActivity.EventReqEquipSetActivity>(hub => hub.RefreshMark("BtnEquipSetActivity"));
        On<RuDataEquipSetActivity.EventRefreshLocalId>(hub => hub.RefreshMark("BtnEquipSetActivity"));
    }

    private static void RefreshEquipSetActivityMark(RuUIPanelMain.GameModuleButton button)
    {
        var activity = Data<RuDataEquipSetActivity>();
        button.RefreshGameModule();
        // This can only hide the button, never show it, so it must follow the module refresh. Null
        // activity data also hides it, which makes the `activity!` below sound.
        button.Visible = activity?.ShowEntry == true && button.Visible;
        if (button.Visible) button.RefreshMark(activity!.CanGetReward || activity.FirstOpenPanel);
    }
}
