using Tarvek.Client.Character.SkillBalls;

namespace Tarvek.Client;

internal static partial class Util
{
    /// <summary>The script callback of taps on the skill ball.</summary>
    public static void SkillInit(Transform? trans, int callback) => SkillBallOn(trans)?.SkillInit(callback);

    /// <summary>Adds a skill point at a longitude and latitude in degrees.</summary>
    public static void CreateBallPoint(
        Transform? trans,
        float longitude,
        float latitude,
        string name,
        int recommend,
        float scaleX,
        float scaleY
    ) => SkillBallOn(trans)?.CreateBallPoint(longitude, latitude, name, recommend, scaleX, scaleY);

    /// <summary>Links two skill points, named by their numbers, with a line.</summary>
    public static void SkillLine(Transform? trans, int start, int end, int recommend) =>
        SkillBallOn(trans)?.SkillLine(start, end, recommend);

    /// <summary>Turns the skill points towards the viewer on the next frame.</summary>
    public static void RefSkillBall(Transform? trans) => SkillBallOn(trans)?.RefSkillBall();

    /// <summary>Plays forward the skill ball's tweens of that group.</summary>
    public static void PlayRecommend(Transform? trans, int recommend) => SkillBallOn(trans)?.PlayRecommend(recommend);

    /// <summary>Switches the periodic replay of the ball's tweens; nothing without one.</summary>
    public static void PlayBallLock(Transform? trans, bool play)
    {
        if (SkillBallOn(trans) is null || trans!.SceneObject.GetComponent("TweenDelta") is not { } replayer)
            return;
        replayer.Enabled = play;
    }

    private static SkillBall? SkillBallOn(Transform? trans) => trans?.GetComponent<SkillBall>();
}
