using Game.Framework;

namespace Game.Features.Town;

/// <summary>The town data module (data type 5): the panels waiting to open when the town shows.</summary>
public class RuDataTown() : KaDataModule(RuDataType.Town)
{
    private readonly List<int> _dynamicPanels = new();

    public List<int> GetDynamicPanels() => _dynamicPanels;
}
