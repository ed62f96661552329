using Tarvek.Client.Character.Combat;
using static Tarvek.Client.Character.Combat.CombatFields;

namespace Tarvek.Client;

// The arithmetic of a hit. Each script function reads the attacker's and the defender's "data" straight from the
// stack: they are called for every hit, and converting the tables into objects would cost more than the sums. Scripts
// know them by capitalised names; inside the class they keep the names of the stack functions that they are.
internal sealed partial class kirv
{
    /// <summary>Attacker, defender, skill, damage-type override and attack kind.</summary>
    private const int MostArguments = 5;

    private static readonly Random rand = new((int)DateTime.Now.Ticks);

    [ScriptName("IsCritical")]
    public static int isCritical(LuaStack lua)
    {
        var (attacker, defender) = Records(lua);
        var bonus = lua.IsNil(3) ? 0 : lua.ToNumber(3);
        lua.PushBoolean(
            Roll(
                attacker.Number(Critical),
                defender.Number(ExemptCritical),
                S_CriticalMinValue,
                S_ExemptCriticalValue,
                S_CriticalBasis,
                S_CriticalRaterCeiling,
                bonus
            )
        );
        return 1;
    }

    /// <summary>(attacker, defender): whether the hit is deadly.</summary>
    [ScriptName("IsDeadly")]
    public static int isDeadly(LuaStack lua)
    {
        var (attacker, defender) = Records(lua);
        lua.PushBoolean(
            Roll(
                attacker.Number(Deadly),
                defender.Number(ExemptDeadly),
                S_DeadlyMinValue,
                S_ExemptDeadlyValue,
                S_DeadlyBasis,
                S_DeadlyRaterCeiling,
                bonus: 0
            )
        );
        return 1;
    }

    /// <summary>(attacker, defender): whether the hit is a rage hit.</summary>
    [ScriptName("IsRage")]
    public static int isRage(LuaStack lua)
    {
        var (attacker, defender) = Records(lua);
        lua.PushBoolean(
            Roll(
                attacker.Number(Rage),
                defender.Number(ExemptRage),
                S_RageMinValue,
                S_ExemptRageValue,
                S_RageBasis,
                S_RageRaterCeiling,
                bonus: 0
            )
        );
        return 1;
    }

    /// <summary>(attacker, defender, skill or nil, damage type or nil, attack kind or nil): the base damage of a hit.</summary>
    [ScriptName("GetMagicYuanHurt")]
    public static int lGetMagicYuanHurt(LuaStack lua)
    {
        var (attacker, defender) = Records(lua);
        lua.PushNumber(GetMagicYuanHurt(lua, attacker, defender));
        return 1;
    }

    /// <summary>The same five arguments: the damage of a critical hit.</summary>
    [ScriptName("GetCriticalHurtAddition")]
    public static int lGetCriticalHurtAddition(LuaStack lua) =>
        PushBoostedHurt(
            lua,
            CriticalAddHurt,
            S_CriticalDoubleBasis,
            CriticalReduceHurt,
            S_CriticalFloor,
            S_CriticalCeiling
        );

    /// <summary>The same five arguments: the damage of a deadly hit.</summary>
    [ScriptName("GetDeadlyHurtAddition")]
    public static int lGetDeadlyHurtAddition(LuaStack lua) =>
        PushBoostedHurt(lua, DeadlyAddHurt, S_DeadlyDoubleBasis, DeadlyReduceHurt, S_DeadlyFloor, S_DeadlyCeiling);

    /// <summary>The same five arguments: the damage of a rage hit.</summary>
    [ScriptName("GetRageHurtAddition")]
    public static int lGetRageHurtAddition(LuaStack lua) =>
        PushBoostedHurt(lua, RageAddHurt, S_RageDoubleBasis, RageReduceHurt, S_RageFloor, S_RageCeiling);

    /// <summary>(attacker, defender, damage type counted from 1): the damage-type factor.</summary>
    [ScriptName("GetTypeHurtAddition")]
    public static int lGetTypeHurtAddition(LuaStack lua)
    {
        var (attacker, defender) = Records(lua);
        var type = lua.IsNil(3) ? 0 : CombatRecord.ToInteger(lua.ToNumber(3));
        lua.PushNumber(GetTypeHurtAddition(attacker, defender, type - 1));
        return 1;
    }

    /// <summary>
    /// Pushes the base damage times a boost: the attacker's addition over the basis, less the defender's reduction,
    /// kept within its bounds.
    /// </summary>
    private static int PushBoostedHurt(
        LuaStack lua,
        LuaName addition,
        double basis,
        LuaName reduction,
        double floor,
        double ceiling
    )
    {
        var (attacker, defender) = Records(lua);
        var factor = Clamp(attacker.Number(addition) + basis - defender.Number(reduction), floor, ceiling);
        lua.PushNumber(factor * GetMagicYuanHurt(lua, attacker, defender));
        return 1;
    }

    /// <summary>Pushes the "data" tables of the attacker and the defender, read raw, above the five possible arguments.</summary>
    private static (CombatRecord Attacker, CombatRecord Defender) Records(LuaStack lua)
    {
        lua.Top = MostArguments;
        lua.Reserve(4);
        return (CombatRecord.Of(lua, 1, data), CombatRecord.Of(lua, 2, data));
    }

    private static bool Roll(
        double attack,
        double exemption,
        double minValue,
        double exemptValue,
        double basis,
        double raterCeiling,
        double bonus
    )
    {
        var den = exemption + minValue + exemptValue;
        if (den < 0)
            den = 1;
        var q = basis * (attack + minValue) / den;
        var p = (q > raterCeiling ? raterCeiling : q) * 100 + bonus;
        if (p <= 0)
            return false;

        // A draw equal to p counts, so p = 20 succeeds for 21 of the 100 draws: the server rolls the same way.
        return p >= rand.Next(100);
    }
}
