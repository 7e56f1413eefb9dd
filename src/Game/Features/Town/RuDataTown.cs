using Game.Framework;

namespace Game.Features.Town;

/// <summary>The town data module (data type 5): the panels waiting to open when the town shows, and the enabled top bars.</summary>
public class RuDataTown() : KaDataModule(RuDataType.Town)
{
    private readonly List<int> _dynamicPanels = new();

    public List<int> GetDynamicPanels() => _dynamicPanels;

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
