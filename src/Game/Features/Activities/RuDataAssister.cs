/*
 * Picks the growth features worth recommending by walking the assistant table and testing each
 * open feature against the player's data. Two questions share that walk: IsShowStronger also
 * counts a fight power below the norm, while IsShowUpgrade counts just what can be done now and
 * stays false during the wait. ResetTimer starts that wait and Step, run each frame through
 * Update, ends it. Tables and player data are bound lazily, so every path that reads them calls
 * Bind first and gives false or an empty list until they are there.
 */
using Game.Features.Atronach;
using Game.Features.Fashion;
using Game.Features.Magic;
using Game.Features.Partner;
using Game.Core.Player;

namespace Game.Features.Activities;

/// <summary>
/// The growth assistant's data module (data type 21): which growth features to recommend, for a fight power below
/// the norm of the hero's level or for something to do now, and the wait after the player dismisses it.
/// </summary>
[KaDataType(RuDataType.Assister)]
[KaDataModulePortal(20)]
public class RuDataAssister : KaDataModule, IRuHubUpgrade
{
    public const float UpgradeWait = 600f;

    private readonly KaOnceTimer _upGradeTimer = new(UpgradeWait);
    private bool _isInit;
    private RuCfgAssister? _assisterTab;
    private RuCfgLevelUp? _levelupTab;
    private RuCfgPeakLevelUp? _peakLevelup;
    private RuDataPlayer? _dataPlayer;

    public RuDataAssister()
    {
        Raises<RuPanelRequests.EventPanelRequest>();
        // The panel parameter is text: " 12 " opens the panel with 12, while null, blank or
        // non-numeric text opens it with no parameter.
        Handle<OpOnAssisterBtnClick>(click =>
            WantPanel((RuUIPanelType)click.panelID, int.TryParse(click.panelParam?.Trim(), out int param) ? param : null));
    }

    /// <summary>Set while the assistant waits after being dismissed.</summary>
    public bool IsTime { get; private set; }

    public sealed class OpOnAssisterBtnClick : KaDataOperate
    {
        public int panelID;
        public string? panelParam;
    }

    public sealed class EventHideUpgrade : KaDataEvent;

    /// <summary>
    /// Each read walks the table again and builds a new list, so the answer follows the player's
    /// current state.
    /// </summary>
    public bool IsShowStronger => IsStrongerOpen && ShowAssisterItems(true).Count > 0;

    public virtual bool IsShowUpgrade => IsStrongerOpen && !IsTime && ShowAssisterItems(false).Count > 0;

    private bool IsStrongerOpen
    {
        get
        {
            Bind();
            return _dataPlayer?.GetGameModuleState(RuGameModule.Stronger) == RuDataPlayer.GameModuleOpenState.Open;
        }
    }

    /// <summary>Starts the wait before the upgrade hint may show again.</summary>
    public virtual void ResetTimer()
    {
        // A call during a running wait starts it over. IsTime must be set along with the timer,
        // since the hint tests the flag and not the timer.
        _upGradeTimer.Reset();
        IsTime = true;
    }

    public override void Update() => Step(Engine.Time.DeltaTime);

    public void Step(float deltaTime)
    {
        Bind();
        if (_upGradeTimer.Update(deltaTime)) IsTime = false;
    }

    private void Bind()
    {
        if (_isInit) return;
        // Quietly until the tables have loaded: the frame step asks from the first frame on.
        _assisterTab = Table<RuCfgAssister>();
        _levelupTab = Table<RuCfgLevelUp>();
        _peakLevelup = Table<RuCfgPeakLevelUp>();
        _dataPlayer = Data<RuDataPlayer>();
        // Until these three are present each call looks them up again; after that the references
        // are kept and the lookups stop.
        _isInit = _assisterTab != null && _levelupTab != null && _dataPlayer != null;
    }

    /// <summary>The assistant rows to recommend, in table order.</summary>
    public List<int> ShowAssisterItems(bool isCheckFightPower)
    {
        Bind();
        var items = new List<int>();
        if (_assisterTab is null || _dataPlayer is not { } player) return items;
        // The ordinary norms are keyed by profession and level together, so profession 2 at level
        // 85 reads row 2085. When that row is missing, the peak level's row supplies the norms
        // instead.
        var norms = (RuCfgLevelUpTab?)_levelupTab?.TryGetTab((int)player.Prof * 1000 + player.Level) ?? _peakLevelup?.TryGetTab(player.PeakLevel);
        if (norms is null) return items;
        foreach (int id in _assisterTab.GetTabKeys())
        {
            // A row with module id 0 is left out here, unlike in the activities module, where 0
            // means no module is required.
            if (_assisterTab.TryGetTab(id) is not { } row || row.GameModuleId == 0 || !RuUITools.IsCanOpenGameModule(row.GameModuleId)) continue;
            if (Recommends((RuAssisterType)id, player, norms, isCheckFightPower)) items.Add(id);
        }
        return items;
    }

    private static bool Recommends(RuAssisterType kind, RuDataPlayer player, RuCfgLevelUpTab norms, bool checkPower)
    {
        // A power equal to the norm is not below it. With norm 1000, power 900 recommends the
        // feature if checkPower is set; otherwise only the check after the || can. Equip has no
        // such check, so it follows checkPower alone.
        bool Below(int power, int norm) => checkPower && power < norm;
        return kind switch
        {
            RuAssisterType.Refine => Below(player.GetRefineFightPower(), norms.NormalStrongPower) || RuUITools.IsEquipPartCanLevelup(),
            RuAssisterType.Sanskrit => Below(player.GetSanskritFightPower(), norms.NormalSanskritPower) || player.IsCanUpSanskrit(),
            RuAssisterType.MagicObject => Below(player.GetMagicFightPower(), norms.NormalFabaoPower) || Magic?.HasMarkTreasure() == true,
            RuAssisterType.Practice => Below(player.GetPracticeFightPower(), norms.NormalPractice)
                || Data<RuDataPractice>()?.PracticeRedMarkVisible == true,
            RuAssisterType.Partener => Below(player.GetBattledPartnerFightPower(), norms.NormalPartener) || HasPartnerToGrow(),
            RuAssisterType.Fashion => Below(player.GetFashionFightPower(), norms.NormalFashionPower)
                || Data<RuDataFashion>()?.CheckRedVisible() == true,
            RuAssisterType.Equip => checkPower,
            RuAssisterType.Atronach => Below(player.GetAtronachFightPower(), norms.NormalAtronachPower)
                || Data<RuDataAtronach>()?.CanOperAtronach() == true,
            RuAssisterType.Ride => Below(player.GetRideFightPower(), norms.NormalRidePower) || Magic?.HasMarkMount() == true,
            RuAssisterType.Weapon => Below(player.GetWeaponFightPower(), norms.NormalWeapon) || Magic?.HasMarkWeapon() == true,
            RuAssisterType.Wing => Below(player.GetWingFightPower(), norms.NormalWingPower) || Magic?.HasMarkWing() == true,
            _ => false,
        };
    }

    private static RuDataMagic? Magic => Data<RuDataMagic>();

    /// <summary>
    /// Only partners set to battle count, so one on the bench never raises the recommendation.
    /// </summary>
    private static bool HasPartnerToGrow()
    {
        if (Data<RuDataPartner>() is not { } partners) return false;
        foreach (var partner in partners.PartnerInfoDic.Values)
            if (partner.IsBattle && partner.RedState != RuPartnerFlag.UnAble) return true;
        return false;
    }
}
