/*
 * Connects the head panel to the events and taps that act on it after it is shown. ListenToData
 * registers the handlers from OnInitialize, and WhileShown drops whatever arrives while the panel
 * is hidden, so OnShow has to read the player's values afresh. The partner handlers move
 * _curParnterState between hidden, shown and died out; OnPartnerDown starts the cooldown fields
 * that OnUpdate counts with, and OnPartnerJoin brings the block back.
 */
using System.Globalization;
using Game.Core.Player;
using Game.Platform;
using Game.Scene.Battle;

namespace Game.Ui.Player;

// Data events, the partner block and the taps.
public sealed partial class RuUIPanelHead
{
    private void ListenToData()
    {
        WhileShown<RuDataPlayer.EventSpecialValueChange>(_ => RefreshSpecialValue());
        // The hero's block carries his total: it shows each change the moment it is summed.
        WhileShown<RuDataPlayer.EventFightPowerChange>(change =>
        {
            SetFightPower();
            RuUITools.ShowFightPower(change.Old, change.New);
        });
        WhileShown<RuBattleBase.EventPingNum>(ping => OnPing(ping.Type, ping.PingNum));
        WhileShown<RuBattleBase.EventPlayerPartnerJoin>(join => OnPartnerJoin(join.PartnerEntityId, join.PartnerConfigId, join.PartnerStar));
        WhileShown<RuBattleBase.EventPlayerPartnerQuit>(_ => HideServant());
        WhileShown<RuBattleBase.EventPartnerStartCD>(cd => OnPartnerDown(cd.PartnerConfigId, cd.PartnerStar, cd.PartnerCD));
        WhileShown<RuPartnerEvents.EventStarUpSucc>(OnPartnerStarUp);
        WhileShown<RuPartnerEvents.EventOperPartner>(op =>
        {
            // The "or" joins the two patterns only, so the id check applies to both: resting or
            // calling back a partner other than the one on the head changes nothing.
            if (op.OperType is RuOpPartnerType.HaveRest or RuOpPartnerType.CallBack && op.PartnerId == _curServantCfgId) HideServant();
        });
        WhileShown<RuDataPlayer.EventLevelChange>(_ =>
        {
            // The effect stays on until OnUpdate sees the half-second timer run out; another
            // level-up meanwhile starts the time again.
            _goExpParticle?.SetActive(true);
            _goExpTimer.Reset();
        });
        WhileShown<RuDataPlayer.EventChangeNameSuccess>(_ => ShowOwnName());
    }

    // The head hears its modules only while it is shown.
    private void WhileShown<TEvent>(Action<TEvent> handler) where TEvent : KaDataEvent => Listen<TEvent>(e =>
    {
        if (KaGame.Instance.UIManager.IsShow(PanelType)) handler(e);
    });

    private void OnPartnerStarUp(RuPartnerEvents.EventStarUpSucc up)
    {
        // The event carries no star count, so the new one is read from the partner data. A partner
        // in its cooldown is left as it is.
        if (up.PartnerId == _curServantCfgId && _curParnterState == PartnerState.Show && _partners?.Partner(up.PartnerId) is { } info)
            SetPartnerContent(_curServantCfgId, info.Star);
    }

    /// <summary>A ping readout: green up to 100 ms, yellow to 200, red above.</summary>
    public static string PingLine(int pingNum)
    {
        var mark = pingNum > 200 ? "[ff0000]" : pingNum < 101 ? "[00ff00]" : "[ffff00]";
        return mark + pingNum.ToString(CultureInfo.InvariantCulture) + "ms[-]";
    }

    private void OnPing(RuBattleBase.PingNumType type, int pingNum)
    {
        // Both kinds of ping share one timer, so either arriving puts off the lost-ping text.
        _pingTimer.Reset();
        if (type == RuBattleBase.PingNumType.CB) _labelPing?.Text = PingLine(pingNum) ?? "";
        else if (type == RuBattleBase.PingNumType.CS) _labelPingCS?.Text = PingLine(pingNum) ?? "";
    }

    private void HideServant()
    {
        _curParnterState = PartnerState.Hide;
        _goServant?.SetActive(false);
    }

    /// <summary>
    /// From DieOut the block only loses its gray and its countdown; from Hide it is switched on. A
    /// join while another partner is shown just replaces the ids, the picture and the stars.
    /// </summary>
    private void OnPartnerJoin(int entityId, int configId, int star)
    {
        if (_curParnterState == PartnerState.DieOut) ServantDisGray();
        else if (_curParnterState == PartnerState.Hide)
        {
            _goServant?.SetActive(true);
            if (_spriteCD is not null) _spriteCD.Visible = false;
        }
        _curParnterState = PartnerState.Show;
        _curServantId = entityId;
        _curServantCfgId = configId;
        SetPartnerContent(configId, star);
    }

    private void OnPartnerDown(int configId, int star, float cd)
    {
        // Outside BottingGround no cooldown is shown: the block disappears until the next join.
        if (BattleType != RuDungeonType.BottingGround)
        {
            HideServant();
            return;
        }
        _curParnterState = PartnerState.DieOut;
        // Set before ServantGray, which writes this total to the label.
        _maxPartnerCD = cd;
        _cdTimer = 0f;
        _cdRefreshTimer.Reset();
        SetPartnerContent(configId, star);
        ServantGray();
    }

    private void ServantGray()
    {
        if (_spriteCD is not null)
        {
            _spriteCD.Visible = true;
            _spriteCD.FillAmount = 1f;
        }
        _spriteServantBg?.Grayed();
        _spriteServant?.Grayed();
        _labelCD?.Text = MathF.Round(_maxPartnerCD).ToString(CultureInfo.InvariantCulture) ?? "";
        foreach (var star in _spriteStars) star?.Grayed();
        _isStartCD = true;
    }

    private void ServantDisGray()
    {
        _isStartCD = false;
        if (_spriteCD is not null) _spriteCD.Visible = false;
        _spriteServantBg?.DisGrayed();
        _spriteServant?.DisGrayed();
        foreach (var star in _spriteStars) star?.DisGrayed();
    }

    private void SetPartnerContent(int configId, int star)
    {
        _spriteServant?.SetSprite(RuUITools.GetParnterHeadSpriteName(configId));
        var slots = GetCurrStar(configId);
        var filled = 0;
        // Sprites are taken in index order, so the filled stars come first: a maximum of 3 shows
        // indexes 2, 3 and 4, and with 2 stars gained 2 and 3 are filled and 4 is empty.
        for (var i = 0; i < StarCount; i++)
        {
            if (_spriteStars[i] is not { } sprite) continue;
            var shown = slots.Contains(i);
            sprite.Visible = shown;
            if (!shown) continue;
            sprite.SetSprite(filled < star ? StarFilled : StarEmpty);
            filled++;
        }
    }

    /// <summary>The star sprites a partner's maximum star count uses, spread out from the centre; none past seven.</summary>
    public List<int> GetCurrStar(int partnerId) => StarSlots(partnerId, _partners?.GetMaxStar(partnerId) ?? 0);

    public static List<int> StarSlots(int partnerId, int max)
    {
        const int centre = StarCount / 2;
        var slots = new List<int>();
        // More stars than sprites is logged and gives an empty list, so SetPartnerContent hides
        // each star sprite it has.
        if (max > StarCount)
        {
            KaDebug.LogError(string.Concat("parnter Max Start out of argument :ParnterId:", partnerId.ToString(CultureInfo.InvariantCulture), "MaxStar",
                max.ToString(CultureInfo.InvariantCulture)));
            return slots;
        }
        // An odd maximum uses the centre, index 3, and the rest go in pairs around it: 4 gives 1,
        // 5, 2, 4 and leaves the centre out, 5 gives 3, 1, 5, 2, 4. Zero gives an empty list.
        if (max % 2 == 1) slots.Add(centre);
        for (var k = max / 2; k >= 1; k--)
        {
            slots.Add(centre - k);
            slots.Add(centre + k);
        }
        return slots;
    }

    private static bool InTownOrField(RuDungeonType type) => type is RuDungeonType.BottingGround or RuDungeonType.MainCity;

    private void OnBtnHeadClick()
    {
        KaGame.Instance.AudioManager?.PlayUI(SoundHead);
        RuUITools.ShowPanel(RuUIPanelType.UIPanelPlayerInfo, null);
    }

    private void OnClickVip()
    {
        // Outside town and field the tap does nothing, not even a sound.
        if (!InTownOrField(BattleType)) return;
        PlatformSDK.Instance.OnEnterPayPage(VipPayReason);
        KaGame.Instance.AudioManager?.PlayUI(SoundVip);
        RuUITools.ShowPanel(RuUIPanelType.UIPanelCharge, new RuChargeCmd { OpenChargeType = RuChargeOpenType.Vip, VipLevel = 0 });
    }

    private void OnBtnServantHeadClick()
    {
        if (InTownOrField(BattleType)) RuUITools.ShowPanel(RuUIPanelType.UIPanelPartnerMain, null);
    }

    /// <summary>Taps, for the desktop's tests and keys.</summary>
    public void TapHead() => OnBtnHeadClick();

    public void TapVip() => OnClickVip();

    public void TapServant() => OnBtnServantHeadClick();
}
