using Game.Framework.Utils;

namespace Game.VirtualServer;

public partial class VSCharProperty
{
    /// <summary>The final battle values of a set for one profession and level.</summary>
    public sealed class FinalData
    {
        public double MaxHP;
        public double MaxMP;
        public double MaxSP;
        public double Arm;
        /// <summary>Multiplier on weapon damage.</summary>
        public double MainPropertyDamageBonus;
        public double PhyiscResistance;
        public double ColdResistance;
        public double FireResistance;
        public double LightningResistance;
        public double PoisonResistance;
        public double FofaResistance;
        public double DaofaResistance;
        public double HundunResistance;
        public double HunpoResistance;
        public double MoveSpeed;
        public double RotateSpeed;
        /// <summary>Attacks per second.</summary>
        public double AttackSpeed;
        /// <summary>A pure speed factor, the attack-speed ratio without the weapon.</summary>
        public double SpellSpeed;
    }

    private const double RateScale = 10000;
    private const double MinSpeedRatio = 0.1;
    private const double MaxSpeedRatio = 3;

    /// <summary>
    /// The final values of this set, which stays unchanged. Speed changes never take a speed below a tenth or above
    /// three times its base; resistances, armour and HP have no bound.
    /// </summary>
    public FinalData GetFinalData(RuCharJob charJob, int charLevel) => GetFinalData(charJob, charLevel, new FinalData());

    /// <summary>The final values written into <paramref name="final"/>, every one of them, which is returned.</summary>
    public FinalData GetFinalData(RuCharJob charJob, int charLevel, FinalData final)
    {
        var rates = KaGameServices.Table<RuCfgConst>();
        double rSTR = Rate(rates, RuConstsType.BattlePropertySTRRate);
        double rDEX = Rate(rates, RuConstsType.BattlePropertyDEXRate);
        double rINT = Rate(rates, RuConstsType.BattlePropertyINTRate);
        double rVIT = Rate(rates, RuConstsType.BattlePropertyVITRate);

        final.MaxHP = (VIT * rVIT + charLevel * STR * rSTR + MaxHP) * (1 + TotalLifeBonus / 100);
        final.MaxMP = MaxMP;
        final.MaxSP = MaxSP;
        final.Arm = charLevel * DEX * rDEX + ARM;
        final.MainPropertyDamageBonus = MainPropertyDamageBonus(charJob);
        final.RotateSpeed = RotateSpeed;

        double intShare = INT * rINT;
        double allUp = 1 + AllResistanceBouns / 100;
        double allDown = 1 + AllResistanceDeduct / 100;
        final.PhyiscResistance = KindResistance(PhyiscResistanceBouns, PhyiscResistanceDeduct, PhyiscResistance);
        final.ColdResistance = KindResistance(ColdResistanceBouns, ColdResistanceDeduct, ColdResistance);
        final.FireResistance = KindResistance(FireResistanceBouns, FireResistanceDeduct, FireResistance);
        final.LightningResistance = KindResistance(LightningResistanceBouns, LightningResistanceDeduct, LightningResistance);
        final.PoisonResistance = KindResistance(PoisonResistanceBouns, PoisonResistanceDeduct, PoisonResistance);
        // The four elemental kinds have no percentages of their own: only the all-resistance ones act on them.
        final.FofaResistance = allUp / allDown * (intShare + FofaResistance + AllResistance);
        final.DaofaResistance = allUp / allDown * (intShare + DaofaResistance + AllResistance);
        final.HundunResistance = allUp / allDown * (intShare + HundunResistance + AllResistance);
        final.HunpoResistance = allUp / allDown * (intShare + HunpoResistance + AllResistance);

        final.MoveSpeed = SpeedRatio(MoveSpeedBonus, MoveSpeedDeduct) * MoveSpeed;
        final.SpellSpeed = SpeedRatio(AttackSpeedBonus, AttackSpeedDeduct);
        final.AttackSpeed = final.SpellSpeed * WeaponSpeed / 100;
        return final;

        double KindResistance(double bouns, double deduct, double resistance) =>
            (1 + (AllResistanceBouns + bouns) / 100) / (1 + (AllResistanceDeduct + deduct) / 100) * (intShare + resistance + AllResistance);
    }

    private double MainPropertyDamageBonus(RuCharJob charJob)
    {
        if (MainAttrOf(charJob) is { } main) return 1 + this[main] / 1000;
        if (charJob != RuCharJob.None) KaDebug.LogError("Should never get here.");
        return 0;
    }

    private static double SpeedRatio(double bonus, double deduct) =>
        KaMath.Clamp((1 + bonus / 100) / (1 + deduct / 100), MinSpeedRatio, MaxSpeedRatio);

    // A missing rate row was reported once when the table loaded; here its share just drops out.
    private static double Rate(RuCfgConst? rates, RuConstsType type) => (rates?.TryGetValue(type) ?? 0) / RateScale;
}
