using BenchmarkDotNet.Attributes;
using Tarvek.Lua;

namespace Tarvek.Benchmarks.Script;

/// <summary>
/// The combat module's hottest functions beside an empty bound call: the battle scripts' objects look most of their
/// fields up through kirv's __index functions, and every hit computes its damage. <see cref="EmptyRawCall"/> is the
/// floor of a function that works on the stack.
/// </summary>
public class CombatCalls
{
    private const string Objects = """
        Avatar = { fromAvatar = 1 }
        local avatars, skills, methods = {}, {}, { Cast = 1, __index = kirv.skill_index }
        for i = 1, 8 do
          avatars[i] = setmetatable({ own = 1, _baseclass = { fromBase = 1 }, data = { fromData = 1 } },
            { __index = kirv.avatar_index })
          skills[i] = setmetatable({ cfg = { range = 1 }, _base = { cooldown = i } }, methods)
        end
        local attacker = { data = { AttackPower = 120, AttackMagic = 40, AttackElement1 = 30, Element1AddHurt = 0.2,
          PracticeSkill = 5, type = 1, HeroAddHurt = 0.1 } }
        local defender = { data = { DefensePower = 80, DefenseMagic = 20, DefenseElement1 = 10, type = 3 } }
        local hit = { damage = 30, damageRatio = 1.5, damageType = 2 }
        """;

    private LuaState state = null!;
    private LuaFunction empty = null!;
    private LuaFunction raw = null!;
    private LuaFunction avatarLookUp = null!;
    private LuaFunction skillLookUp = null!;
    private LuaFunction damage = null!;
    private LuaFunction critical = null!;

    [GlobalSetup]
    public void Start()
    {
        state = new LuaState();
        state.Error += error => throw new InvalidOperationException(error);
        Client.ScriptBindings.Bind(state);
        ScriptBindings.Bind(state);
        var (name, lookUps) = Client.Script.BaseScripts.All.Single(script => script.Name.EndsWith("base_lookups.lua"));
        state.DoChunk(lookUps, name);
        empty = Loop("Idle.Nothing()");
        raw = Loop("Idle.Raw()");
        avatarLookUp = Loop("sum = sum + avatars[i % 8 + 1].fromAvatar");
        skillLookUp = Loop("sum = sum + skills[i % 8 + 1].cooldown");
        damage = Loop("sum = sum + kirv.GetMagicYuanHurt(attacker, defender, hit)");
        critical = Loop("sum = sum + (kirv.IsCritical(attacker, defender) and 1 or 0)");
    }

    [GlobalCleanup]
    public void Close() => state.Dispose();

    [Benchmark(Baseline = true, OperationsPerInvoke = Mover.Calls)]
    public void EmptyCall() => empty.Call();

    [Benchmark(OperationsPerInvoke = Mover.Calls)]
    public void EmptyRawCall() => raw.Call();

    /// <summary>The whole chain, to the global table at its end, on objects that change from call to call.</summary>
    [Benchmark(OperationsPerInvoke = Mover.Calls)]
    public void AvatarLookUp() => avatarLookUp.Call();

    [Benchmark(OperationsPerInvoke = Mover.Calls)]
    public void SkillLookUp() => skillLookUp.Call();

    [Benchmark(OperationsPerInvoke = Mover.Calls)]
    public void BaseDamage() => damage.Call();

    [Benchmark(OperationsPerInvoke = Mover.Calls)]
    public void CriticalRoll() => critical.Call();

    private LuaFunction Loop(string statement) =>
        (LuaFunction)
            state.DoString(
                $"{Objects} return function() local sum = 0 for i = 1, {Mover.Calls} do {statement} end return sum end"
            )![0]!;
}

/// <summary>A bound function that does nothing, the measure of a call's own cost.</summary>
[ScriptClass]
public static class Idle
{
    public static void Nothing() { }

    public static int Raw(LuaStack lua) => 0;
}
