/*
 * Offers three channel buttons for one equipment, which the opener must pass as the show command.
 * OnShow keeps it in _equipInfo and disables the family or team button if the player has none;
 * OnBtnChannel then checks cooldown and level, hands the item to the chat module and hides the
 * panel.
 */
using Game.Core.Player;
using Game.Features.Team;

namespace Game.Features.Chat;

/// <summary>Picks the channel (world, family or team) where one of the hero's equipments is shown to other players.</summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelShowChannelSel, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelShowChannelSel(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    [KaWidget("BtnWorld")] private KaUIButton? _btnWorld;
    [KaWidget("BtnGuild")] private KaUIButton? _btnGuild;
    [KaWidget("BtnTeam")] private KaUIButton? _btnTeam;
    [KaWidget("BtnClose")] private KaUIButton? _btnClose;
    [KaWidget("Dim")] private GameObject? _dim;
    private RuNetstEquipsInfo? _equipInfo;

    protected override bool TakesEscape => true;

    protected override void OnInitialize()
    {
        foreach (var (button, channel) in new[]
                 {
                     (_btnWorld, RuChatChannelType.World), (_btnGuild, RuChatChannelType.Guild), (_btnTeam, RuChatChannelType.Team),
                 })
        {
            if (button is null) continue;
            button.UserData = channel;
            button.AddListener(_ => OnBtnChannel(channel));
        }
        _btnClose?.AddListener(_ => Hide());
        CloseOnShade(_dim);
    }

    protected override void OnShow()
    {
        // Opened without an equipment there is nothing to show, so the panel hides again at once.
        if (ShowCmd is not RuNetstEquipsInfo equip)
        {
            Hide();
            return;
        }
        _equipInfo = equip;
        Enable(_btnGuild, Player?.IsHaveFamily() == true, "You are in no family");
        // A missing team module counts as -1, hence as no team.
        Enable(_btnTeam, (Data<RuDataTeam>()?.TeamID ?? -1) >= 1, "You are in no team");
        Enable(_btnWorld, true, "");
    }

    private static void Enable(KaUIButton? button, bool enabled, string reason)
    {
        if (enabled) button?.EnableButton();
        else button?.DisableButton(reason);
    }

    private void Hide() => UIManager.Hide(PanelType);

    private static RuDataPlayer? Player => Data<RuDataPlayer>();


    public void OnBtnChannel(RuChatChannelType channel)
    {
        // Only a plain false stops here with the cooldown tip; a missing chat module gives null
        // and passes.
        if (Data<RuDataChat>()?.ChatIsCD(channel, 0) == false)
        {
            // Both refusals return without hiding, so another channel can still be picked.
            RuUITools.ShowHintTipsByKey("UIChatInCD");
            return;
        }
        // A missing player counts as level 0 and is refused whenever the limit is above that.
        if (channel == RuChatChannelType.World && (Player?.Level ?? 0) < RuCfgConst.GetConstValue(RuConstsType.WorldChatLevelLimit))
        {
            RuUITools.ShowHintTipsByKey("UIChat_WorldLevelLimit");
            return;
        }
        if (_equipInfo is { } equip)
        {
            DataManager.Operate<RuDataChat>(new RuDataChat.OpShowEquipment { EquipmentGUID = equip.Itemguid, ItemId = equip.Tableid, ChatType = channel });
            RuUITools.ShowHintTipsByKey("UIChat_ShowEquipmentSuccess");
        }
        Hide();
    }
}
