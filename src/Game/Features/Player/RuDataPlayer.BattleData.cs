using Game.Features.Bag;
using Game.Framework;
using Game.Scene.Entities;
using Game.VirtualServer;

namespace Game.Features.Player;

// The records the virtual server builds the hero's character from.
public sealed partial class RuDataPlayer
{
    /// <summary>The local player's record for a battle of the given function: its identity and that preset's skill page.</summary>
    public VSPlayerData MakeLocalPlayerData(RuPresetFunction presetFunction)
    {
        var data = new VSPlayerData { IsRealPlayer = true };
        data.Init(PlayerGUID, Name ?? "", Prof, (int)RuCampType.Bright, Level, PeakLevel, VipLevel, LowerSpirit, HigherSpirit);
        var presets = KaGame.Instance.DataManager.TryGetData<RuDataBag>((int)RuDataType.Bag)?.PresetIndexDic;
        int preset = presets?.GetValueOrDefault(presetFunction) ?? 0;
        data.SkillInfo = SkillPages[preset is >= 0 and < PresetCount ? preset : 0];
        // No partner fights in a battle yet: every slot holds an empty detail.
        for (var i = 0; i < VSPlayerData.PartnerSlotCount; i++) data.SetPartner(i, new PartnerDetail());
        return data;
    }
}
