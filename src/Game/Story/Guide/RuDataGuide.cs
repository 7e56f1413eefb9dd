using Game.Core.Player;
using Game.Scene.Entities;

namespace Game.Story;

/// <summary>
/// The newbie guide's data module (data type 22): the guides the player finished, the choice of the next one along
/// the guide chain, the one running guide, and the reports of finished guides to the logic server.
/// </summary>
[KaDataType(RuDataType.Guide)]
[KaDataModulePortal(23)]
public partial class RuDataGuide : KaDataModule, IRuHeroGuide, IRuGuideSteps
{
    private const int TriggerDelayFrames = 8;
    private const int TownEnterInfoMsg = 3026;

    public RuDataGuide()
    {
        HandleOperations();
        Raises<RuPanelRequests.EventPanelRequest>();
        On(TownEnterInfoMsg, msg => _guideRuntime?.OnMsgReceive(msg));
        On<PK_SC_FinishGuide>(finished =>
        {
            if (!finished.IsSuccess) return;
            SaveGuide(finished.GuideID);
            CheckAndBeginGuide(string.Format("guide id = {0} complete，check next guide ", finished.GuideID));
        });
    }

    private bool _isInit;
    private GuideRuntime? _guideRuntime;
    private RuCfgGuide? _guideTable;
    private RuDataPlayer? _dataPlayer;
    private readonly List<int> _cacheGuides = new();
    private KaDelayFrame? _delayFrame;
    private bool isBreakGuide;

    /// <summary>A guide asked for to start that waits until no panel is open, first in, first out.</summary>
    public IReadOnlyList<int> CacheGuides => _cacheGuides;

    public GuideRuntime? Runtime => _guideRuntime;

    public bool IsBreakGuide => isBreakGuide;

    /// <summary>The guide dialog panel reports that a line ended.</summary>
    public sealed class OpStoryDialogEnd : KaDataOperate;

    /// <summary>The guide panel reports that a step's delay has run out.</summary>
    public sealed class OpDelayArrowTimeEnd : KaDataOperate;

    /// <summary>The bag has no free equipment space: the running guide breaks off.</summary>
    public sealed class OpBagFull : KaDataOperate;

    /// <summary>The player skipped the guide: it is reported finished and ends.</summary>
    public sealed class OpSkipGuide : KaDataOperate;

    /// <summary>The main panel shows its new-module alert.</summary>
    public sealed class ShowNewModuleAltert : KaDataEvent;

    protected static KaGame Game => KaGame.Instance;

    protected virtual bool IsShowGuide => Game.Behaviour?.IsShowGuide ?? false;

    protected virtual KaFsmStateType GameState => Game.FsmManager?.CurState ?? KaFsmStateType.None;

    public void Init()
    {
        _dataPlayer ??= Data<RuDataPlayer>();
        if (_dataPlayer is { PlayerGUID: not 0 })
        {
            _guideTable = Table<RuCfgGuide>();
            _isInit = _guideTable is not null;
        }
        _delayFrame = new KaDelayFrame(TriggerDelayFrames, TriggerGuide);
    }

    public override void Update()
    {
        if (!_isInit) Init();
        if (_guideRuntime is { } runtime)
        {
            if (GameState == KaFsmStateType.Town)
            {
                runtime.Update();
            }
            else
            {
                Log("not in town break the guide id = " + runtime.GuideID);
                EndRuntime(false);
            }
        }
        else if (isBreakGuide && IsNoPanelOpen())
        {
            isBreakGuide = false;
            CheckAndBeginGuide("end breaking guide ,check next guide");
            return;
        }
        else if (_cacheGuides.Count > 0 && GameState == KaFsmStateType.Town && !IsPanelShown(LoadingPanel) && IsNoPanelOpen())
        {
            Log("other panels closed");
            StartCached();
            return;
        }
        _delayFrame?.Update();
    }

    private void StartCached()
    {
        int id = _cacheGuides[0];
        _cacheGuides.RemoveAt(0);
        if (_guideTable?.TryGetTab(id) is not { } row) return;
        if (IsCanSkipGuide(row))
        {
            Log("skip guide directly id = " + id);
            SendFinishMsg(id);
        }
        else
        {
            StartRuntime(row);
        }
    }

    private void HandleOperations()
    {
        Handle<OpStoryDialogEnd>(_ =>
        {
            if (_guideRuntime is { IsRunning: true } runtime) runtime.EndDialog();
            else Log(_guideRuntime is null ? "OpStoryDialogEnd but guideruntime is null" : "OpStoryDialogEnd but guideruntime is not running");
        });
        Handle<OpDelayArrowTimeEnd>(_ => _guideRuntime?.OnDelayTimeEnd());
        Handle<OpBagFull>(_ =>
        {
            Log("break guide for bag is full");
            BreakGuide();
        });
        Handle<OpSkipGuide>(_ =>
        {
            if (!IsGuideRunning) return;
            Log("skip guide for player set");
            SendFinishMsg(GetGuideType);
            EndRuntime(false);
        });
    }

    // The bag cannot name the guide's operations, so it tells a full bag through the interface the cores declare.
    public void OnEquipBagFull() => OnOperate(new OpBagFull());

    public override void OnDestroy()
    {
        _isInit = false;
        EndRuntime(false);
        _dataPlayer = null;
        ClearGuideStates();
    }

    public bool IsGuideRunning => _guideRuntime is { IsRunning: true };

    /// <summary>The running guide's id, −1 without one.</summary>
    public int GetGuideType => _guideRuntime?.GuideID ?? -1;

    /// <summary>Whether a guide runs or one could start now; false with the guide switched off.</summary>
    public bool HasGuide
    {
        get
        {
            if (!IsShowGuide) return false;
            if (!_isInit)
            {
                Log("dataguide not init");
                return false;
            }
            return IsGuideRunning || IsExistGuideCanTrigger();
        }
    }

    public bool IsExistGuideCanTrigger()
    {
        if (_guideTable is null) return false;
        foreach (int id in _guideTable.GetTabKeys())
        {
            if (_guideTable.TryGetTab(id) is { } row && !IsGuideComplete(row) && CheckTriggerConditions(row) && !IsCanSkipGuide(row))
                return true;
        }
        return false;
    }

    /// <summary>Writes a "guide:" line, as an error when logs are shown on screen.</summary>
    public static void Log(string text, params object[] args)
    {
        // Texts carry table data; they are arguments, never formats.
        var line = "guide:" + (args.Length > 0 ? string.Format(System.Globalization.CultureInfo.InvariantCulture, text, args) : text);
        if (KaGame.Instance.Behaviour?.ShowScreen == true) KaDebug.LogError("{0}", line);
        else KaDebug.Log("{0}", line);
    }
}
