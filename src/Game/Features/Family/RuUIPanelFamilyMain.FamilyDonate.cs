/*
 * Runs the donation window, which shows how many donations of each kind are left and opens a list
 * of portions for a kind that still has some. OnBound builds one SubDonate for each list container
 * it finds and keeps it in _lists by kind, where the other methods look it up. A click on a kind
 * reads the remaining count from the family data, then either shows and fills that kind's list or
 * goes to OfferMoreDonations. Each SubDonate also receives DonateBtnShow as a callback, through
 * which it can bring the counts on the main window up to date.
 */
namespace Game.Features.Family;

public sealed partial class RuUIPanelFamilyMain
{
    /// <summary>The donation window: the three kinds with the donations left of each, each opening its list of portions.</summary>
    public sealed class FamilyDonate : KaUIPart
    {
        private const string Kinds = "DonateCon";

        [KaWidget(Kinds)] private GameObject? _donateCon;
        [KaWidget("BtnGold", Under = Kinds)] private KaUIButton? _btnGoldDonate;
        [KaWidget("BtnMaterial", Under = Kinds)] private KaUIButton? _btnMaterialDonate;
        [KaWidget("BtnSycee", Under = Kinds)] private KaUIButton? _btnSyceeDonate;
        [KaWidget("BtnCloseOper", Under = Kinds)] private KaUIButton? _btnClose;
        [KaWidget("MaterialTimer", Under = Kinds)] private KaUILabel? _mateTimesLbl;
        [KaWidget("GoldTimer", Under = Kinds)] private KaUILabel? _goldTimesLbl;
        [KaWidget("SyceeTimer", Under = Kinds)] private KaUILabel? _syceeTimesLbl;
        [KaWidget("GoldDonateCon")] private Transform? _goldList;
        [KaWidget("MaterialDonateCon")] private Transform? _materialList;
        [KaWidget("SyceeDonateCon")] private Transform? _syceeList;
        /// <summary>
        /// Filled by OnBound and holds only the kinds whose container was found, so a lookup has to
        /// allow for a missing kind.
        /// </summary>
        private readonly Dictionary<FamilyDonateType, SubDonate> _lists = new();

        public IReadOnlyDictionary<FamilyDonateType, SubDonate> Lists => _lists;

        public void Open()
        {
            _donateCon?.SetActive(true);
            Visible = true;
            // Lists left open by an earlier visit are hidden, so the window starts from the choice
            // of kinds.
            foreach (var list in _lists.Values) list.Hide();
            DonateBtnShow();
        }

        protected override void OnBound()
        {
            foreach (var (kind, container) in (ReadOnlySpan<(FamilyDonateType, Transform?)>)
                     [(FamilyDonateType.GoldDonate, _goldList), (FamilyDonateType.MaterialDonate, _materialList), (FamilyDonateType.SyceeDonate, _syceeList)])
            {
                // A kind without a container gets no list, and its button then does nothing while
                // donations are left.
                if (container is null) continue;
                var list = new SubDonate(kind, DonateBtnShow);
                list.Bind(container);
                _lists[kind] = list;
            }
            foreach (var button in (ReadOnlySpan<KaUIButton?>)[_btnGoldDonate, _btnMaterialDonate, _btnSyceeDonate, _btnClose]) button?.AddListener(OnButton);
        }

        /// <summary>
        /// Being visible is not enough: under an inactive parent the window does not count as open.
        /// </summary>
        public bool IsOpend() => Visible && Node.ActiveInHierarchy;

        public bool IsSubWindowOpend(FamilyDonateType kind) => _lists.TryGetValue(kind, out var list) && list.IsShown;

        public void CloseAll()
        {
            foreach (var list in _lists.Values) list.Hide();
            Visible = false;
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
            var row = Table<RuCfgFamilyDonate>()?.TryGetTab(donateId);
            // A missing table row, or a type other than gold and sycee, falls to the material
            // list.
            var kind = row?.DonateType is FamilyDonateType.GoldDonate or FamilyDonateType.SyceeDonate ? row.DonateType : FamilyDonateType.MaterialDonate;
            if (_lists.TryGetValue(kind, out var list)) list.RefreshCost(donateId);
        }

        public void RefreshMoney()
        {
            // Material is left out; only the gold and sycee lists are told that the money changed.
            foreach (var kind in (ReadOnlySpan<FamilyDonateType>)[FamilyDonateType.GoldDonate, FamilyDonateType.SyceeDonate])
                if (_lists.TryGetValue(kind, out var list)) list.RefreshMoney(kind);
        }

        /// <summary>A new VIP level brings a new allowance: the counts and the first open list are shown again.</summary>
        public void OnVipChange()
        {
            // A closed window needs no update, because Open reads the counts again.
            if (!IsOpend() || FamilyData is not { } family) return;
            DonateBtnShow();
            foreach (var kind in (ReadOnlySpan<FamilyDonateType>)[FamilyDonateType.GoldDonate, FamilyDonateType.MaterialDonate, FamilyDonateType.SyceeDonate])
            {
                if (!IsSubWindowOpend(kind)) continue;
                int left = family.GetDonateTime(kind);
                // With 3 donations left the open list is refreshed for 3; with none left it stays
                // as it was. Either way the loop ends here, so later kinds are not looked at.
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
            // Missing family data counts as 0 left, which leads to the offer below rather than to
            // a list.
            int left = FamilyData?.GetDonateTime(kind) ?? 0;
            if (left <= 0)
            {
                OfferMoreDonations();
                return;
            }
            if (!_lists.TryGetValue(kind, out var list)) return;
            list.Show();
            // The list is shown before it is filled, and the flag is true for this fresh opening,
            // where OnVipChange passes false for a list already on screen.
            list.Refresh(left, true);
        }

        /// <summary>More donations come with a higher VIP level; at the top there are none to offer.</summary>
        internal static void OfferMoreDonations()
        {
            // A player at VIP level 3 with a maximum of 10 is led to the way to get more. At level
            // 10, or with no player data, only a notice with one button appears.
            var player = PlayerData;
            if (player is not null && player.VipLevel != player.VipMax) Data<RuDataFamily>()?.GetMoreDonateTimer();
            else RuUITools.ShowOneBtnAskTips(null, RuUITools.GetLanguage("UI_OK"), RuUITools.GetLanguage("UIFamily_CanNotBuyDonaTimes"));
        }
    }
}
