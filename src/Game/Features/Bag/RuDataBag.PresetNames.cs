using System.Globalization;
using Game.Framework;

namespace Game.Features.Bag;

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
    public sealed class EventChangePresetName : KaDataEvent
    {
        public int PresetIndex;
    }

    /// <summary>The stored-preference key of a preset's name for that hero.</summary>
    public static string PresetNameKey(long heroId, int presetIndex) =>
        heroId.ToString(CultureInfo.InvariantCulture) + "#PresetName" + (presetIndex + 1).ToString("D2", CultureInfo.InvariantCulture);

    public override void OnOperate(KaDataOperate operate)
    {
        if (operate is OpChangePreset change) ChangePreset(change);
        else if (operate is OpChangePresetName rename)
            ChangePresetName(rename, KaGame.Instance.DataManager.TryGetData<Player.RuDataPlayer>((int)RuDataType.Player)?.PlayerGUID ?? 0);
    }

    private void ChangePresetName(OpChangePresetName op, long heroId)
    {
        if (op.PresetIndex is < 0 or > 2)
        {
            KaDebug.LogError("Preset index {0} is out of range", op.PresetIndex);
            return;
        }
        KaPlayerSetting.SetString(PresetNameKey(heroId, op.PresetIndex), op.PresetName);
        SendDataEvent(new EventChangePresetName { PresetIndex = op.PresetIndex });
    }
}
