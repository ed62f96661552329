/*
 * Drives a walk that SearchPath has begun: Update calls StepWalk each frame, which does nothing
 * unless bPathMoving is set and the agent is enabled. SearchPath must first have stored the
 * target, speed, start time and callback ids, which the steps here read. A walk ends here through
 * Stoppath, the remaining-distance test in StepWalk, or FailWalk; all three clear bPathMoving and
 * rest the agent before calling back. ReachesWhole and WalkLength serve SearchPath while it sets a
 * walk up.
 */
using Tarvek.Client.Script;
using Tarvek.Engine.Navigation;
using Tarvek.Engine.Physics;

namespace Tarvek.Client.Navigation;

// A walk frame by frame: keeping to its time, crossing links, ending at the target or failing, and reporting back.
internal sealed partial class TarvekNaviAI
{
    private void StepWalk()
    {
        if (!bPathMoving || Walker is not { Enabled: true } walker)
            return;

        var here = selfTransform.Position;
        var reach = walker.StoppingDistance;
        // X and Z are compared separately, so the arrival zone is a square around the target and
        // height plays no part.
        var hasArrived =
            MathF.Abs(here.X - defaultTargetPos.X) < reach && MathF.Abs(here.Z - defaultTargetPos.Z) < reach;
        var hasTimedOut = false;
        if (!hasArrived)
        {
            Report(here);
            // targetDis holds seconds here, not a distance: a 50-unit walk at speed 5 gets 50 / 5
            // + 20 = 30.
            hasTimedOut = Time.Now - startTime > targetDis;
        }
        if (hasArrived || hasTimedOut)
        {
            Stoppath(inSitu: true, back: false);
            return;
        }

        if (endPathTime > 0 && !KeepTime(walker))
            return;

        var remaining = walker.RemainingDistance;
        // UpdatePath leaves defaultTargetPos alone, so a redirected walk ends here, by the agent's
        // own remaining distance.
        if (remaining != 0 && remaining <= reach)
        {
            walker.IsStopped = true;
            Rest(walker);
            bPathMoving = false;
            Callback(targetReachedCallBack, true);
        }
        FollowLinks(walker);
    }

    /// <summary>Speeds the walk up to end by the end time; past it, the character is put at the target.</summary>
    private bool KeepTime(NavigationAgent walker)
    {
        var left = endPathTime - Time.Real;
        if (left < 0)
        {
            Stoppath(inSitu: false, back: false);
            return false;
        }

        var remaining = walker.RemainingDistance;
        if (!(float.IsFinite(remaining) && remaining > 0) || Time.Real - lastPathTime <= RetimingSeconds)
            return true;

        // Spreads the lag over three seconds: with 40 units and 5 seconds left at speed 5, surplus
        // is 40 - 25 = 15 and the speed becomes 5 + 15 / 3 = 10. Three seconds later 10 units and
        // 2 seconds remain, so it drops back to 5.
        var surplus = remaining - left * moveSpeed;
        var speed = surplus > LeastWalk ? moveSpeed + surplus / RetimingSeconds : moveSpeed;
        if (speed > 0 && speed != walker.Speed)
            walker.Speed = speed;
        lastPathTime = Time.Real;
        return true;
    }

    private void FollowLinks(NavigationAgent walker)
    {
        // bSpecialWay remembers the previous answer, so each callback fires once per crossing and
        // not every frame.
        if (walker.IsOnLink && !bSpecialWay)
        {
            Callback(beginSpecialCallBack);
            bSpecialWay = true;
        }
        if (!walker.IsOnLink && bSpecialWay)
        {
            Callback(endSpecialCallBack);
            bSpecialWay = false;
        }
    }

    /// <summary>Ends the walk, snaps the target to the ground and reports where the character stands.</summary>
    internal void Stoppath(bool inSitu, bool back)
    {
        bPathMoving = false;
        if (Walker is { } walker)
        {
            if (walker.IsOnMesh)
            {
                walker.IsStopped = true;
                walker.ClearPath();
            }
            Rest(walker);
        }

        var target = SnapToGround(defaultTargetPos);
        var place = selfTransform.Position;
        if (!inSitu && MathF.Abs(place.Y - target.Y) > 1)
            place = target;
        if (!inSitu)
            selfTransform.Position = place;
        // Updates place as well, so the report below carries the position after the step back.
        if (back)
            selfTransform.Position = place -= 0.3f * selfTransform.Forward;

        Report(place);
        Callback(targetReachedCallBack, true);
    }

    private Vector3 SnapToGround(Vector3 target)
    {
        // Starting 1 above the target with length 10, the ray meets ground from 1 above to 9 below
        // it.
        var ray = new Ray(target + Vector3.Up, Vector3.Down);
        var count = PhysicsWorld.CastRayAll(ray, groundHits, 10, GROUND_LAYER);
        if (count == 0)
            return target with { Y = selfTransform.Position.Y };

        var top = float.MinValue;
        for (var i = 0; i < count; i++)
            top = MathF.Max(top, groundHits[i].Point.Y);
        Array.Clear(groundHits);
        // A target at height 10 over ground at 8.5 stays at 10; over ground at 7 it drops to 7.
        if (MathF.Abs(top - target.Y) <= GroundAllowance)
            return target;

        Log.Error("大佬，寻路目标点相对地面过高，最好贴合地面");
        return target with { Y = top };
    }

    /// <summary>
    /// Refuses only an invalid path, so a partial one still counts as a walk.
    /// </summary>
    private static bool IsUnderWay(NavigationAgent walker, Vector3 target) =>
        walker.PathStatus != PathStatus.Invalid
        && walker.Corners.Length > 0
        && Vector3.Distance(walker.Transform.Position, target) > AtTarget;

    /// <summary>Whether the second agent type finds the whole way, which only the player's character is asked.</summary>
    private bool ReachesWhole(NavigationAgent walker, Vector3 target, bool isMoving)
    {
        if (isMoving)
            precalculatedPath ??= new NavigationPath();
        // False, also for a partial path, makes SearchPath retry on the default type.
        return isMoving
            && walker.FindPath(target, precalculatedPath!)
            && precalculatedPath!.Status == PathStatus.Complete;
    }

    /// <summary>The longer of the way along the path and the straight line to the target.</summary>
    private float WalkLength(NavigationAgent walker, Vector3 target)
    {
        var corners = walker.Corners;
        var along = 0f;
        var from = selfTransform.Position;
        foreach (var corner in corners)
            (along, from) = (along + Vector3.Distance(from, corner), corner);
        // A partial path can stop short of the target; the straight line then keeps the time limit
        // from shrinking with it.
        return MathF.Max(along, Vector3.Distance(selfTransform.Position, target));
    }

    private void FailWalk(NavigationAgent walker, int callback)
    {
        Rest(walker);
        bPathMoving = false;
        Callback(callback, false);
    }

    /// <summary>Every end of a walk leaves the agent off, on the default type.</summary>
    private static void Rest(NavigationAgent walker)
    {
        walker.Enabled = false;
        walker.AgentType = DefaultType;
    }

    private static NavigationAgent OnDefaultType(NavigationAgent walker)
    {
        walker.AgentType = DefaultType;
        return walker;
    }

    private void Report(Vector3 place) =>
        LuaClient.Instance?.avatarsynpos?.Call(avatarId, place.X, place.Y, place.Z, Yaw);

    private static void Callback(int id)
    {
        if (id != 0)
            GlobalCallback.Callback(id);
    }

    private static void Callback(int id, bool reached)
    {
        // Id 0 means that no script waits; StopPathFinding sets it to end a walk silently.
        if (id != 0)
            GlobalCallback.Callback(id, reached);
    }
}
