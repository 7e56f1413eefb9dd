using Game.Framework.Net.Messages.Battle;

namespace Game.Scene.Battle;

/// <summary>The story-dungeon battle: the latest state the room reported for each rating and pass condition.</summary>
public class RuBattleTuiTu() : RuBattleLocal(RuDungeonType.TuiTu)
{
    /// <summary>A rating condition's state and its running count.</summary>
    public sealed class RateRes
    {
        public RuBattleCondRes condRes;
        public int value;
    }

    // The keys' comparers are made with the battle: made at a kind's first lookup, the first kill mid-fight would make them.
    public Dictionary<RuBattleRateCondType, RateRes> RateCondType { get; } = new(RateKinds.Length, EqualityComparer<RuBattleRateCondType>.Default);
    public Dictionary<RuBattlePassCondType, RuBattleCondRes> PassCondType { get; } =
        new(Enum.GetValues<RuBattlePassCondType>().Length, EqualityComparer<RuBattlePassCondType>.Default);

    private static readonly RuBattleRateCondType[] RateKinds = Enum.GetValues<RuBattleRateCondType>();
    // One record for each kind the room reports, made with the battle: a condition's first report mid-fight makes none.
    private readonly RateRes[] _rateRecords = [.. RateKinds.Select(_ => new RateRes())];

    // Raised at every report of the room (a count at each kill) and carrying nothing: one object each.
    private readonly EventBattleRateCondChange _rateChange = new();
    private readonly EventBattlePassCondChange _passChange = new();

    public override void Destroy()
    {
        base.Destroy();
        RateCondType.Clear();
        PassCondType.Clear();
    }

    protected override void ProcessMsg(PK_BC_BattleDataOfRate msg)
    {
        base.ProcessMsg(msg);
        var type = (RuBattleRateCondType)msg.CondType;
        if (!RateCondType.TryGetValue(type, out var rate))
            RateCondType[type] = rate = (uint)type < (uint)_rateRecords.Length ? _rateRecords[(int)type] : new RateRes();
        (rate.condRes, rate.value) = ((RuBattleCondRes)msg.CondRes, msg.Value);
        RuDataBattle.SendEvent(_rateChange);
    }

    protected override void ProcessMsg(PK_BC_BattleDataOfPass msg)
    {
        base.ProcessMsg(msg);
        PassCondType[(RuBattlePassCondType)msg.CondType] = (RuBattleCondRes)msg.CondRes;
        RuDataBattle.SendEvent(_passChange);
    }
}
