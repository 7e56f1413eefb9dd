/*
 * Counts down the seconds to a PvP revival. OnShow takes the wait from the constants row for the
 * number of deaths, OnUpdate lowers it and redraws the label when the whole second changes, and
 * the panel hides when the count runs out or the hero's relive event arrives, whichever is first.
 * It sends no relive request itself.
 */
using Game.Framework.Net.Messages.Battle;
using Game.Scene.Battle;

namespace Game.Features.Dungeon.Battle.Results;

/// <summary>The PvP relive panel: the seconds until the server revives the hero; it offers no choice.</summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelFightPVPDead, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelPVPDead(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const int ShowSound = 503305;
    public const int ReliveSound = 503307;
    /// <summary>The room's own wait when the constants give none for the death count.</summary>
    public const int DefaultReviveSeconds = 5;
    private RuDataBattle? _dataBattle => Data<RuDataBattle>();
    [KaWidget("ReliveTime")] private KaUILabel? _reliveInfo;
    private float _remainTime;
    private int _secondTime;

    public string ReliveText => _reliveInfo?.Text ?? "";

    protected override void OnInitialize()
    {
        Listen<RuBattleBase.EventEntityRelive>(OnRelive);
    }

    protected override void OnShow()
    {
        KaGame.Instance.AudioManager.PlayUI(ShowSound);
        if (_dataBattle?.Battle is null) return;
        // Without a death message the first death is assumed. The row is looked up by the death
        // number itself, so the second death reads row 2.
        var deaths = ShowCmd is PK_BC_CharDead dead ? dead.DeadNum : 1;
        var row = Table<RuCfgConstNum>()?.TryGetTab(deaths);
        if (row is null) KaDebug.LogError("PvP death: no numeric constant row {0}, waiting {1} s.", deaths, DefaultReviveSeconds);
        _secondTime = row?.PVP3V3ReviveTime ?? DefaultReviveSeconds;
        _remainTime = _secondTime;
        ShowSeconds();
    }

    private void ShowSeconds()
    {
        if (_reliveInfo is not null) _reliveInfo.Text = RuUITools.GetLanguage("UIPVPDead_Label0", _secondTime);
    }

    protected override void OnUpdate()
    {
        if (_remainTime > 0)
        {
            _remainTime -= Time.DeltaTime;
            // Rounding up keeps a begun second on show: 4.98 left still reads 5, and 4.0 reads 4.
            // At zero or just below the label reads 0 for that frame, and the next update hides
            // the panel.
            var seconds = (int)MathF.Ceiling(_remainTime);
            if (seconds != _secondTime)
            {
                _secondTime = seconds;
                ShowSeconds();
            }
            return;
        }
        KaGame.Instance.UIManager.Hide(PanelType);
    }

    private void OnRelive(RuBattleBase.EventEntityRelive relive)
    {
        // The event also comes for other entities, whose revival must not close the hero's panel.
        if (!relive.IsPlayer) return;
        KaGame.Instance.AudioManager.PlayUI(ReliveSound);
        KaGame.Instance.UIManager.Hide(PanelType);
    }
}
