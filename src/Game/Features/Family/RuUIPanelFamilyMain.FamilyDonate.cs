using Engine;
using Game.Config;
using Game.Framework.Ui;
using Game.Ui;

namespace Game.Features.Family;

public sealed partial class RuUIPanelFamilyMain
{
    /// <summary>The donation window: the three kinds with the donations left of each, each opening its list of portions.</summary>
    public sealed class FamilyDonate
    {
        private Transform? _donateCon;
        private KaUIButton? _btnGoldDonate, _btnMaterialDonate, _btnSyceeDonate, _btnClose;
        private KaUILabel? _mateTimesLbl, _goldTimesLbl, _syceeTimesLbl;
        private readonly Dictionary<FamilyDonateType, SubDonate> _lists = new();

        public IReadOnlyDictionary<FamilyDonateType, SubDonate> Lists => _lists;

        public void Open(Transform donateParent)
        {
            Init(donateParent);
            _donateCon?.GameObject.SetActive(true);
            donateParent.GameObject.SetActive(true);
            foreach (var list in _lists.Values) list.Hide();
            DonateBtnShow();
        }

        private void Init(Transform donateParent)
        {
            if (_donateCon is not null) return;
            _donateCon = KaUIFind.Child("DonateCon", donateParent);
            foreach (var (kind, container) in (ReadOnlySpan<(FamilyDonateType, string)>)
                     [(FamilyDonateType.GoldDonate, "GoldDonateCon"), (FamilyDonateType.MaterialDonate, "MaterialDonateCon"), (FamilyDonateType.SyceeDonate, "SyceeDonateCon")])
                if (KaUIFind.Child(container, donateParent) is { } root) _lists[kind] = new SubDonate(kind, root, DonateBtnShow);
            _goldTimesLbl = KaUIFind.Widget<KaUILabel>("GoldTimer", _donateCon);
            _syceeTimesLbl = KaUIFind.Widget<KaUILabel>("SyceeTimer", _donateCon);
            _mateTimesLbl = KaUIFind.Widget<KaUILabel>("MaterialTimer", _donateCon);
            _btnGoldDonate = KaUIFind.Widget<KaUIButton>("BtnGold", _donateCon);
            _btnMaterialDonate = KaUIFind.Widget<KaUIButton>("BtnMaterial", _donateCon);
            _btnSyceeDonate = KaUIFind.Widget<KaUIButton>("BtnSycee", _donateCon);
            _btnClose = KaUIFind.Widget<KaUIButton>("BtnCloseOper", _donateCon);
            foreach (var button in (ReadOnlySpan<KaUIButton?>)[_btnGoldDonate, _btnMaterialDonate, _btnSyceeDonate, _btnClose]) button?.AddListener(OnButton);
        }

        public bool IsOpend() => _donateCon?.Parent?.GameObject.ActiveInHierarchy == true;

        public bool IsSubWindowOpend(FamilyDonateType kind) => _lists.TryGetValue(kind, out var list) && list.IsShown;

        public void CloseAll()
        {
            if (_donateCon is null) return;
            foreach (var list in _lists.Values) list.Hide();
            _donateCon.Parent?.GameObject.SetActive(false);
        }

        public void DonateBtnShow()
        {
            if (FamilyData is not { } family) return;
            foreach (var (label, kind) in (ReadOnlySpan<(KaUILabel?, FamilyDonateType)>)
                     [(_goldTimesLbl, FamilyDonateType.GoldDonate), (_syceeTimesLbl, FamilyDonateType.SyceeDonate), (_mateTimesLbl, FamilyDonateType.MaterialDonate)])
                label?.Text = RuUITools.GetLanguage("UIFamily_CanDonateTimer", family.GetDonateTime(kind));
        }

        public void RefreshCost(int donateId)
        {
            var row = RuUITools.Config<RuCfgFamilyDonate>(RuCfgFamilyDonate.Id)?.TryGetTab(donateId);
            var kind = row?.DonateType is FamilyDonateType.GoldDonate or FamilyDonateType.SyceeDonate ? row.DonateType : FamilyDonateType.MaterialDonate;
            if (_lists.TryGetValue(kind, out var list)) list.RefreshCost(donateId);
        }

        public void RefreshMoney()
        {
            foreach (var kind in (ReadOnlySpan<FamilyDonateType>)[FamilyDonateType.GoldDonate, FamilyDonateType.SyceeDonate])
                if (_lists.TryGetValue(kind, out var list)) list.RefreshMoney(kind);
        }

        /// <summary>A new VIP level brings a new allowance: the counts and the first open list are shown again.</summary>
        public void OnVipChange()
        {
            if (!IsOpend() || FamilyData is not { } family) return;
            DonateBtnShow();
            foreach (var kind in (ReadOnlySpan<FamilyDonateType>)[FamilyDonateType.GoldDonate, FamilyDonateType.MaterialDonate, FamilyDonateType.SyceeDonate])
            {
                if (!IsSubWindowOpend(kind)) continue;
                int left = family.GetDonateTime(kind);
                if (left >= 1) _lists[kind].Refresh(left, false);
                return;
            }
        }

        private void OnButton(object button)
        {
            if (button == _btnClose)
            {
                CloseAll();
                return;
            }
            var kind = button == _btnGoldDonate ? FamilyDonateType.GoldDonate
                : button == _btnMaterialDonate ? FamilyDonateType.MaterialDonate : FamilyDonateType.SyceeDonate;
            int left = FamilyData?.GetDonateTime(kind) ?? 0;
            if (left <= 0)
            {
                OfferMoreDonations();
                return;
            }
            if (!_lists.TryGetValue(kind, out var list)) return;
            list.Show();
            list.Refresh(left, true);
        }

        /// <summary>More donations come with a higher VIP level; at the top there are none to offer.</summary>
        internal static void OfferMoreDonations()
        {
            var player = PlayerData;
            if (player is not null && player.VipLevel != player.VipMax) RuDataFamily.GetMoreDonateTimer();
            else RuUITools.ShowOneBtnAskTips(null, RuUITools.GetLanguage("UI_OK"), RuUITools.GetLanguage("UIFamily_CanNotBuyDonaTimes"));
        }
    }
}
