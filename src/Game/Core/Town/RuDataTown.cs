using Engine.Rendering;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Scene.Battle;
using Game.Scene.Battle.Messages;

namespace Game.Core.Town;

/// <summary>
/// The town data module (data type 5): the popups waiting to open one at a time in the town, the enabled top bars,
/// and the requests that pass the hero's changed looks on to the other players.
/// </summary>
[KaDataType(RuDataType.Town)]
[KaDataModulePortal(5)]
public class RuDataTown : KaDataModule
{
    public RuDataTown()
    {
        Raises<RuPanelRequests.EventPanelRequest>();
        Handle<OpChangeAvatarTownBC>(avatar => SendCosplay(avatar.EquipInfos));
        Handle<OpShowWingSync>(_ => Send(new PK_CS_ShowFashionSync()));
        Handle<OpShowPartnerSync>(_ => Send(new PK_CS_ShowPartnerSync()));
        Handle<OpShowTitleSync>(_ => Send(new PK_CS_ShowTitleSync()));
    }

    private const string MainCameraTag = "MainCamera";

    /// <summary>Popups that open after the others, lightest first; a panel without a weight weighs 0.</summary>
    private static readonly Dictionary<int, int> PanelSortWeightDic = new()
    {
        { (int)RuUIPanelType.UIPanelNewChapterOpen, 1 },
        { (int)RuUIPanelType.UIPanelGetMissionReward, 2 },
        { (int)RuUIPanelType.UIPanelLevelUp, 3 },
    };

    /// <summary>The popups that never open over another panel.</summary>
    private static readonly HashSet<int> WaitsForHub = [(int)RuUIPanelType.UIPanelActivityAlert];

    private readonly List<int> _dynamicPanels = new();
    private readonly Dictionary<int, object?> _dynamicParams = new();
    private RuDataBattle? _dataBattle;
    private int _showingPanelType;

    /// <summary>Raised when the queue is found empty on entering the town or after its last popup closed.</summary>
    public sealed class EventCheckTopModuleOpen : KaDataEvent;

    /// <summary>The town's camera went off under a full-screen panel, or on again; the announcement follows it.</summary>
    public sealed class EventMainCameraChange : KaDataEvent
    {
        public bool Enabled;
    }

    public sealed class OpChangeAvatarTownBC : KaDataOperate
    {
        public List<RuUIPanelBag.ChangeEquipInfo> EquipInfos = new();
    }

    public sealed class OpShowWingSync : KaDataOperate;

    public sealed class OpShowMagicObjectSync : KaDataOperate
    {
        public int ShowMagicObjectId;
    }

    public sealed class OpShowPartnerSync : KaDataOperate
    {
        public int ShowPartnerId;
    }

    public sealed class OpShowTitleSync : KaDataOperate
    {
        public int ShowTitleId;
    }

    /// <summary>Whether the town is loaded and shown.</summary>
    public bool IsInTown { get; private set; }

    /// <summary>A queued popup was opened and has not yet been seen closed.</summary>
    public bool IsShowingPanel { get; private set; }

    /// <summary>How many top bars are enabled; while any is, a full-screen panel hides the town.</summary>
    public int TopbarCount { get; private set; }

    public List<int> GetDynamicPanels() => _dynamicPanels;

    /// <summary>Queues a popup once, keeping its first place; the last command given is the one it opens with.</summary>
    public void AddDynamicPanel(int panelType, object? cmd)
    {
        if (!_dynamicPanels.Contains(panelType)) _dynamicPanels.Add(panelType);
        _dynamicParams[panelType] = cmd;
    }

    /// <summary>Drops a popup that has not opened yet.</summary>
    public void RemoveDynamicPanel(int panelType)
    {
        _dynamicPanels.Remove(panelType);
        _dynamicParams.Remove(panelType);
    }

    public object? GetPanelParams(int panelType) => _dynamicParams.GetValueOrDefault(panelType);

    public override void Update()
    {
        _dataBattle ??= Data<RuDataBattle>();
        if (_dataBattle?.Battle?.DungeonType is RuDungeonType.MainCity or RuDungeonType.BottingGround) UpdateDynamicPanels();
    }

    public void OnEnterTown()
    {
        IsInTown = true;
        TopbarCount = 0;
        InitTownPanels();
    }

    public void OnLeaveTown()
    {
        IsInTown = false;
        TopbarCount = 0;
    }

    public void AddTopbarCount()
    {
        TopbarCount++;
        if (GetMainCamera() is { Enabled: true } camera)
        {
            camera.Enabled = false;
            SetAnnouncement(false);
        }
    }

    // A disable without its enable must not take the count below 0, or a later panel would leave the camera on.
    public void MinusTopbarCount()
    {
        TopbarCount = Math.Max(0, TopbarCount - 1);
        if (TopbarCount < 1 && GetMainCamera() is { Enabled: false } camera)
        {
            camera.Enabled = true;
            SetAnnouncement(true);
        }
    }

    public Camera? GetMainCamera() => GameObject.FindWithTag(MainCameraTag)?.GetComponent<Camera>();

    private void UpdateDynamicPanels()
    {
        var ui = KaGame.Instance.UIManager;
        if (ui.IsShow((int)RuUIPanelType.UIPanelLoading)) return;
        if (IsShowingPanel)
        {
            if (ui.IsLoading(_showingPanelType) || ui.IsShow(_showingPanelType)) return;
            CloseShowingPanelAndCheckGuide();
            return;
        }
        if (_dynamicPanels.Count == 0) return;
        var next = NextShowablePanel();
        if (next < 0) return;
        IsShowingPanel = true;
        _showingPanelType = _dynamicPanels[next];
        var cmd = _dynamicParams.GetValueOrDefault(_showingPanelType);
        _dynamicPanels.RemoveAt(next);
        WantPanel((RuUIPanelType)_showingPanelType, cmd);
        _dynamicParams.Remove(_showingPanelType);
    }

    // An invitation to go elsewhere waits until the hub stands alone, keeping its place; the popups behind it go first.
    private int NextShowablePanel()
    {
        bool hubAlone = RuPanelSets.AnyPanelHide(true);
        return _dynamicPanels.FindIndex(panel => hubAlone || !WaitsForHub.Contains(panel));
    }

    private void CloseShowingPanelAndCheckGuide()
    {
        IsShowingPanel = false;
        if (_dynamicPanels.Count > 0) return;
        CheckGuide("dynamicPanels is empty ,check next guide");
    }

    // A stable sort, so popups of one weight open in the order they were queued.
    private void InitTownPanels()
    {
        IsShowingPanel = false;
        if (_dynamicPanels.Count > 0)
        {
            var sorted = _dynamicPanels.OrderBy(id => PanelSortWeightDic.GetValueOrDefault(id)).ToList();
            _dynamicPanels.Clear();
            _dynamicPanels.AddRange(sorted);
            return;
        }
        CheckGuide("_dynamicPanels is empty，check next guide");
    }

    // With no popup left to show, the guide may start its next step.
    private void CheckGuide(string reason)
    {
        KaGame.Instance.DataManager?.FirstOf<IRuGuideSteps>()?.CheckAndBeginGuide(reason);
        SendDataEvent(new EventCheckTopModuleOpen());
    }

    private void SendCosplay(List<RuUIPanelBag.ChangeEquipInfo> equipInfos)
    {
        var cosplay = new PK_CS_Cosplay();
        for (int i = 0; i < PK_CS_Cosplay.EntryCount && i < equipInfos.Count; i++)
        {
            cosplay.EquipMeshInfoList[i].Pos = (sbyte)equipInfos[i].EquipPart;
            cosplay.EquipMeshInfoList[i].TabelId = equipInfos[i].TabelId;
        }
        Send(cosplay);
    }

    private void SetAnnouncement(bool shown) => SendDataEvent(new EventMainCameraChange { Enabled = shown });

}
