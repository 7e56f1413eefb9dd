using System.Globalization;
using Engine;
using Game.Config;
using Game.Features.Player;
using Game.Framework;
using Game.Framework.Ui;
using Game.Ui;

namespace Game.Features.Partner;

public sealed partial class RuUIPanelPartnerBringUp
{
    private readonly List<SkillInfo> _skillInfoItems = new();
    private KaUIScrollList? _scrollView;

    public IReadOnlyList<SkillInfo> SkillRows => _skillInfoItems;

    /// <summary>One skill slot: the skill its realm opens, locked until learnt, raised level by level for gold.</summary>
    public sealed class SkillInfo
    {
        public KaUILabel? NameLbl, OpenLbl, LevelLbl, CostLbl, DesLbl;
        public KaUISprite? MarkSprite, LockSprite, SkillIconSpr;
        public GameObject? Effect;
        public KaUIButton? SkillUpBtn;
        public GameObject? Row;

        public SkillInfo(GameObject row, KaUIMsgListener onSkillUp)
        {
            Row = row;
            var t = row.Transform;
            NameLbl = KaUIFind.Widget<KaUILabel>("LabelName", t);
            MarkSprite = KaUIFind.Widget<KaUISprite>("MarkSprite", t);
            OpenLbl = KaUIFind.Widget<KaUILabel>("OpenTipsDes", t);
            LevelLbl = KaUIFind.Widget<KaUILabel>("LabelSkillLevel", t);
            CostLbl = KaUIFind.Widget<KaUILabel>("LabelCost", t);
            LockSprite = KaUIFind.Widget<KaUISprite>("LockSprite", t);
            DesLbl = KaUIFind.Widget<KaUILabel>("LabelDesc", t);
            SkillIconSpr = KaUIFind.Widget<KaUISprite>("Icon", t);
            Effect = KaTools.FindChild("SkillTemplate_effect", KaTools.FindChild("Icon", t, false), false)?.GameObject;
            SkillUpBtn = KaUIFind.Widget<KaUIButton>("BtnSkillLevelUp", t);
            SkillUpBtn?.AddListener(onSkillUp);
        }

        public bool IsShown => Row?.ActiveSelf ?? false;
        public bool IsRedShown => MarkSprite?.IsActive ?? false;
        public bool IsLockShown => LockSprite?.IsActive ?? false;
        public string? OpenText => OpenLbl is { IsActive: true } label ? label.Text : null;
        public bool IsEffectOn => Effect?.ActiveSelf ?? false;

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
            long gold = KaGame.Instance.DataManager?.Get<RuDataPlayer>()?.Gold ?? 0;
            bool affordable = learnt && gold >= tab.SpendMoney && tab.NextLevelID != 0;
            if (affordable) SkillUpBtn?.EnableButton();
            else SkillUpBtn?.DisableButton();
            MarkSprite?.Visible = affordable && partnerLevel >= tab.NeedLevel;
        }

        public void ReplayEffect()
        {
            if (Effect is null) return;
            Effect.SetActive(false);
            Effect.SetActive(true);
        }
    }

    /// <summary>What a skill row's raise button carries: the slot's current skill row and the slot.</summary>
    public sealed record SkillUpUserData(RuCfgPartnerSkillTab SkillTab, int Index);

    private void InitSkills()
    {
        _scrollView = Find<KaUIScrollList>("MaterialScrollView", _skillParent);
        _scrollView?.CreateItems(RuDataPartner.SkillSlots, "SkillTemplate");
        for (int i = 0; i < RuDataPartner.SkillSlots && _scrollView?.GetItem(i) is { } row; i++) _skillInfoItems.Add(new SkillInfo(row, OnClicedSkillUp));
    }

    private void RefreshAllSkillItem()
    {
        for (int i = 0; i < _skillInfoItems.Count; i++)
        {
            if (Selected is not { } info || info.Skill(i) is not { } entry) continue;
            if (entry.SkillTab is null) ReportMissingRow(info, "skill of slot " + i);
            _skillInfoItems[i].Row?.SetActive(i < RuDataPartner.SkillSlots);
            _skillInfoItems[i].Refresh(entry, i, info.Level, entry.IsGot);
        }
        _scrollView?.Reposition();
    }

    private void OnClicedSkillUp(object widget)
    {
        if (widget is not KaUIButton { UserData: SkillUpUserData data } || Selected is not { } info) return;
        if (info.Level < data.SkillTab.NeedLevel)
        {
            RuUITools.ShowHintTipsByKey("UIPartner_CurrentMaxSkillLevel", data.SkillTab.NeedLevel);
            return;
        }
        if ((_dataPlayer?.Gold ?? 0) < data.SkillTab.SpendMoney) return;
        Operate(new RuDataPartner.OperSkillLevelUp { Index = data.Index, SkillTab = data.SkillTab });
    }

    private void OpenSkillEffect(int index)
    {
        if (index >= 0 && index < _skillInfoItems.Count) _skillInfoItems[index].ReplayEffect();
    }

    private void ResetSkillEffect()
    {
        foreach (var row in _skillInfoItems) row.Effect?.SetActive(false);
    }
}
