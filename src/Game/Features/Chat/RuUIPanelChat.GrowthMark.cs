/*
 * Offers one growth suggestion in the mini chat. RefreshBringUpMark picks a row from
 * RuChatGrowthMark, shows its icon and name and stores its id on the button; level, bag and
 * special-value events run it again, and so do flag changes elsewhere in the panel. A tap looks
 * the row up by that id and opens its feature, or explains why it is still locked.
 */
using Game.Core.Bag;
using Game.Core.Player;

namespace Game.Features.Chat;

// The mini chat's growth mark: for young characters, one feature they can raise now, opened by a tap.
public sealed partial class RuUIPanelChat
{
    [field: KaWidget("BringUpMark")] public KaUIButton? BringUpMark { get; }
    [KaWidget("IconBringUp")] private KaUISprite? _iconBringUp;
    [KaWidget("LabelBringUp")] private KaUILabel? _labelBringUp;
    [KaWidget("TeamFlagBtn")] private GameObject? _teamFlag;
    [KaWidget("AllianceFlagBtn")] private GameObject? _allianceFlag;
    [KaWidget("FullTeamFlagBtn")] private GameObject? _fullTeamFlag;

    private void WireGrowthMark() => BringUpMark?.AddListener(_ => OnBtnBringUpClick());

    public void RefreshBringUpMark()
    {
        if (BringUpMark is null) return;
        var flagShown = _teamFlag?.ActiveSelf == true || _allianceFlag?.ActiveSelf == true || _fullTeamFlag?.ActiveSelf == true;
        // Find runs only when the level, dungeon and flag test does not already hide the mark.
        var row = RuChatGrowthMark.Hidden(Player?.Level ?? 0, _inDungeon, flagShown) ? null : RuChatGrowthMark.Find();
        BringUpMark.Visible = row is not null;
        if (row is null) return;
        // Keeps the tap on the suggestion the player sees, even if a new search would find
        // another.
        BringUpMark.UserData = row.Id;
        _iconBringUp?.SetSprite(row.GameModuleIcon ?? "");
        _labelBringUp?.Text = row.GameModuleName ?? "";
    }

    private void ListenGrowthMark()
    {
        Listen<RuDataPlayer.EventLevelChange>(_ => RefreshBringUpMark());
        Listen<RuDataBag.EventBagChangeSuccess>(_ => RefreshBringUpMark());
        Listen<RuDataPlayer.EventSpecialValueChange>(_ => RefreshBringUpMark());
    }

    public void OnBtnBringUpClick()
    {
        if (BringUpMark?.UserData is not int id
            || Table<RuCfgAssister>()?.TryGetTab(id) is not { } row) return;
        var module = (RuGameModule)row.GameModuleId;
        if (!RuUITools.IsCanOpenGameModule(row.GameModuleId))
        {
            if (Table<RuCfgGameModule>()?.TryGetTab(row.GameModuleId) is { } moduleRow)
                RuUITools.ShowHintTips(RuUITools.HintText(moduleRow));
            else KaDebug.LogError("gamemodule id {0} cant find", row.GameModuleId);
            return;
        }
        // Reinforcement opens the item view on the weakest equipped part; every other module opens
        // the panel named in its row.
        if (module != RuGameModule.Reinforce)
        {
            RuUITools.ShowPanel((RuUIPanelType)row.PanelId, row.PanelArgument);
            return;
        }
        // When no part is found, the bag index and item id below both become -1.
        var weakest = RuChatGrowthMark.WeakestPart();
        DataManager.Operate<RuDataBag>(new RuDataBag.OpShowItemUIBag
        {
            BagIndex = weakest is { } w ? (int)w.Part : -1, BagType = RuItemBagType.EquipBox, ItemId = weakest?.ItemId ?? -1,
            ShowBtns = true, IsCompare = false, IsRole = true, IsShowReinforce = true,
        });
    }
}
