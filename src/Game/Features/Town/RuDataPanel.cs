using Game.Framework;

namespace Game.Features.Town;

/// <summary>The panel data module (data type 12): requests that open the shared panels.</summary>
public class RuDataPanel() : KaDataModule(RuDataType.Panel)
{
    /// <summary>The two language keys the description panel shows.</summary>
    public sealed class DescriptionPanelData
    {
        public string TitleKey = "";
        public string ContentsKey = "";
    }

    /// <summary>The description asked for last.</summary>
    public DescriptionPanelData DescriptionData { get; } = new();
}
