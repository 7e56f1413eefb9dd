/*
 * Shows the friend check's result and takes the ceremony's payment. A check reply lists what is
 * wrong with the player's own relations and with the others'; while anything is left the panel
 * waits, and when nothing is, the starter gets the payment step and the others a hint to wait.
 * Paying compares the player's gold with the configured cost and sends OpPay, and a successful
 * reply opens the sorting step. Progress is also written to the module's _isCanClickNpc, which the
 * NPC click and the alliance go button read.
 */
using System.Globalization;
using System.Text;
using static Game.Features.Alliance.RuDataAlliance;

namespace Game.Features.Alliance;

// The friend check's result and the payment.
public sealed partial class RuUIPanelAlliance
{
    [KaWidget("CheckFriendShowInfo")] private KaUILabel? _labelCheckOwn;
    [KaWidget("CheckFriendShowInfoOthers")] private KaUILabel? _labelCheckOthers;
    [KaWidget("PayShowInfo")] private KaUILabel? _labelPayShowInfo;
    [KaWidget("PayMoneyLabel")] private KaUILabel? _labelPayMoney;
    [KaWidget("BtnOkCheckFriend")] private KaUIButton? _btnOkCheckFriend;
    [KaWidget("BtnDoPay")] private KaUIButton? _btnDoPay;
    [KaWidget("BtnNoPay")] private KaUIButton? _btnNoPay;

    /// <summary>
    /// Set once the player's own relations pass. After that the auto-fill button answers with a
    /// hint instead of sending a request.
    /// </summary>
    private bool _ownFriendClose;

    /// <summary>True while the players still have friendships to fix.</summary>
    public bool IsCheckWaiting { get; private set; }

    private void InitCheckAndPay()
    {
        _btnOkCheckFriend?.AddListener(_ => OnClickBtnOkCheckFriend());
        _btnCheckFriendResult?.AddListener(_ => OnClickBtnCheckFriendResult());
        _btnAutoFillClose?.AddListener(_ => OnClickBtnAutoFillClose());
        foreach (var (name, button) in new[] { ("BtnDoPay", _btnDoPay), ("BtnNoPay", _btnNoPay) })
        {
            if (button is null) continue;
            // Both buttons share one listener, which tells them apart by this name.
            button.UserData = name;
            button.AddListener(OnClickBtnPay);
        }
    }

    /// <summary>
    /// The panels stand in the order of AllianceState, which starts at 1, so CheckFriendResult (3)
    /// is at index 2.
    /// </summary>
    private GameObject? CheckPanel => _alliancePanels[(int)AllianceState.CheckFriendResult - 1];

    private void OnCheckFriend(EventCheckFriend check)
    {
        // A failed reply leaves the texts, the visible page and IsCheckWaiting as they were.
        if (check.Result != (short)RuPKResultCode.Success)
        {
            // Step number less one, as for the panels: 3 here for PayMoney, and 2 below for a
            // check that came through.
            if (!IsStarter) _countDownIndex = (int)AllianceState.PayMoney - 1;
            return;
        }
        if (!IsStarter) _countDownIndex = (int)AllianceState.CheckFriendResult - 1;
        CheckPanel?.SetActive(true);
        _labelCheckOwn?.Text = "";
        _labelCheckOthers?.Text = "";
        var (ownText, failures) = OwnCheckText(check.OwnInfos);
        _labelCheckOwn?.Text = ownText;
        // Looks at the player's own failures only; the others' may still hold up the ceremony
        // below.
        if (failures == 0)
        {
            _ownFriendClose = true;
            _btnAutoFillClose?.Visible = false;
        }
        var others = new StringBuilder();
        int unmet = 0;
        // Slots without a player have id 0 and are skipped.
        foreach (var other in check.OtherInfos.Where(o => o.Guid > 0))
        {
            // Num is how many conditions that player still fails, so players with 2, 0 and 1 add
            // 3.
            unmet += other.Num;
            // Player names go into label text, so markup characters in them are escaped to show as
            // typed.
            string name = Engine.Text.Markup.Escape(other.Name);
            others.Append(other.Num >= 1
                ? RuUITools.GetLanguage("UIAlliance_NotSatisfied", name, other.Num)
                : RuUITools.GetLanguage("UIAlliance_SatisfyCondition", name)).Append('\n');
        }
        _labelCheckOthers?.Text = others.ToString();
        if (InArea) _btnCheckFriendResult?.Visible = true;
        // Set before the return so that it is right on both paths. One failure by anyone keeps the
        // panel on this page.
        IsCheckWaiting = failures + unmet > 0;
        if (IsCheckWaiting) return;
        // From here an NPC click no longer asks for the check. The go button still refuses to
        // start again, as it does from CheckFriend on.
        _dataAlliance?._isCanClickNpc = AllianceDoingState.PayAndSort;
        _btnCheckFriendResult?.Visible = false;
        if (IsStarter)
        {
            ShowStatePanel(AllianceState.PayMoney);
            var today = KaTime.ServerTime;
            _labelPayShowInfo?.Text = RuUITools.GetLanguage("UIAlliance_SwornCost", today.Year, today.Month, today.Day);
            SetPayMoneyLabel();
        }
        else
        {
            RuUITools.ShowHintTipsByKey("UIAllianceCheckFriendOkPleaseWaiting");
            CheckPanel?.SetActive(false);
        }
    }

    /// <summary>
    /// What is wrong with the player's own relations and how many fail. A not-friend failure replaces the intimacy
    /// text, being the one to fix first.
    /// </summary>
    public static (string Text, int Failures) OwnCheckText(IEnumerable<Game.Features.Alliance.PK_SC_AllianceCheckFriend.PlayerVo> own)
    {
        var intimacy = new StringBuilder();
        var notFriend = new StringBuilder();
        // a counts relations that are not close enough, b those that are no friends. Other result
        // codes add to neither and so do not count as failures.
        int a = 0, b = 0;
        foreach (var relation in own.Where(o => o.Guid > 0))
        {
            string name = Engine.Text.Markup.Escape(relation.Name) + " ";
            if (relation.ResultCode == (short)RuPKResultCode.ReturnCode_CloseDegreeNotEnough)
            {
                intimacy.Append(name);
                a++;
            }
            else if (relation.ResultCode == (short)RuPKResultCode.ReturnCode_NotFriend)
            {
                notFriend.Append(name);
                b++;
            }
        }
        string text = "";
        if (a > 0) text = RuUITools.GetLanguage("UIAlliance_Dissatisfaction", intimacy.ToString()) + "\n";
        // Overwrites the text but not the count: one relation short of closeness and two
        // non-friends give a text naming the two and a count of 3.
        if (b > 0) text = RuUITools.GetLanguage("UIAlliance_NotFriend", notFriend.ToString());
        return (text, a + b);
    }

    private void OnClickBtnOkCheckFriend()
    {
        CheckPanel?.SetActive(false);
        // Closes the page without ending the check: in this state a click on the NPC asks for the
        // result again.
        _dataAlliance?._isCanClickNpc = AllianceDoingState.CheckFriend;
    }

    private void OnClickBtnCheckFriendResult() => Operate(new OpCheckFriend { OverInviteOrCheck = 1, IsInRoom = EnterRoom });

    private void OnClickBtnAutoFillClose()
    {
        if (_ownFriendClose) RuUITools.ShowHintTipsByKey("UIAllianceYourFriendCloseOk");
        else Operate(new OpAllianceAutoFillClose());
    }

    /// <summary>The gold the ceremony costs; none when the table's text is no number.</summary>
    private long? Cost
    {
        get
        {
            string text = _allianceCfg?.ConsumeMoney ?? "";
            // Parsed without regard to the player's regional settings. An empty text, as when the
            // configuration is missing, fails too. Each read parses again, and logs again on
            // failure.
            if (long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out long cost)) return cost;
            KaDebug.LogError("The alliance cost \"{0}\" is not a number", text);
            return null;
        }
    }

    /// <summary>
    /// An unreadable cost makes this false, so the label turns red. Missing player data counts as 0
    /// gold, and gold equal to the cost is enough.
    /// </summary>
    private bool GoldCovers => Cost is { } cost && (_dataPlayer?.Gold ?? 0) >= cost;

    private void SetPayMoneyLabel()
    {
        if (_labelPayMoney is null) return;
        _labelPayMoney.Text = _allianceCfg?.ConsumeMoney ?? "";
        _labelPayMoney.TextColor = GoldCovers ? Green : Red;
    }

    private void OnClickBtnPay(object widget)
    {
        if (widget is not KaUIWidget { UserData: string name }) return;
        if (name == "BtnNoPay")
        {
            // Declining forgets the whole ceremony on this client before any answer, including the
            // starter's role and the invitations.
            _dataAlliance?.CleanTempData();
            // A negative sort index means the player has no seat in an alliance. Only then, and
            // inside the area, is the server told; the mask goes up and the panel stays open.
            // Otherwise, also when friend data is missing, the panel just closes.
            if (InArea && _dataFriend?.MyAllianceSortIndex < 0)
            {
                _uiMask?.ShowMask();
                Operate(new OpPay { IsDoPay = 0 });
            }
            else Hide();
            return;
        }
        // A cost that cannot be read pays nothing: the server would take what the table does not say.
        if (Cost is null) return;
        // Nothing is sent, and the payment page stays open behind the gold exchange so the player
        // can try again.
        if (!GoldCovers)
        {
            RuUITools.ShowHintTipsByKey("UIAllianceMoneyLess");
            RuUITools.ShowPanel(RuUIPanelType.UIPanelGoldExchange, null);
            return;
        }
        Operate(new OpPay { IsDoPay = 1 });
    }

    private void OnPayResult(EventDoPay pay)
    {
        if (pay.IsDoPay == (short)RuPKResultCode.Success)
        {
            ShowStatePanel(AllianceState.Sort);
            InitSortPanel();
            if (_step == AllianceStep.Sort) InitSortPosInfos();
            else InitSortPosInfosFromInvite();
            return;
        }
        // After a result other than success, only a player inside the area and without an alliance
        // keeps the panel open.
        if (InAlliance || !InArea) Hide();
    }
}
