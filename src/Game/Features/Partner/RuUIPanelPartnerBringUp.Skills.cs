/*
 * Runs the skill tab: InitSkills asks the list for one row per skill slot, and RefreshAllSkillItem
 * writes the selected partner's skills into them. SkillInfo.Refresh leaves the shown skill row and
 * its slot on the raise button as SkillUpUserData, which OnClicedSkillUp reads back before it
 * sends the raise to the partner data module. The effect is played from OpenSkillEffect, when the
 * skill-up event arrives. Rows have to be refreshed before a click can do anything, since a button
 * without that data is ignored.
 */
using System.Globalization;
using Game.Core.Player;

namespace Game.Features.Partner;

public sealed partial class RuUIPanelPartnerBringUp
{
    [KaWidget("MaterialScrollView", Under = "SkillRight", Template = "SkillTemplate")] private KaUIList<SkillInfo>? _skills;

    public IReadOnlyList<SkillInfo> SkillRows => _skills?.Rows ?? [];

    /// <summary>One skill slot: the skill its realm opens, locked until learnt, raised level by level for gold.</summary>
    public sealed class SkillInfo : KaUIRow
    {
        [KaWidget("LabelName")] public KaUILabel? NameLbl;
        [KaWidget("OpenTipsDes")] public KaUILabel? OpenLbl;
        [KaWidget("LabelSkillLevel")] public KaUILabel? LevelLbl;
        [KaWidget("LabelCost")] public KaUILabel? CostLbl;
        [KaWidget("LabelDesc")] public KaUILabel? DesLbl;
        [KaWidget("MarkSprite")] public KaUISprite? MarkSprite;
        [KaWidget("LockSprite")] public KaUISprite? LockSprite;
        [KaWidget("Icon")] public KaUISprite? SkillIconSpr;
        [KaWidget("SkillTemplate_effect", Under = "Icon")] public GameObject? Effect;
        [KaWidget("BtnSkillLevelUp")] public KaUIButton? SkillUpBtn;

        protected override KaUIEventWidget? ClickTarget => SkillUpBtn;

        public bool IsShown => Visible;
        public bool IsRedShown => MarkSprite?.IsActive ?? false;
        public bool IsLockShown => LockSprite?.IsActive ?? false;
        public string? OpenText => OpenLbl is { IsActive: true } label ? label.Text : null;
        public bool IsEffectOn => Effect?.ActiveSelf ?? false;

        /// <summary>
        /// Slots count from 0 and realms from 1, so slot 2 takes its texts from realm 3. An entry
        /// without a skill row returns before any widget is touched.
        /// </summary>
        public void Refresh(RuDataPartner.PartnerSkillInfo entry, int index, int partnerLevel, bool learnt)
        {
            if (entry.SkillTab is not { } tab) return;
            var realm = (RuPartnerRealm)(index + 1);
            NameLbl?.Text = RuUITools.GetPartnerRealmDes(tab.SkillName, realm, false);
            LevelLbl?.Text = tab.Level.ToString(CultureInfo.InvariantCulture);
            CostLbl?.Text = tab.SpendMoney.ToString(CultureInfo.InvariantCulture);
            DesLbl?.Text = tab.SkillDes;
            SkillIconSpr?.SetSprite(tab.IconName);
            OpenLbl?.Visible = !learnt;
            if (!learnt) OpenLbl?.Text = RuUITools.GetPartnerRealmDes(RuUITools.GetLanguage("UIPartner_Skill" + (index + 1).ToString(CultureInfo.InvariantCulture)), realm, false);
            SkillUpBtn?.Visible = learnt;
            CostLbl?.Visible = learnt;
            LockSprite?.Visible = !learnt;
            SkillUpBtn?.UserData = new SkillUpUserData(tab, index);
            long gold = Data<RuDataPlayer>()?.Gold ?? 0;
            // Gold equal to the cost is enough: 500 held for a cost of 500 enables the button, 499
            // does not. A NextLevelID of 0 means there is no further level to buy.
            bool affordable = learnt && gold >= tab.SpendMoney && tab.NextLevelID != 0;
            if (affordable) SkillUpBtn?.EnableButton();
            else SkillUpBtn?.DisableButton(!learnt ? "This partner has not learnt the skill yet" : tab.NextLevelID == 0 ? "This skill is at its top level" : "You have not enough gold");
            // The partner's level counts for the mark but not for the button, so a press below
            // NeedLevel still arrives and gets its hint in OnClicedSkillUp.
            MarkSprite?.Visible = affordable && partnerLevel >= tab.NeedLevel;
        }

        public void ReplayEffect()
        {
            if (Effect is null) return;
            // Switching off first restarts the effect when it is still on from an earlier raise.
            Effect.SetActive(false);
            Effect.SetActive(true);
        }
    }

    /// <summary>What a skill row's raise button carries: the slot's current skill row and the slot.</summary>
    public sealed record SkillUpUserData(RuCfgPartnerSkillTab SkillTab, int Index);

    private void InitSkills()
    {
        _skills?.Show(RuDataPartner.SkillSlots);
        _skills?.OnClick(row => OnClicedSkillUp(row.SkillUpBtn!));
    }

    private void RefreshAllSkillItem()
    {
        for (int i = 0; i < SkillRows.Count; i++)
        {
            if (Selected is not { } info || info.Skill(i) is not { } entry) continue;
            if (entry.SkillTab is null) ReportMissingRow(info, "skill of slot " + i);
            SkillRows[i].Refresh(entry, i, info.Level, entry.IsGot);
        }
        _skills?.Relayout();
    }

    private void OnClicedSkillUp(object widget)
    {
        if (widget is not KaUIButton { UserData: SkillUpUserData data } || Selected is not { } info) return;
        if (info.Level < data.SkillTab.NeedLevel)
        {
            RuUITools.ShowHintTipsByKey("UIPartner_CurrentMaxSkillLevel", data.SkillTab.NeedLevel);
            return;
        }
        // Gold is read again because the button's state dates from the last refresh, and gold may
        // have been spent since.
        if ((_dataPlayer?.Gold ?? 0) < data.SkillTab.SpendMoney) return;
        DataManager.Operate<RuDataPartner>(new RuDataPartner.OperSkillLevelUp { Index = data.Index, SkillTab = data.SkillTab });
    }

    private void OpenSkillEffect(int index)
    {
        // The slot comes from an event, so one outside the rows on hand is dropped.
        if (index >= 0 && index < SkillRows.Count) SkillRows[index].ReplayEffect();
    }

    private void ResetSkillEffect()
    {
        foreach (var row in SkillRows) row.Effect?.SetActive(false);
    }
}
