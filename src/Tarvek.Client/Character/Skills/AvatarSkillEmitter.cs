using Tarvek.Engine.Animations;

namespace Tarvek.Client.Character.Skills;

/// <summary>The skill emitter of the game's characters, which queue skills by mode and change their speed.</summary>
[ScriptClass]
internal sealed class AvatarSkillEmitter : SkillEmitter
{
    /// <summary>Queues a skill; it starts on a later frame, at once when <paramref name="qMode"/> is play-now (2).</summary>
    public void PlayAni(LuaTable skillTable, int qMode, int wMode, float nTime, float speed, bool isClearAll) =>
        AddAniQueue(AnimPlayData.From(skillTable, (QueueMode)qMode, (WrapMode)wMode, nTime, speed), isClearAll);

    /// <summary>The playing skill's speed; the name is not looked at.</summary>
    public void SetAnimationSpeed(string animationName, float speed) => SetAllAnimationSpeed(speed);

    public void SetAllAnimationSpeed(float speed) => curPlayAni?.AnimState.OrNull()?.Speed = speed;

    /// <summary>The playing skill's table, or nil.</summary>
    public LuaTable? GetCurPlayAni() => curPlayAni?.skillTable;
}
