/*
 * Computes the damage of a hit from the attacker's and defender's attribute records.
 * GetMagicYuanHurt is the entry for the script functions: it adds power, magic and element damage,
 * scales the sum by the avatar-type factor, and then applies the skill, if one is given. Each part
 * follows one pattern: 1 plus the attacker's addition less the defender's reduction, clamped,
 * times a raw hurt weighted by the vocation's row of ProfessionHurt. The methods read optional
 * arguments 3 to 5 by fixed stack position, so Records must have set the stack top first.
 */
using System.Text;
using Tarvek.Client.Character.Combat;
using static Tarvek.Client.Character.Combat.CombatFields;

namespace Tarvek.Client;

// How much a hit takes: the base damage from power, magic and the elements, and the factors by kind of avatar.
internal sealed partial class kirv
{
    /// <summary>Elements of an ordinary attack.</summary>
    private const int ElemAttrNum = 8;

    /// <summary>Elements of a talisman attack.</summary>
    private const int TalismanElemAttrNum = 5;

    /// <summary>The attack kind of a talisman.</summary>
    private const int TalismanAttack = 4;

    /// <summary>
    /// Last row index that Vocation lets through, so ProfessionHurt needs at least 25 rows; raise
    /// both together.
    /// </summary>
    private const int HighestVocation = 24;

    /// <summary>
    /// Index k names element k + 1. This array, the three below and the element floors and ceilings
    /// are read with the same k, so their order must agree.
    /// </summary>
    private static readonly LuaName[] ElemHurtName = Names(
        "Element1AddHurt",
        "Element2AddHurt",
        "Element3AddHurt",
        "Element4AddHurt",
        "Element5AddHurt",
        "Element6AddHurt",
        "Element7AddHurt",
        "Element8AddHurt"
    );
    private static readonly LuaName[] ElemRedName = Names(
        "Element1ReduceHurt",
        "Element2ReduceHurt",
        "Element3ReduceHurt",
        "Element4ReduceHurt",
        "Element5ReduceHurt",
        "Element6ReduceHurt",
        "Element7ReduceHurt",
        "Element8ReduceHurt"
    );
    private static readonly LuaName[] AttElemName = Names(
        "AttackElement1",
        "AttackElement2",
        "AttackElement3",
        "AttackElement4",
        "AttackElement5",
        "AttackElement6",
        "AttackElement7",
        "AttackElement8"
    );
    private static readonly LuaName[] DefElemName = Names(
        "DefenseElement1",
        "DefenseElement2",
        "DefenseElement3",
        "DefenseElement4",
        "DefenseElement5",
        "DefenseElement6",
        "DefenseElement7",
        "DefenseElement8"
    );
    /// <summary>
    /// Indexed by damage type: 0 power, 1 magic, then the elements, so index 2 is Element1AddHurt
    /// and index 6 is Element5AddHurt. Static initialisers run in textual order, so the element
    /// arrays must stay above this line.
    /// </summary>
    private static readonly LuaName[] TypeHurtName = [PowerAddHurt, MagicAddHurt, .. ElemHurtName];
    private static readonly LuaName[] TypeRedName = [PowerReduceHurt, MagicReduceHurt, .. ElemRedName];

    /// <summary>The damage types that a skill's "damageType" counts from 0; elements follow from 2.</summary>
    public enum EDamageType
    {
        PowerDamage = 0,
        MagicDamage = 1,
        /// <summary>
        /// The first element; element n has the index n + 1.
        /// </summary>
        ElementDamage = 2,
    }

    /// <summary>The values of an avatar's "type" field.</summary>
    public enum AvatarType
    {
        /// <summary>
        /// Script numbers are cast straight to these values, so the numbering must match the
        /// scripts; a number outside the list falls to the neutral factor 1.
        /// </summary>
        AvatarType_None = 0,
        Hero = 1,
        Npc = 2,
        Monster = 3,
        Mercenary = 4,
        Pet = 5,
        Totem = 6,
        Accessory = 7,
        SceneItem = 8,
        SceneGate = 9,
        NetAvatar = 10,
        Robot = 11,
    }

    /// <summary>(attacker, defender, bonus percentage points or nil): whether the hit is critical.</summary>
    private static double GetMagicYuanHurt(LuaStack lua, CombatRecord attacker, CombatRecord defender)
    {
        var power = GetPowerHurtAddition(attacker, defender);
        var magic = GetMagicHurtAddition(attacker, defender);
        var element = GetElementHurtAddition(attacker, defender);
        var avatarFactor = GetAvatarTypeHurtAddition(attacker, defender);
        var hurt = (power + magic + element) * avatarFactor;
        // A talisman attack replaces the whole base: power and magic drop out and only the first
        // five elements count.
        if (!lua.IsNil(5) && CombatRecord.ToInteger(lua.ToNumber(5)) == TalismanAttack)
            hurt = avatarFactor * GetTalismanElementHurtAddition(attacker, defender);
        if (lua.IsNil(3))
            return hurt;

        // Wraps the skill table where it lies at argument 3, so nothing is pushed or popped for
        // it.
        var skill = new CombatRecord(lua, 3);
        var skillDamage = skill.Number(damage);
        var ratio = skill.Number(damageRatio);
        // A skill that names no type counts as magic damage.
        var type = skill.Integer(damageType, missing: 1);

        // The script's own damage type takes the skill's place, and drops the practice bonus with it.
        if (!lua.IsNil(4))
        {
            // Used as an index from 0, like the skill's own type, whereas the script function
            // GetTypeHurtAddition counts from 1 and subtracts.
            var overridden = CombatRecord.ToInteger(lua.ToNumber(4));
            return hurt * ratio + avatarFactor * (skillDamage * GetTypeHurtAddition(attacker, defender, overridden));
        }

        // Both bonuses are percentage points: 20 and 5 give 1.25. With hurt 100, ratio 1.5, flat
        // damage 50 and the other factors 1, the result is 1.25 * (150 + 50) = 250. The avatar
        // factor multiplies only the flat part here because hurt already contains it.
        var practice = (attacker.Number(PracticeSkill) + attacker.Number(jossSkillAdd)) / 100 + 1;
        return practice * (hurt * ratio + avatarFactor * (skillDamage * GetTypeHurtAddition(attacker, defender, type)));
    }

    private static double GetPowerHurtAddition(CombatRecord attacker, CombatRecord defender)
    {
        var factor = attacker.Number(PowerAddHurt) + 1;
        var vocation = Vocation(attacker);
        var attack = attacker.Number(AttackPower);
        var reduction = defender.Number(PowerReduceHurt);
        var defence = defender.Number(DefensePower);
        // An addition of 0.3 against a reduction of 0.1 gives 1.2 before the bounds apply.
        factor = Clamp(factor - reduction, S_AttackPowerFloor, S_AttackPowerCeiling);
        return factor * getPowerHurt(attack, defence, vocation);
    }

    private static double GetMagicHurtAddition(CombatRecord attacker, CombatRecord defender)
    {
        var factor = attacker.Number(MagicAddHurt) + 1;
        var vocation = Vocation(attacker);
        var attack = attacker.Number(AttackMagic);
        var reduction = defender.Number(MagicReduceHurt);
        var defence = defender.Number(DefenseMagic);
        factor = Clamp(factor - reduction, S_AttackMagicFloor, S_AttackMagicCeiling);
        return factor * getMagicHurt(attack, defence, vocation);
    }

    private static double GetElementHurtAddition(CombatRecord attacker, CombatRecord defender) =>
        ElementHurt(attacker, defender, ElemAttrNum);

    private static double GetTalismanElementHurtAddition(CombatRecord attacker, CombatRecord defender) =>
        ElementHurt(attacker, defender, TalismanElemAttrNum);

    /// <summary>
    /// Sums the first elements, each clamped by its own bounds. An element whose raw hurt is not
    /// positive adds 0, so a strong defence against one does not eat into the others.
    /// </summary>
    private static double ElementHurt(CombatRecord attacker, CombatRecord defender, int elements)
    {
        var vocation = Vocation(attacker);
        var sum = 0.0;
        for (var k = 0; k < elements; k++)
        {
            var factor = Clamp(
                attacker.Number(ElemHurtName[k]) + 1 - defender.Number(ElemRedName[k]),
                S_AttackElementFloor[k],
                S_AttackElementCeiling[k]
            );
            sum += factor * getElementHurt(attacker.Number(AttElemName[k]), defender.Number(DefElemName[k]), vocation);
        }
        return sum;
    }

    /// <summary>The damage-type factor of index <paramref name="type"/>: 0 power, 1 magic, 2 on the elements.</summary>
    private static double GetTypeHurtAddition(CombatRecord attacker, CombatRecord defender, int type)
    {
        // Only indices up to 6 are read, so the last three elements add nothing; scripts are balanced for that.
        if (type is < 0 or > 6)
            return 0;

        var addition = attacker.Number(TypeHurtName[type]) + 1;
        var reduction = defender.Number(TypeRedName[type]);
        // The bounds are indexed by the same type, so both tables need at least seven entries.
        return Clamp(addition - reduction, HurtFloor[type], HurtCeil[type]);
    }

    private static double GetAvatarTypeHurtAddition(CombatRecord attacker, CombatRecord defender)
    {
        // A missing type counts as Hero, for attacker and defender alike.
        var defenderType = (AvatarType)defender.Integer(type, missing: 1);
        var attackerType = (AvatarType)attacker.Integer(type, missing: 1);
        var isPlayerSide = attackerType is AvatarType.Hero or AvatarType.Mercenary;
        switch (defenderType)
        {
            // The guard limits this case to attacking heroes and mercenaries; other attackers fall
            // through to the factor 1.
            case AvatarType.Hero when isPlayerSide:
                var onHero = attacker.Number(HeroAddHurt) + 1;
                // The rate is applied before the clamp, so the bounds limit the scaled factor.
                return Clamp(
                    (onHero - defender.Number(HeroReduceHurt)) * S_HeroAddHurtRate,
                    S_HeroAddHurtFloor,
                    S_HeroAddHurtCeiling
                );
            case AvatarType.Mercenary when isPlayerSide:
                var onMercenary = attacker.Number(MercenaryAddHurt) + 1;
                return Clamp(
                    onMercenary - defender.Number(MercenaryReduceHurt),
                    S_MercenaryAddHurtFloor,
                    S_MercenaryAddHurtCeiling
                );
            // Must stand before the plain monster case, which would otherwise take bosses too.
            // Neither case has a floor or a reduction by the defender.
            case AvatarType.Monster when defender.Truth(isBoss):
                return Math.Min(attacker.Number(BossAddHurt) + 1, S_BossAddHurtCeiling);
            case AvatarType.Monster:
                return Math.Min(attacker.Number(MonsterAddHurt) + 1, S_MonsterAddHurtCeiling);
            default:
                return 1;
        }
    }

    /// <summary>
    /// Defence gives diminishing returns: attack 100 against defence 100 yields 50, against 300
    /// yields 25, each then times the vocation's power weight in column 0.
    /// </summary>
    private static double getPowerHurt(double attack, double defence, int vocation) =>
        attack * attack / PositiveSum(attack, defence) * ProfessionHurt[vocation, 0];

    private static double getMagicHurt(double attack, double defence, int vocation) =>
        attack * attack / PositiveSum(attack, defence) * ProfessionHurt[vocation, 1];

    /// <summary>
    /// Elements subtract instead of dividing: 120 against 100 leaves 20 times the weight in column
    /// 2, and 100 against 120 leaves 0.
    /// </summary>
    private static double getElementHurt(double attack, double defence, int vocation)
    {
        var hurt = (attack - defence) * ProfessionHurt[vocation, 2];
        return hurt <= 0 ? 0 : hurt;
    }

    /// <summary>
    /// Keeps the divisor above zero: with attack and defence both 0 the hurt is 0 / 1 = 0 instead
    /// of NaN.
    /// </summary>
    private static double PositiveSum(double attack, double defence) => attack + defence is > 0 and var sum ? sum : 1;

    /// <summary>The row of <see cref="ProfessionHurt"/>: a vocation beyond the table takes the last row, one below it the first.</summary>
    private static int Vocation(CombatRecord attacker) =>
        Math.Clamp(attacker.Integer(vocation, missing: 1), 0, HighestVocation);

    /// <summary>Tests the upper bound first, so a floor above the ceiling gives the ceiling.</summary>
    private static double Clamp(double value, double floor, double ceiling) =>
        value > ceiling ? ceiling
        : value < floor ? floor
        : value;

    /// <summary>
    /// Encodes to UTF-8 bytes, the form in which LuaName takes its text; it runs once per array,
    /// during static initialisation.
    /// </summary>
    private static LuaName[] Names(params string[] names) =>
        [.. names.Select(name => new LuaName(Encoding.UTF8.GetBytes(name)))];
}
