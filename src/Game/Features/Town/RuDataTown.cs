using Game.Framework;

namespace Game.Features.Town;

/// <summary>The town data module (data type 5): the panels waiting to open when the town shows, and the enabled top bars.</summary>
public class RuDataTown() : KaDataModule(RuDataType.Town)
{
    private readonly List<int> _dynamicPanels = new();
    private readonly Dictionary<int, object?> _dynamicCommands = new();

    /// <summary>Whether the town is loaded and shown.</summary>
    public bool IsInTown { get; private set; }

    public List<int> GetDynamicPanels() => _dynamicPanels;

    /// <summary>Adds a panel to those waiting for the town, once, with the command it opens with.</summary>
    public void AddDynamicPanel(int panelType, object? cmd)
    {
        if (!_dynamicPanels.Contains(panelType)) _dynamicPanels.Add(panelType);
        _dynamicCommands[panelType] = cmd;
    }

    public object? GetDynamicCommand(int panelType) => _dynamicCommands.GetValueOrDefault(panelType);

    /// <summary>The queued panel open now; 0 while none is.</summary>
    public int ShowingPanel { get; set; }

    public bool IsShowingPanel() => ShowingPanel != 0;

    public void OnEnterTown() => IsInTown = true;

    public void OnLeaveTown() => IsInTown = false;

    /// <summary>How many top bars are enabled; while any is, a full-screen panel hides the town.</summary>
    public int TopbarCount { get; private set; }

    public void AddTopbarCount()
    {
        TopbarCount++;
        if (TopbarCount == 1) SetTownCameraEnabled(false);
    }

    public void MinusTopbarCount()
    {
        TopbarCount--;
        if (TopbarCount == 0) SetTownCameraEnabled(true);
    }

    // The town's scene needs no drawing under a full-screen panel.
    private static void SetTownCameraEnabled(bool enabled)
    {
        if (Engine.Rendering.Camera.Main is { } camera) camera.Enabled = enabled;
    }
}
