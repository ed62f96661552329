namespace Tarvek.Client;

// The tuning values that scripts may overwrite while the game runs, and the fixed tables beside them.
internal sealed partial class kirv
{
    private static double S_CriticalRaterCeiling = 0.8;
    private static double S_CriticalMinValue = 0;
    private static double S_ExemptCriticalValue = 20;
    private static double S_CriticalBasis = 0.04;
    private static double S_CriticalFloor = 1.2;
    private static double S_CriticalCeiling = 2.0;
    private static double S_CriticalDoubleBasis = 1.5;
    private static double S_DeadlyRaterCeiling = 0.5;
    private static double S_DeadlyMinValue = 0;
    private static double S_ExemptDeadlyValue = 1000;
    private static double S_DeadlyBasis = 0.02;
    private static double S_DeadlyFloor = 2.0;
    private static double S_DeadlyCeiling = 3.0;
    private static double S_DeadlyDoubleBasis = 2.0;
    private static double S_RageRaterCeiling = 0.3;
    private static double S_RageMinValue = 0;
    private static double S_ExemptRageValue = 1000;
    private static double S_RageBasis = 0.01;
    private static double S_RageFloor = 2.0;
    private static double S_RageCeiling = 3.0;
    private static double S_RageDoubleBasis = 2.5;
    private static double S_AttackMagicCeiling = 2.0;
    private static double S_AttackMagicFloor = -10;
    private static double S_AttackPowerCeiling = 2.0;
    private static double S_AttackPowerFloor = -10;
    private static readonly double[] S_AttackElementFloor = [-10, -10, -10, -10, -10, -10, -10, -10];
    private static readonly double[] S_AttackElementCeiling = [10, 10, 10, 10, 10, 10, 10, 10];
    private static double S_MonsterAddHurtCeiling = 3.0;
    private static double S_BossAddHurtCeiling = 3.0;
    private static double S_HeroAddHurtCeiling = 3.0;
    private static double S_HeroAddHurtRate = 1.5;
    private static double S_HeroAddHurtFloor = 0.1;
    private static double S_MercenaryAddHurtCeiling = 3.0;
    private static double S_MercenaryAddHurtFloor = 0.1;

    /// <summary>Bounds of the damage-type factor, by damage-type index.</summary>
    private static readonly double[] HurtCeil = [0, 0, 10, 10, 10, 10, 10, 10, 10, 10];
    private static readonly double[] HurtFloor = [0, 0, -10, -10, -10, -10, -10, -10, -10, -10];

    /// <summary>The power, magic and element multipliers of each vocation.</summary>
    private static readonly double[,] ProfessionHurt = MakeProfessionHurt();

    /// <summary>Highest probability of a critical hit, as a fraction.</summary>
    public static double CriticalRaterCeiling
    {
        get => S_CriticalRaterCeiling;
        set => S_CriticalRaterCeiling = value;
    }

    /// <summary>Added to both sides of the critical quotient.</summary>
    public static double CriticalMinValue
    {
        get => S_CriticalMinValue;
        set => S_CriticalMinValue = value;
    }

    /// <summary>Added to the defender's exemption from critical hits.</summary>
    public static double ExemptCriticalValue
    {
        get => S_ExemptCriticalValue;
        set => S_ExemptCriticalValue = value;
    }

    /// <summary>Multiplier of the critical quotient.</summary>
    public static double CriticalBasis
    {
        get => S_CriticalBasis;
        set => S_CriticalBasis = value;
    }

    /// <summary>Lowest multiplier of a critical hit's damage.</summary>
    public static double CriticalFloor
    {
        get => S_CriticalFloor;
        set => S_CriticalFloor = value;
    }

    /// <summary>Highest multiplier of a critical hit's damage.</summary>
    public static double CriticalCeiling
    {
        get => S_CriticalCeiling;
        set => S_CriticalCeiling = value;
    }

    /// <summary>Base multiplier of a critical hit's damage.</summary>
    public static double CriticalDoubleBasis
    {
        get => S_CriticalDoubleBasis;
        set => S_CriticalDoubleBasis = value;
    }

    /// <summary>Highest probability of a deadly hit, as a fraction.</summary>
    public static double DeadlyRaterCeiling
    {
        get => S_DeadlyRaterCeiling;
        set => S_DeadlyRaterCeiling = value;
    }

    /// <summary>Added to both sides of the deadly quotient.</summary>
    public static double DeadlyMinValue
    {
        get => S_DeadlyMinValue;
        set => S_DeadlyMinValue = value;
    }

    /// <summary>Added to the defender's exemption from deadly hits.</summary>
    public static double ExemptDeadlyValue
    {
        get => S_ExemptDeadlyValue;
        set => S_ExemptDeadlyValue = value;
    }

    /// <summary>Multiplier of the deadly quotient.</summary>
    public static double DeadlyBasis
    {
        get => S_DeadlyBasis;
        set => S_DeadlyBasis = value;
    }

    /// <summary>Lowest multiplier of a deadly hit's damage.</summary>
    public static double DeadlyFloor
    {
        get => S_DeadlyFloor;
        set => S_DeadlyFloor = value;
    }

    /// <summary>Highest multiplier of a deadly hit's damage.</summary>
    public static double DeadlyCeiling
    {
        get => S_DeadlyCeiling;
        set => S_DeadlyCeiling = value;
    }

    /// <summary>Base multiplier of a deadly hit's damage.</summary>
    public static double DeadlyDoubleBasis
    {
        get => S_DeadlyDoubleBasis;
        set => S_DeadlyDoubleBasis = value;
    }

    /// <summary>Highest probability of a rage hit, as a fraction.</summary>
    public static double RageRaterCeiling
    {
        get => S_RageRaterCeiling;
        set => S_RageRaterCeiling = value;
    }

    /// <summary>Added to both sides of the rage quotient.</summary>
    public static double RageMinValue
    {
        get => S_RageMinValue;
        set => S_RageMinValue = value;
    }

    /// <summary>Added to the defender's exemption from rage hits.</summary>
    public static double ExemptRageValue
    {
        get => S_ExemptRageValue;
        set => S_ExemptRageValue = value;
    }

    /// <summary>Multiplier of the rage quotient.</summary>
    public static double RageBasis
    {
        get => S_RageBasis;
        set => S_RageBasis = value;
    }

    /// <summary>Lowest multiplier of a rage hit's damage.</summary>
    public static double RageFloor
    {
        get => S_RageFloor;
        set => S_RageFloor = value;
    }

    /// <summary>Highest multiplier of a rage hit's damage.</summary>
    public static double RageCeiling
    {
        get => S_RageCeiling;
        set => S_RageCeiling = value;
    }

    /// <summary>Base multiplier of a rage hit's damage.</summary>
    public static double RageDoubleBasis
    {
        get => S_RageDoubleBasis;
        set => S_RageDoubleBasis = value;
    }

    /// <summary>Highest factor of the magic part of a hit.</summary>
    public static double AttackMagicCeiling
    {
        get => S_AttackMagicCeiling;
        set => S_AttackMagicCeiling = value;
    }

    /// <summary>Lowest factor of the magic part of a hit.</summary>
    public static double AttackMagicFloor
    {
        get => S_AttackMagicFloor;
        set => S_AttackMagicFloor = value;
    }

    /// <summary>Highest factor of the power part of a hit.</summary>
    public static double AttackPowerCeiling
    {
        get => S_AttackPowerCeiling;
        set => S_AttackPowerCeiling = value;
    }

    /// <summary>Lowest factor of the power part of a hit.</summary>
    public static double AttackPowerFloor
    {
        get => S_AttackPowerFloor;
        set => S_AttackPowerFloor = value;
    }

    /// <summary>Highest factor of a hit on a monster.</summary>
    public static double MonsterAddHurtCeiling
    {
        get => S_MonsterAddHurtCeiling;
        set => S_MonsterAddHurtCeiling = value;
    }

    /// <summary>Highest factor of a hit on a boss.</summary>
    public static double BossAddHurtCeiling
    {
        get => S_BossAddHurtCeiling;
        set => S_BossAddHurtCeiling = value;
    }

    /// <summary>Highest factor of a hit on a hero.</summary>
    public static double HeroAddHurtCeiling
    {
        get => S_HeroAddHurtCeiling;
        set => S_HeroAddHurtCeiling = value;
    }

    /// <summary>Multiplier of the factor of a hit on a hero.</summary>
    public static double HeroAddHurtRate
    {
        get => S_HeroAddHurtRate;
        set => S_HeroAddHurtRate = value;
    }

    /// <summary>Lowest factor of a hit on a hero.</summary>
    public static double HeroAddHurtFloor
    {
        get => S_HeroAddHurtFloor;
        set => S_HeroAddHurtFloor = value;
    }

    /// <summary>Highest factor of a hit on a mercenary.</summary>
    public static double MercenaryAddHurtCeiling
    {
        get => S_MercenaryAddHurtCeiling;
        set => S_MercenaryAddHurtCeiling = value;
    }

    /// <summary>Lowest factor of a hit on a mercenary.</summary>
    public static double MercenaryAddHurtFloor
    {
        get => S_MercenaryAddHurtFloor;
        set => S_MercenaryAddHurtFloor = value;
    }

    private static double[,] MakeProfessionHurt()
    {
        var table = new double[25, 3];
        for (var vocation = 0; vocation < 25; vocation++)
            (table[vocation, 0], table[vocation, 1], table[vocation, 2]) = (1, 1, 0.25);
        return table;
    }
}
