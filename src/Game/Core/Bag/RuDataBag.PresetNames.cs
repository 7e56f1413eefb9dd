using System.Globalization;

namespace Game.Core.Bag;

// The names of the hero's three presets live on the device, under the hero's id.
public partial class RuDataBag
{
    /// <summary>Renames one preset.</summary>
    public sealed class OpChangePresetName : KaDataOperate
    {
        public int PresetIndex;
        public string PresetName = "";
    }

    /// <summary>A preset took a new name.</summary>
    public sealed class EventChangePresetNameSuccess : KaDataEvent
    {
        public int PresetIndex;
    }

    /// <summary>The stored-preference key of a preset's name for that hero.</summary>
    public static string PresetNameKey(long heroId, int presetIndex) =>
        heroId.ToString(CultureInfo.InvariantCulture) + "#PresetName" + (presetIndex + 1).ToString("D2", CultureInfo.InvariantCulture);

    private void ChangePresetName(OpChangePresetName op, long heroId)
    {
        if (string.IsNullOrEmpty(op.PresetName)) return;
        // An unknown preset stores nothing, yet the rename panel is still told it is done, so it closes.
        if (op.PresetIndex is < 0 or >= PresetCount) KaDebug.LogError("Never Get Here!!");
        else KaPlayerSetting.SetString(PresetNameKey(heroId, op.PresetIndex), op.PresetName);
        SendDataEvent(new EventChangePresetNameSuccess { PresetIndex = op.PresetIndex });
    }
}
