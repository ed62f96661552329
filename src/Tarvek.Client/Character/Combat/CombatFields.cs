/*
 * Holds the Lua table keys of the hit formulas as ready-made LuaName values, built once from UTF-8
 * literals. The kirv combat code imports them with using static and hands them to CombatRecord,
 * which looks them up raw and then, if need be, through the metatable. Lua compares keys byte for
 * byte, so the spelling and case of each literal must match the script tables.
 */
namespace Tarvek.Client.Character.Combat;

/// <summary>The attribute names that the combat formulas read, each pushed from the registry.</summary>
internal static class CombatFields
{
    public static readonly LuaName AttackMagic = new("AttackMagic"u8);

    public static readonly LuaName AttackPower = new("AttackPower"u8);

    public static readonly LuaName BossAddHurt = new("BossAddHurt"u8);

    /// <summary>
    /// Weighed against the defender's ExemptCritical in the critical roll.
    /// </summary>
    public static readonly LuaName Critical = new("Critical"u8);

    public static readonly LuaName CriticalAddHurt = new("CriticalAddHurt"u8);

    public static readonly LuaName CriticalReduceHurt = new("CriticalReduceHurt"u8);

    /// <summary>
    /// Flat damage of the skill table, added beside the scaled base damage.
    /// </summary>
    public static readonly LuaName damage = new("damage"u8);

    /// <summary>
    /// Multiplies the base damage; a skill without it counts as 0 and leaves only the flat part.
    /// </summary>
    public static readonly LuaName damageRatio = new("damageRatio"u8);

    public static readonly LuaName damageType = new("damageType"u8);

    /// <summary>
    /// Key of the attribute table inside the attacker and defender arguments.
    /// </summary>
    public static readonly LuaName data = new("data"u8);

    public static readonly LuaName Deadly = new("Deadly"u8);

    public static readonly LuaName DeadlyAddHurt = new("DeadlyAddHurt"u8);

    public static readonly LuaName DeadlyReduceHurt = new("DeadlyReduceHurt"u8);

    public static readonly LuaName DefenseMagic = new("DefenseMagic"u8);

    public static readonly LuaName DefensePower = new("DefensePower"u8);

    public static readonly LuaName ExemptCritical = new("ExemptCritical"u8);

    public static readonly LuaName ExemptDeadly = new("ExemptDeadly"u8);

    public static readonly LuaName ExemptRage = new("ExemptRage"u8);

    public static readonly LuaName HeroAddHurt = new("HeroAddHurt"u8);

    public static readonly LuaName HeroReduceHurt = new("HeroReduceHurt"u8);

    /// <summary>
    /// Read by Lua truth, so even the number 0 counts as a boss.
    /// </summary>
    public static readonly LuaName isBoss = new("isBoss"u8);

    /// <summary>
    /// Percentage points, summed with PracticeSkill.
    /// </summary>
    public static readonly LuaName jossSkillAdd = new("jossSkillAdd"u8);

    public static readonly LuaName MagicAddHurt = new("MagicAddHurt"u8);

    public static readonly LuaName MagicReduceHurt = new("MagicReduceHurt"u8);

    public static readonly LuaName MercenaryAddHurt = new("MercenaryAddHurt"u8);

    public static readonly LuaName MercenaryReduceHurt = new("MercenaryReduceHurt"u8);

    public static readonly LuaName MonsterAddHurt = new("MonsterAddHurt"u8);

    public static readonly LuaName PowerAddHurt = new("PowerAddHurt"u8);

    public static readonly LuaName PowerReduceHurt = new("PowerReduceHurt"u8);

    public static readonly LuaName PracticeSkill = new("PracticeSkill"u8);

    public static readonly LuaName Rage = new("Rage"u8);

    public static readonly LuaName RageAddHurt = new("RageAddHurt"u8);

    public static readonly LuaName RageReduceHurt = new("RageReduceHurt"u8);

    public static readonly LuaName type = new("type"u8);

    public static readonly LuaName vocation = new("vocation"u8);
}
