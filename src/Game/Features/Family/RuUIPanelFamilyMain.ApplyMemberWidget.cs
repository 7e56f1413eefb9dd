using System.Globalization;
using Engine;
using Engine.Text;
using Game.Framework.Ui;
using Game.Ui;
using static Game.Features.Family.RuDataFamily;

namespace Game.Features.Family;

public sealed partial class RuUIPanelFamilyMain
{
    /// <summary>The applications to join, newest first, with accept and refuse, one by one or all, and automatic acceptance.</summary>
    public sealed class ApplyMemberWidget
    {
        /// <summary>The request a row button stands for.</summary>
        public sealed record ApplyOerType(RuFamilyOperApply ApplyType, long RoleID);

        /// <summary>One applicant's row.</summary>
        public sealed class MemberWidget
        {
            public GameObject? ItemGO;
            public KaUISprite? HeadIcon;
            public KaUILabel? Name, Level, PeakLevel, FightPower, VipLbl;
            public KaUIButton? Apply, Refuse, HeadBtn;

            public void Init()
            {
                Apply?.AddListener(BtnEvent);
                Refuse?.AddListener(BtnEvent);
                HeadBtn?.AddListener(BtnEvent);
            }

            public void RefreshInfo(MemberInfo info)
            {
                HeadIcon?.SetSprite(RuUITools.GetProfIconSpriteName((Game.Config.RuCharJob)info.Job));
                Name?.Text = Markup.Escape(info.Name);
                Level?.Text = info.Level.ToString(CultureInfo.InvariantCulture);
                PeakLevel?.Text = info.PeakLevel.ToString(CultureInfo.InvariantCulture);
                PeakLevel?.Visible = info.PeakLevel > 0;
                FightPower?.Text = info.FightPower.ToString(CultureInfo.InvariantCulture);
                VipLbl?.Text = info.VipLevel.ToString(CultureInfo.InvariantCulture);
                VipLbl?.Visible = false;
                Apply?.UserData = new ApplyOerType(RuFamilyOperApply.SinglePass, info.ID);
                Refuse?.UserData = new ApplyOerType(RuFamilyOperApply.SingleRefrese, info.ID);
                HeadBtn?.UserData = new MemberInfoWidget.PlayerInfo(info.ID, info.Name, info.Level);
            }

            private static void BtnEvent(object widget)
            {
                switch ((widget as KaUIButton)?.UserData)
                {
                    case ApplyOerType apply:
                        RuUIPanelFamilyMain.Operate(new OpApplyFamilyMemberLst { TargetGuid = apply.RoleID, operType = apply.ApplyType });
                        break;
                    case MemberInfoWidget.PlayerInfo player:
                        RuUITools.ShowViewPlayer(player.RoleIDInfo, player.RoleNameInfo, ((KaUIButton)widget).Position, MemberInfoWidget.NoTeam, false, 0);
                        break;
                }
            }
        }

        private Transform? _applyParent;
        private KaUIButton? _btnClose, _btnPassAll, _btnRefuseAll, _autoAgreeBtn;
        private KaUIScrollList? _applyScrollView;
        private KaUISprite? _tips, _autoSeleSpr;
        private readonly List<MemberWidget> _memberWidLst = [];

        public IReadOnlyList<MemberWidget> Rows => _memberWidLst;
        public bool IsOpen => _applyParent?.GameObject.ActiveSelf == true;

        public void Init(KaUISprite? tips, Transform? applyParent)
        {
            _tips = tips;
            _applyParent = applyParent;
            _btnPassAll = KaUIFind.Widget<KaUIButton>("BtnPassAll", applyParent);
            _autoAgreeBtn = KaUIFind.Widget<KaUIButton>("AutoAgreeApplyBtn", applyParent);
            _autoSeleSpr = KaUIFind.Widget<KaUISprite>("SelectSprite", applyParent);
            _btnRefuseAll = KaUIFind.Widget<KaUIButton>("BtnRefuseAll", applyParent);
            _btnClose = KaUIFind.Widget<KaUIButton>("BtnCloseOper", applyParent);
            _applyScrollView = KaUIFind.Widget<KaUIScrollList>("ApplyScrollView", applyParent);
            _applyScrollView?.ClearAllItem();
            foreach (var button in (ReadOnlySpan<KaUIButton?>)[_autoAgreeBtn, _btnPassAll, _btnRefuseAll, _btnClose]) button?.AddListener(BtnEvent);
        }

        public void Open()
        {
            SetAutoAgree(FamilyData?.FamilyInfor.IsAutoApply == true);
            _applyParent?.GameObject.SetActive(true);
            _applyScrollView?.Reposition();
        }

        public void Refresh()
        {
            if (FamilyData is not { } family || _applyScrollView is not { } list) return;
            int count = family.ApplyListMemInfoDic.Count;
            if (list.GetItemCount() < count)
            {
                int made = list.GetItemCount();
                list.CreateItems(count - made, FamilyInfoWidget.MemberRowTemplate);
                for (int i = made; i < list.GetItemCount(); i++)
                {
                    var row = list.GetItem(i)!.Transform;
                    var widget = new MemberWidget
                    {
                        ItemGO = row.GameObject, HeadIcon = KaUIFind.Widget<KaUISprite>("SpriteHeadIcon", row), Name = KaUIFind.Widget<KaUILabel>("LblName", row),
                        Level = KaUIFind.Widget<KaUILabel>("LblLevel", row), PeakLevel = KaUIFind.Widget<KaUILabel>("LabelPeakLevel", row),
                        FightPower = KaUIFind.Widget<KaUILabel>("LblAttack", row), Apply = KaUIFind.Widget<KaUIButton>("BtnPass", row),
                        Refuse = KaUIFind.Widget<KaUIButton>("BtnRefuse", row), HeadBtn = KaUIFind.Widget<KaUIButton>("SpriteHeadBtn", row),
                        VipLbl = KaUIFind.Widget<KaUILabel>("VIPLabel", row),
                    };
                    widget.Init();
                    _memberWidLst.Add(widget);
                }
            }
            for (int k = 0; k < _memberWidLst.Count; k++)
            {
                var info = k < count && k < family.ApplyIdsLst.Count ? family.ApplyListMemInfoDic.GetValueOrDefault(family.ApplyIdsLst[k]) : null;
                if (info is not null) _memberWidLst[k].RefreshInfo(info);
                _memberWidLst[k].ItemGO?.SetActive(info is not null);
            }
            list.ResetPosition();
            if (IsOpen) list.Reposition();
        }

        /// <summary>Shows the red point for new applications and consumes their count.</summary>
        public void ShowTips(int count)
        {
            _tips?.Visible = count > 0;
            if (FamilyData is not { } family) return;
            family.ApplyAddCount = 0;
            family.SendMemberChange();
        }

        public void SetAutoAgree(bool isAuto) => _autoSeleSpr?.Visible = isAuto;

        public void Close()
        {
            _applyParent?.GameObject.SetActive(false);
            ShowTips(0);
        }

        private void BtnEvent(object button)
        {
            if (FamilyData is not { } family) return;
            if (button == _autoAgreeBtn)
            {
                RuUIPanelFamilyMain.Operate(new OpAutoFamilyApply { IsAuto = !family.FamilyInfor.IsAutoApply });
                return;
            }
            if (button == _btnClose)
            {
                Close();
                return;
            }
            if (family.ApplyIdsLst.Count == 0) return;
            var kind = button == _btnPassAll ? RuFamilyOperApply.MultiplePass : RuFamilyOperApply.MultipleRefuse;
            RuUIPanelFamilyMain.Operate(new OpApplyFamilyMemberLst { TargetGuid = 0, operType = kind });
        }
    }
}
