using Game.Config;
using Game.Framework;
using Game.Framework.Net;
using Game.Framework.Net.Records;

namespace Game.Features.Player;

/// <summary>
/// The player data module. For now it holds what the rune table reads of the hero; the messages that
/// keep it arrive with the player feature.
/// </summary>
public sealed class RuDataPlayer : KaDataBase
{
    /// <summary>The hero's rune level, 0 before the first.</summary>
    public int LowerSpirit { get; set; }

    public RuCharJob Prof { get; set; }

    /// <summary>The server's opening, in local time; relative sale windows count their days from it.</summary>
    public DateTime ServerOpenTime { get; set; }

    /// <summary>The hero's total charge, in the unit of the VIP thresholds.</summary>
    public int ChargeCount { get; set; }

    /// <summary>The welfare card the hero holds, None for none.</summary>
    public RuGiftBagType CurWelfareType { get; set; } = RuGiftBagType.None;

    /// <summary>How far a game module is open for the hero; only Open counts as open.</summary>
    public enum GameModuleOpenState
    {
        Close = 0,
        PreOpen = 1,
        TownOpen = 2,
        Open = 3,
    }

    private readonly Dictionary<int, GameModuleOpenState> _moduleStates = new();
    private readonly Dictionary<int, long> _itemCounts = new();

    public long PlayerGUID { get; set; }
    public string Name { get; set; } = "";
    public int Level { get; set; }
    public int PeakLevel { get; set; }
    public int VipLevel { get; set; }

    /// <summary>Raised, by the player, bag and family modules, when a currency or another special value changes.</summary>
    public sealed class EventSpecialValueChange : KaDataEvent;
    public int FamilyID { get; set; }
    public bool IsHaveFamily => FamilyID > 0;

    public long Gold { get; set; }
    public long AcutionGold { get; set; }
    public long Diamond { get; set; }
    public long BindDiamond { get; set; }
    public long WarGold { get; set; }
    public long SecretGold { get; set; }
    public long PartnerGold { get; set; }
    public long BrillianceGold { get; set; }

    /// <summary>The skill pages of the three presets.</summary>
    public RuNetstSkillPage[] SkillPages { get; } = [new(), new(), new()];

    public GameModuleOpenState GetGameModuleState(int moduleId) => _moduleStates.GetValueOrDefault(moduleId);

    public void SetGameModuleState(int moduleId, GameModuleOpenState state) => _moduleStates[moduleId] = state;

    /// <summary>How many of the item the hero holds.</summary>
    public long GetItemNum(int itemId) => _itemCounts.GetValueOrDefault(itemId);

    public void SetItemNum(int itemId, long count) => _itemCounts[itemId] = count;

    public override int GetDataType() => (int)RuDataType.Player;

    public override void Update()
    {
    }

    public override void OnGUI()
    {
    }

    public override void OnDestroy()
    {
    }

    public override void OnDataReceive(KaNetPacket msg)
    {
    }

    public override void OnOperate(KaDataOperate operate)
    {
    }
}
